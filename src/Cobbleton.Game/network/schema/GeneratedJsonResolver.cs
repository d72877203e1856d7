/*
 * Lists the types for which the System.Text.Json generator writes metadata at build time, and
 * offers serializer options for the server messages. An entry also covers the types that its
 * properties reach, so Definition.Ranker and Definition.NoticeData need none of their own, while a
 * new request or response record does. The nested records share the short names Request and
 * Response, from which the generator would derive clashing property names, so TypeInfoPropertyName
 * gives each its own. MessageOptions passes the generated Default context through
 * JsonResolver.CreateOptions, and ForMessages then takes one converter out of the result.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Network;

/// <summary>The generated JSON metadata of the server messages.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ApiSchema.Definition.Error))]
[JsonSerializable(typeof(ApiSchema.FetchUpdate.Response), TypeInfoPropertyName = "FetchUpdateResponse")]
[JsonSerializable(typeof(ApiSchema.AssetBundle.Response), TypeInfoPropertyName = "AssetBundleResponse")]
[JsonSerializable(typeof(ApiSchema.Notice.Response), TypeInfoPropertyName = "NoticeResponse")]
[JsonSerializable(typeof(ApiSchema.Present.Response), TypeInfoPropertyName = "PresentResponse")]
[JsonSerializable(typeof(ApiSchema.GetModifiers.Response), TypeInfoPropertyName = "GetModifiersResponse")]
[JsonSerializable(typeof(ApiSchema.UpdateModifiers.Request), TypeInfoPropertyName = "UpdateModifiersRequest")]
[JsonSerializable(typeof(ApiSchema.Register.Response), TypeInfoPropertyName = "RegisterResponse")]
[JsonSerializable(typeof(ApiSchema.Login.Request), TypeInfoPropertyName = "LoginRequest")]
[JsonSerializable(typeof(ApiSchema.Login.Response), TypeInfoPropertyName = "LoginResponse")]
[JsonSerializable(typeof(ApiSchema.UpdateUserName.Request), TypeInfoPropertyName = "UpdateUserNameRequest")]
[JsonSerializable(typeof(ApiSchema.UpdateProfileIcon.Request), TypeInfoPropertyName = "UpdateProfileIconRequest")]
[JsonSerializable(typeof(ApiSchema.DeleteUser.Request), TypeInfoPropertyName = "DeleteUserRequest")]
[JsonSerializable(typeof(ApiSchema.BackUp.Request), TypeInfoPropertyName = "BackUpRequest")]
[JsonSerializable(typeof(ApiSchema.Restore.Request), TypeInfoPropertyName = "RestoreRequest")]
[JsonSerializable(typeof(ApiSchema.Restore.Response), TypeInfoPropertyName = "RestoreResponse")]
[JsonSerializable(typeof(ApiSchema.CreateMigrationCode.Request), TypeInfoPropertyName = "CreateMigrationCodeRequest")]
[JsonSerializable(typeof(ApiSchema.CreateMigrationCode.Response), TypeInfoPropertyName = "CreateMigrationCodeResponse")]
[JsonSerializable(typeof(ApiSchema.DeleteMigrationCode.Request), TypeInfoPropertyName = "DeleteMigrationCodeRequest")]
[JsonSerializable(typeof(ApiSchema.JoinEventRanking.Request), TypeInfoPropertyName = "JoinEventRankingRequest")]
[JsonSerializable(typeof(ApiSchema.JoinEventRanking.Response), TypeInfoPropertyName = "JoinEventRankingResponse")]
[JsonSerializable(typeof(ApiSchema.UpdateEventRankingScore.Request), TypeInfoPropertyName = "UpdateEventRankingScoreRequest")]
[JsonSerializable(typeof(ApiSchema.GetEventRanking.Response), TypeInfoPropertyName = "GetEventRankingResponse")]
[JsonSerializable(typeof(ApiSchema.JoinExtraRanking.Request), TypeInfoPropertyName = "JoinExtraRankingRequest")]
[JsonSerializable(typeof(ApiSchema.UpdateExtraRankingScore.Request), TypeInfoPropertyName = "UpdateExtraRankingScoreRequest")]
[JsonSerializable(typeof(ApiSchema.GetExtraRanking.Response), TypeInfoPropertyName = "GetExtraRankingResponse")]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
internal sealed partial class GeneratedJsonResolver : JsonSerializerContext
{
    // Built at the first access and then kept, so later calls share one instance and the metadata
    // it caches. System.Text.Json locks options once they are used, so a further change to the
    // converters belongs in ForMessages, before the instance is handed out.
    public static JsonSerializerOptions MessageOptions => field ??= ForMessages(JsonResolver.CreateOptions(Default));

    /// <summary>A key that a map of a message repeats takes its last value, as a repeated member of a record does.</summary>
    private static JsonSerializerOptions ForMessages(JsonSerializerOptions options)
    {
        // Single throws at the first access to MessageOptions if the list holds no
        // DictionaryJsonFormatter or more than one. It has walked the whole list before Remove
        // changes it. With the converter gone, {"a":1,"a":2} reads as a = 2.
        options.Converters.Remove(options.Converters.OfType<DictionaryJsonFormatter>().Single());
        return options;
    }
}
