using System.Text.Json.Serialization;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UserData;

/// <summary>Every type of value, other than a nested record, that a saved member may have.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    UseStringEnumConverter = true,
    AllowDuplicateProperties = false)]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<InfiniteSalePurchasingItemData>))]
[JsonSerializable(typeof(HashSet<int>))]
[JsonSerializable(typeof(HashSet<string>))]
[JsonSerializable(typeof(HashSet<PuzzleBasicOperationType>))]
[JsonSerializable(typeof(HashSet<PuzzlePieceType>))]
[JsonSerializable(typeof(HashSet<PuzzleEtcGimmickType>))]
[JsonSerializable(typeof(Dictionary<int, int>))]
[JsonSerializable(typeof(Dictionary<int, UserAreaTaskProgressData>))]
[JsonSerializable(typeof(OrderedDictionary<string, int>))]
internal sealed partial class UserDataJsonContext : JsonSerializerContext;
