/*
 * Lists the table types for which JSON metadata is generated at build time, and offers the options
 * that use it. Record types need no entry, because the generator reaches them through each table's
 * Root. A new table must be added here: the options have no reflection to fall back on, and the
 * resulting exception is not a JsonException, so DeserializeOrNull would let it through. Metadata
 * mode generates contracts rather than direct writing code, which lets the modifiers in
 * JsonResolver shape both reading and writing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The generated JSON metadata of all master tables.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ABTestMasterData))]
[JsonSerializable(typeof(AreaCharacterTextMasterData))]
[JsonSerializable(typeof(AreaMasterData))]
[JsonSerializable(typeof(CharacterMasterData))]
[JsonSerializable(typeof(ComeBackBonusItemMasterData))]
[JsonSerializable(typeof(ComeBackBonusMasterData))]
[JsonSerializable(typeof(ConditionSaleMasterData))]
[JsonSerializable(typeof(ConstMasterData))]
[JsonSerializable(typeof(ContinuousClearBonusMasterData))]
[JsonSerializable(typeof(ContinuousClearEventMasterData))]
[JsonSerializable(typeof(DailyBonusItemMasterData))]
[JsonSerializable(typeof(DailyBonusMasterData))]
[JsonSerializable(typeof(ExtraRankingMasterData))]
[JsonSerializable(typeof(ExtraRankingRewardMasterData))]
[JsonSerializable(typeof(IapMasterData))]
[JsonSerializable(typeof(InfiniteSaleItemMasterData))]
[JsonSerializable(typeof(InfiniteSaleMasterData))]
[JsonSerializable(typeof(InhibitedWordMasterData))]
[JsonSerializable(typeof(ItemProductMasterData))]
[JsonSerializable(typeof(ProfileIconMasterData))]
[JsonSerializable(typeof(QuotaEventMasterData))]
[JsonSerializable(typeof(QuotaEventRewardMasterData))]
[JsonSerializable(typeof(RankingEventLeagueMasterData))]
[JsonSerializable(typeof(RankingEventMasterData))]
[JsonSerializable(typeof(RankingEventRewardMasterData))]
[JsonSerializable(typeof(SaleMasterData))]
[JsonSerializable(typeof(SeasonEventBonusTreasureMasterData))]
[JsonSerializable(typeof(SeasonEventClearPointMasterData))]
[JsonSerializable(typeof(SeasonEventMasterData))]
[JsonSerializable(typeof(SeasonEventRewardMasterData))]
[JsonSerializable(typeof(ShopMasterData))]
[JsonSerializable(typeof(SkinMasterData))]
[JsonSerializable(typeof(SpecialSaleMasterData))]
[JsonSerializable(typeof(StoryBodyMasterData))]
[JsonSerializable(typeof(StringMasterData))]
[JsonSerializable(typeof(TaskMasterData))]
[JsonSerializable(typeof(TaskRewardMasterData))]
[JsonSerializable(typeof(TutorialMasterData))]
[JsonSerializable(typeof(VideoRewardMasterData))]
[JsonSerializable(typeof(RankingEventMasterInfo.ImageType), TypeInfoPropertyName = "RankingImageType")]
public sealed partial class MasterDataJsonResolver : JsonSerializerContext
{
    // Built on first use and then kept, because an options object caches the contracts and
    // converters it resolves, and a new one for each call would repeat that work. The first use
    // for JSON also locks the options, so changes to the rules belong in CreateOptions.
    public static JsonSerializerOptions TableOptions => field ??= JsonResolver.CreateOptions(Default);
}
