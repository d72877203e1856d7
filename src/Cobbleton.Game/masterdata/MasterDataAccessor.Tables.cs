namespace Cobbleton.Game.MasterData;

public static partial class MasterDataAccessor
{
    public static ABTestMasterData ABTestMasterData => GetOrLoad<ABTestMasterData>();
    public static AreaMasterData AreaMasterData => GetOrLoad<AreaMasterData>();
    public static CharacterMasterData CharacterMasterData => GetOrLoad<CharacterMasterData>();
    public static ComeBackBonusItemMasterData ComeBackBonusItemMasterData => GetOrLoad<ComeBackBonusItemMasterData>();
    public static ComeBackBonusMasterData ComeBackBonusMasterData => GetOrLoad<ComeBackBonusMasterData>();
    public static ConditionSaleMasterData ConditionSaleMasterData => GetOrLoad<ConditionSaleMasterData>();
    public static ConstMasterData ConstMasterData => GetOrLoad<ConstMasterData>();
    public static ContinuousClearBonusMasterData ContinuousClearBonus => GetOrLoad<ContinuousClearBonusMasterData>();
    public static ContinuousClearEventMasterData ContinuousClearEvent => GetOrLoad<ContinuousClearEventMasterData>();
    public static DailyBonusItemMasterData DailyBonusItemMasterData => GetOrLoad<DailyBonusItemMasterData>();
    public static DailyBonusMasterData DailyBonusMasterData => GetOrLoad<DailyBonusMasterData>();
    public static ExtraRankingMasterData ExtraRankingMasterData => GetOrLoad<ExtraRankingMasterData>();
    public static ExtraRankingRewardMasterData ExtraRankingRewardMasterData => GetOrLoad<ExtraRankingRewardMasterData>();
    public static IapMasterData IapMasterData => GetOrLoad<IapMasterData>();
    public static InfiniteSaleItemMasterData InfiniteSaleItemMasterData => GetOrLoad<InfiniteSaleItemMasterData>();
    public static InfiniteSaleMasterData InfiniteSaleMasterData => GetOrLoad<InfiniteSaleMasterData>();
    public static InhibitedWordMasterData InhibitedWordMasterData => GetOrLoad<InhibitedWordMasterData>();
    public static ItemProductMasterData ItemProductMasterData => GetOrLoad<ItemProductMasterData>();
    public static ProfileIconMasterData ProfileIconMasterData => GetOrLoad<ProfileIconMasterData>();
    public static QuotaEventMasterData QuotaEventMasterData => GetOrLoad<QuotaEventMasterData>();
    public static QuotaEventRewardMasterData QuotaEventRewardMasterData => GetOrLoad<QuotaEventRewardMasterData>();
    public static RankingEventLeagueMasterData RankingEventLeagueMasterData => GetOrLoad<RankingEventLeagueMasterData>();
    public static RankingEventMasterData RankingEventMasterData => GetOrLoad<RankingEventMasterData>();
    public static RankingEventRewardMasterData RankingEventRewardMasterData => GetOrLoad<RankingEventRewardMasterData>();
    public static SaleMasterData SaleMasterData => GetOrLoad<SaleMasterData>();
    public static SeasonEventBonusTreasureMasterData SeasonEventBonusTreasureMasterData =>
        GetOrLoad<SeasonEventBonusTreasureMasterData>();
    public static SeasonEventClearPointMasterData SeasonEventClearPointMasterData =>
        GetOrLoad<SeasonEventClearPointMasterData>();
    public static SeasonEventMasterData SeasonEventMasterData => GetOrLoad<SeasonEventMasterData>();
    public static SeasonEventRewardMasterData SeasonEventRewardMasterData => GetOrLoad<SeasonEventRewardMasterData>();
    public static ShopMasterData ShopMasterData => GetOrLoad<ShopMasterData>();
    public static SkinMasterData SkinMasterData => GetOrLoad<SkinMasterData>();
    public static SpecialSaleMasterData SpecialSaleMasterData => GetOrLoad<SpecialSaleMasterData>();
    public static StringMasterData StringMasterData => GetOrLoad<StringMasterData>();
    public static TaskMasterData TaskMasterData => GetOrLoad<TaskMasterData>();
    public static TaskRewardMasterData TaskRewardMasterData => GetOrLoad<TaskRewardMasterData>();
    public static TutorialMasterData TutorialMasterData => GetOrLoad<TutorialMasterData>();
    public static VideoRewardMasterData VideoRewardMasterData => GetOrLoad<VideoRewardMasterData>();
}
