/*
 * Gives each undivided content table a typed property. A property stores nothing: it passes its
 * type to one of two loaders in this class, which return the kept table or load it. The type
 * decides both the cache key and the file name, and the choice of loader decides whether the
 * language becomes part of that name. After the cache is cleared, the next read gives a new
 * object, so callers should read the property again and not hold on to a table.
 */
namespace Cobbleton.Game.MasterData;

public static partial class MasterDataAccessor
{
    /// <summary>
    /// The property shares its type's name, which C# allows, and the type argument still means the
    /// type. The first read finds no cached entry and loads ABTestMasterData.bytes.
    /// </summary>
    public static ABTestMasterData ABTestMasterData => GetOrLoadEncryptedMasterData<ABTestMasterData>();
    /// <summary>
    /// The language is added to the file name, but the cache key is the type alone. After a change
    /// of language the old texts stay until ClearCache is called.
    /// </summary>
    public static AreaMasterData AreaMasterData => GetOrLoadEncryptedLocalizedMasterData<AreaMasterData>();
    public static CharacterMasterData CharacterMasterData => GetOrLoadEncryptedMasterData<CharacterMasterData>();
    public static ComeBackBonusItemMasterData ComeBackBonusItemMasterData =>
        GetOrLoadEncryptedMasterData<ComeBackBonusItemMasterData>();
    public static ComeBackBonusMasterData ComeBackBonusMasterData => GetOrLoadEncryptedMasterData<ComeBackBonusMasterData>();
    public static ConditionSaleMasterData ConditionSaleMasterData => GetOrLoadEncryptedMasterData<ConditionSaleMasterData>();
    public static ConstMasterData ConstMasterData => GetOrLoadEncryptedMasterData<ConstMasterData>();
    /// <summary>
    /// The file name comes from the type, ContinuousClearBonusMasterData, and not from this shorter
    /// property name. Renaming the property leaves the file lookup as it was, while renaming the
    /// type changes it.
    /// </summary>
    public static ContinuousClearBonusMasterData ContinuousClearBonus =>
        GetOrLoadEncryptedMasterData<ContinuousClearBonusMasterData>();
    public static ContinuousClearEventMasterData ContinuousClearEvent =>
        GetOrLoadEncryptedMasterData<ContinuousClearEventMasterData>();
    /// <summary>
    /// The items and the bonuses are separate files, and reading one does not load the other.
    /// </summary>
    public static DailyBonusItemMasterData DailyBonusItemMasterData => GetOrLoadEncryptedMasterData<DailyBonusItemMasterData>();
    public static DailyBonusMasterData DailyBonusMasterData => GetOrLoadEncryptedMasterData<DailyBonusMasterData>();
    public static ExtraRankingMasterData ExtraRankingMasterData => GetOrLoadEncryptedMasterData<ExtraRankingMasterData>();
    public static ExtraRankingRewardMasterData ExtraRankingRewardMasterData =>
        GetOrLoadEncryptedMasterData<ExtraRankingRewardMasterData>();
    public static IapMasterData IapMasterData => GetOrLoadEncryptedMasterData<IapMasterData>();
    public static InfiniteSaleItemMasterData InfiniteSaleItemMasterData =>
        GetOrLoadEncryptedMasterData<InfiniteSaleItemMasterData>();
    public static InfiniteSaleMasterData InfiniteSaleMasterData => GetOrLoadEncryptedMasterData<InfiniteSaleMasterData>();
    public static InhibitedWordMasterData InhibitedWordMasterData => GetOrLoadEncryptedMasterData<InhibitedWordMasterData>();
    public static ItemProductMasterData ItemProductMasterData => GetOrLoadEncryptedMasterData<ItemProductMasterData>();
    public static ProfileIconMasterData ProfileIconMasterData => GetOrLoadEncryptedMasterData<ProfileIconMasterData>();
    public static QuotaEventMasterData QuotaEventMasterData => GetOrLoadEncryptedMasterData<QuotaEventMasterData>();
    public static QuotaEventRewardMasterData QuotaEventRewardMasterData =>
        GetOrLoadEncryptedMasterData<QuotaEventRewardMasterData>();
    public static RankingEventLeagueMasterData RankingEventLeagueMasterData =>
        GetOrLoadEncryptedMasterData<RankingEventLeagueMasterData>();
    /// <summary>
    /// A first read can affect other tables as well. If the downloaded file cannot be used, the
    /// downloaded set is dropped, the cache is cleared and the built-in file is read, so a table
    /// fetched earlier may come from a different set.
    /// </summary>
    public static RankingEventMasterData RankingEventMasterData => GetOrLoadEncryptedMasterData<RankingEventMasterData>();
    public static RankingEventRewardMasterData RankingEventRewardMasterData =>
        GetOrLoadEncryptedMasterData<RankingEventRewardMasterData>();
    public static SaleMasterData SaleMasterData => GetOrLoadEncryptedMasterData<SaleMasterData>();
    public static SeasonEventBonusTreasureMasterData SeasonEventBonusTreasureMasterData =>
        GetOrLoadEncryptedMasterData<SeasonEventBonusTreasureMasterData>();
    public static SeasonEventClearPointMasterData SeasonEventClearPointMasterData =>
        GetOrLoadEncryptedMasterData<SeasonEventClearPointMasterData>();
    public static SeasonEventMasterData SeasonEventMasterData => GetOrLoadEncryptedMasterData<SeasonEventMasterData>();
    public static SeasonEventRewardMasterData SeasonEventRewardMasterData =>
        GetOrLoadEncryptedMasterData<SeasonEventRewardMasterData>();
    public static ShopMasterData ShopMasterData => GetOrLoadEncryptedMasterData<ShopMasterData>();
    public static SkinMasterData SkinMasterData => GetOrLoadEncryptedMasterData<SkinMasterData>();
    public static SpecialSaleMasterData SpecialSaleMasterData => GetOrLoadEncryptedMasterData<SpecialSaleMasterData>();
    /// <summary>
    /// Localized like AreaMasterData, so its loader must stay in step with
    /// MasterDataPath.IsLocalized.
    /// </summary>
    public static StringMasterData StringMasterData => GetOrLoadEncryptedLocalizedMasterData<StringMasterData>();
    public static TaskMasterData TaskMasterData => GetOrLoadEncryptedMasterData<TaskMasterData>();
    public static TaskRewardMasterData TaskRewardMasterData => GetOrLoadEncryptedMasterData<TaskRewardMasterData>();
    public static TutorialMasterData TutorialMasterData => GetOrLoadEncryptedMasterData<TutorialMasterData>();
    /// <summary>
    /// A new table type needs a parameterless constructor, because the loader returns an empty
    /// instance when the file cannot be loaded.
    /// </summary>
    public static VideoRewardMasterData VideoRewardMasterData => GetOrLoadEncryptedMasterData<VideoRewardMasterData>();
}
