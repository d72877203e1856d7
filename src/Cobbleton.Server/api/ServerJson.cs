using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cobbleton.Server;

/// <summary>The server's JSON: snake-case keys, and no missing or null member where a record does not allow one.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(LoginRequest))]
[JsonSerializable(typeof(DeleteUserRequest))]
[JsonSerializable(typeof(NameRequest))]
[JsonSerializable(typeof(ProfileIconRequest))]
[JsonSerializable(typeof(BackupRequest))]
[JsonSerializable(typeof(RestoreRequest))]
[JsonSerializable(typeof(MigrationRequest))]
[JsonSerializable(typeof(JoinRequest))]
[JsonSerializable(typeof(ScoreRequest))]
[JsonSerializable(typeof(ConfirmEditsRequest))]
[JsonSerializable(typeof(Empty))]
[JsonSerializable(typeof(ErrorAnswer))]
[JsonSerializable(typeof(RegisterAnswer))]
[JsonSerializable(typeof(LoginAnswer))]
[JsonSerializable(typeof(VersionsAnswer))]
[JsonSerializable(typeof(RestoreAnswer))]
[JsonSerializable(typeof(MigrationAnswer))]
[JsonSerializable(typeof(GroupAnswer))]
[JsonSerializable(typeof(RankingAnswer))]
[JsonSerializable(typeof(BundlesAnswer))]
[JsonSerializable(typeof(NoticesAnswer))]
[JsonSerializable(typeof(PresentsAnswer))]
[JsonSerializable(typeof(EditsAnswer))]
[JsonSerializable(typeof(Operations))]
[JsonSerializable(typeof(RankingCalendar))]
internal sealed partial class ServerJson : JsonSerializerContext;
