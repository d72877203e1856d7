/*
 * Declares the records that make up the player's save and gives each a static getter. The fields
 * belong to one root object, which is serialized as a whole, so a change in a record shows up when
 * the root's JSON is compared with its fingerprint. The getters go through Instance, which loads
 * the root on first use, and they follow the current root when it is replaced. A new record needs
 * both a field marked Saved and a getter.
 */
namespace Cobbleton.Game.UserData;

public sealed partial class UserDataAccessorManager
{
    /// <summary>
    /// The fields start with fresh records, so a root made without a save file is usable at once.
    /// Being readonly, they are not swapped one by one in this class: a reload or rollback makes
    /// another root current.
    /// </summary>
    [Saved("setting")] private readonly SettingDataAccessor _setting = new();
    [Saved("currency")] private readonly CurrencyDataAccessor _currency = new();
    /// <summary>
    /// ResetAccessors disposes this record when its root is dropped, so a reference kept from
    /// before a reload points to a disposed object.
    /// </summary>
    [Saved("life")] private readonly LifeDataAccessor _life = new();
    [Saved("item")] private readonly ItemPossessionNumDataAccessor _itemPossessionNum = new();
    [Saved("puzzle")] private readonly PuzzleDataAccessor _puzzle = new();
    /// <summary>
    /// Reload and rollback call KeepSessionOf on the new root's profile, handing it the previous
    /// one, so that the player stays logged in.
    /// </summary>
    [Saved("profile")] private readonly ProfileDataAccessor _profile = new();
    [Saved("ranking")] private readonly RankingEventDataAccessor _rankingEvent = new();
    [Saved("backup")] private readonly BackupDataAccessor _backup = new();
    [Saved("notice")] private readonly NoticeDataAccessor _notice = new();
    [Saved("bank")] private readonly BankDataAccessor _bank = new();
    [Saved("present")] private readonly PresentDataAccessor _present = new();
    [Saved("sale")] private readonly SaleDataAccessor _sale = new();
    [Saved("continuous_clear")] private readonly ContinuousClearEventDataAccessor _continuousClearEvent = new();
    [Saved("tutorial")] private readonly TutorialDataAccessor _tutorial = new();
    [Saved("video_reward")] private readonly VideoRewardDataAccessor _videoReward = new();
    [Saved("daily_bonus")] private readonly DailyBonusDataAccessor _dailyBonus = new();
    [Saved("come_back")] private readonly ComeBackBonusDataAccessor _comeBackBonus = new();
    [Saved("ab_test")] private readonly ABTestDataAccessor _abTest = new();
    [Saved("extra_ranking")] private readonly ExtraRankingDataAccessor _extraRanking = new();
    [Saved("quota_event")] private readonly UserQuotaEventDataAccessor _quotaEvent = new();
    [Saved("season_event")] private readonly UserSeasonEventDataAccessor _seasonEvent = new();
    [Saved("area_task")] private readonly UserAreaTaskDataAccessor _areaTask = new();
    [Saved("special_sale")] private readonly SpecialSaleDataAccessor _specialSale = new();
    [Saved("infinite_sale")] private readonly InfiniteSaleDataAccessor _infiniteSale = new();
    [Saved("condition_sale")] private readonly ConditionSaleDataAccessor _conditionSale = new();

    /// <summary>
    /// Reading a getter can itself load the save file, when no root is current. A record fetched
    /// before ReloadAccessors belongs to the dropped root, and Save writes only the current one, so
    /// later changes to that record would be lost.
    /// </summary>
    public static SettingDataAccessor SettingDataAccessor => Instance._setting;

    public static CurrencyDataAccessor CurrencyDataAccessor => Instance._currency;

    public static LifeDataAccessor LifeDataAccessor => Instance._life;

    public static ItemPossessionNumDataAccessor ItemPossessionNumDataAccessor => Instance._itemPossessionNum;

    /// <summary>
    /// The penalty for leaving a stage reads PenaltyLifeBaseTime from here before it calls
    /// ResetPlayingFlag, and passes the time on to the life record.
    /// </summary>
    public static PuzzleDataAccessor PuzzleDataAccessor => Instance._puzzle;

    /// <summary>
    /// During a rollback this still gives the old root's profile, because it is read before the
    /// restored root becomes current.
    /// </summary>
    public static ProfileDataAccessor ProfileDataAccessor => Instance._profile;

    public static RankingEventDataAccessor RankingEventDataAccessor => Instance._rankingEvent;

    public static BackupDataAccessor BackupDataAccessor => Instance._backup;

    public static NoticeDataAccessor NoticeDataAccessor => Instance._notice;

    public static BankDataAccessor BankDataAccessor => Instance._bank;

    public static PresentDataAccessor PresentDataAccessor => Instance._present;

    public static SaleDataAccessor SaleDataAccessor => Instance._sale;

    public static ContinuousClearEventDataAccessor ContinuousClearEventDataAccessor => Instance._continuousClearEvent;

    public static TutorialDataAccessor TutorialDataAccessor => Instance._tutorial;

    public static VideoRewardDataAccessor VideoRewardDataAccessor => Instance._videoReward;

    public static DailyBonusDataAccessor DailyBonusDataAccessor => Instance._dailyBonus;

    public static ComeBackBonusDataAccessor ComeBackBonusDataAccessor => Instance._comeBackBonus;

    public static ABTestDataAccessor ABTestDataAccessor => Instance._abTest;

    public static ExtraRankingDataAccessor ExtraRankingDataAccessor => Instance._extraRanking;

    public static UserQuotaEventDataAccessor QuotaEventDataAccessor => Instance._quotaEvent;

    public static UserSeasonEventDataAccessor SeasonEventDataAccessor => Instance._seasonEvent;

    public static UserAreaTaskDataAccessor AreaTaskDataAccessor => Instance._areaTask;

    public static SpecialSaleDataAccessor SpecialSaleDataAccessor => Instance._specialSale;

    public static InfiniteSaleDataAccessor InfiniteSaleDataAccessor => Instance._infiniteSale;

    public static ConditionSaleDataAccessor ConditionSaleDataAccessor => Instance._conditionSale;
}
