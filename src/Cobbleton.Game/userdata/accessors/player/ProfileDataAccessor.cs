/*
 * Holds the player's account and personal record, together with facts about the current run that
 * are not saved, such as the login, the bans and the last absence. OnAfterDeserialize, which the
 * constructor calls too, replaces missing or outdated values and works out what is derived from
 * saved ones. A new registration enters through UpdateUserId, which builds on ChangeAccount and
 * also resets the play time. When another record takes this one's place, KeepSessionOf carries the
 * login, bans and absence over.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UserData;

/// <summary>The player's account, name, language, play time, icons, skins, purchases and consents.</summary>
public sealed class ProfileDataAccessor : UserDataBase
{
    /// <summary>The preference that lists the ids of all accounts registered on this device.</summary>
    public const string USER_ID_IN_PLAYER_PREFERENCE = "__mmuid__";

    /// <summary>
    /// OnAfterDeserialize turns a saved id of 0 into this value, so both count as unregistered.
    /// </summary>
    private const int UNREGISTERED_USER_ID = -1;

    [Saved("name")] private readonly ReactiveProperty<string> _userName = new("");
    [Saved("tarvel")] private string _password = "";
    [Saved("user_id")] private int _userId = UNREGISTERED_USER_ID;
    [Saved("inquiry_code")] private string _inquiryCode = "";
    [Saved("created_at")] private int _createdAt;
    [Saved("play_sec")] private int _playSec;
    [Saved("play_days")] private int _playDays;
    [Saved("last_quit_date")] private int _lastQuitDate;
    [Saved("total_purchased_yen")] private int _totalPurchasedYen;
    [Saved("device")] private string _device = "";
    [Saved("os")] private string _os = "";
    [Saved("app_version")] private string _appVersion = "";
    [Saved("manual_backup_remind")] private int _backupRemind;
    /// <summary>
    /// Island icons are not entered here, though they do appear among the new icons.
    /// </summary>
    [Saved("having_profile_icons")] private readonly HashSet<string> _havingProfileIcons = [];
    [Saved("new_profile_icons")] private readonly HashSet<string> _newProfileIcons = [];
    [Saved("current_profile_icon")] private int _currentProfileIconId;
    [Saved("language")] private string _language = "";
    [Saved("last_purchased_at")] private int _lastPurchasedAt;
    [Saved("age_confirmed")] private int _ageConfirmed;
    [Saved("confirmed_terms_of_service_version")] private int _confirmedTermsOfServiceVersion;
    [Saved("character_skin_id")] private int _characterSkinId;
    [Saved("having_character_skin_ids")] private readonly HashSet<int> _havingCharacterSkinIds = [];
    [Saved("granted_transaction_ids")] private readonly HashSet<string> _grantedTransactionIds = [];

    private readonly ReactiveProperty<bool> _hasNewProfileIcon = new();
    /// <summary>
    /// Not saved, so a run starts without bans until UpdateBannedTypes or AddBannedType is called.
    /// </summary>
    private HashSet<string> _bannedTypes = [];

    /// <summary>
    /// Gives a new record its device data, language and app version, just as a loaded one gets
    /// them.
    /// </summary>
    public ProfileDataAccessor() => OnAfterDeserialize();

    public int UserId => _userId;

    public string Password => _password;

    public string InquiryCode => _inquiryCode;

    public bool IsRegisteredUser => _userId > 0 && _password.Length > 0;

    /// <summary>
    /// The last digit of the id: 1234 is in group 4. Group 0 holds unregistered players as well as
    /// ids that end in 0.
    /// </summary>
    public int UserGroupId => _userId > 0 ? _userId % 10 : 0;

    /// <summary>Whether a login has succeeded in this run.</summary>
    public bool IsLoggedIn { get; private set; }

    public bool IsBannedFromRanking => _bannedTypes.Contains("ranking");

    public bool IsBannedFromPurchase => _bannedTypes.Contains("purchase");

    public bool IsEnableToShowShop => !IsBannedFromPurchase;

    /// <summary>
    /// A ban from purchases shuts the player out of the ranking too, but a ranking ban leaves the
    /// shop open.
    /// </summary>
    public bool IsEnableToJoinRanking => !IsBannedFromPurchase && !IsBannedFromRanking;

    public bool IsEnableAnalytics => _bannedTypes.Count == 0;

    /// <summary>
    /// Zero means that the reminder is not finished; FinishBackupRemind stores the time in its
    /// place.
    /// </summary>
    public bool NeedBackupRemind => _backupRemind == 0;

    public string? PreviousAppVersion { get; private set; }

    public string UserName => _userName.Value;

    public ReadOnlyReactiveProperty<string> UserNameObservable => _userName;

    /// <summary>Always "ja" or "en": it becomes part of file names.</summary>
    public string CurrentLanguage
    {
        get => _language;
        // An unsupported value is not refused but replaced by one taken from the device's
        // language. ModifyField, in contrast, throws.
        set => _language = Language.IsSupported(value) ? value : Language.Prefix(PlatformUtility.SystemLanguage);
    }

    public int PlaySec => _playSec;

    public int PlayDays => _playDays;

    public int CreatedAt => _createdAt;

    public int LastQuitUnixTime => _lastQuitDate;

    /// <summary>The absence last counted in this run, in Unix time; counting it has moved the last quit to its end.</summary>
    public (int From, int To) LastAbsence { get; private set; }

    public IReadOnlyCollection<string> HavingProfileIcons => _havingProfileIcons;

    public ReadOnlyReactiveProperty<bool> NewProfileIconObservable => _hasNewProfileIcon;

    public int CurrentProfileIconId => _currentProfileIconId;

    public int CurrentCharacterSkinId => _characterSkinId;

    public IReadOnlyCollection<int> HavingSkinIds => _havingCharacterSkinIds;

    public int TotalPurchasedYen => _totalPurchasedYen;

    public int LastPurchasedAt => _lastPurchasedAt;

    /// <summary>
    /// Without a purchase the stored time is 0, so the result is the whole Unix time and exceeds
    /// any ordinary waiting period.
    /// </summary>
    public int ElapsedSecFromLastPurchase => ServerTime.UnixTimeNow - _lastPurchasedAt;

    public bool AgeConfirmed => _ageConfirmed != 0;

    public int ConfirmedTermsOfServiceVersion => _confirmedTermsOfServiceVersion;

    public static string GetUserIdInPlayerPreference() => Preferences.GetString(USER_ID_IN_PLAYER_PREFERENCE);

    public static void ResetUserIdInPlayerPreference() => Preferences.Delete(USER_ID_IN_PLAYER_PREFERENCE);

    public static string GeneratePassword() => Guid.NewGuid().ToString();

    /// <summary>Stores a newly registered account.</summary>
    public void UpdateUserId(int userId, string password, string inquiryCode)
    {
        // ChangeAccount alone keeps the creation time and play time, since the player stays the
        // same; a new registration starts them again below.
        ChangeAccount(userId, password, inquiryCode);
        _createdAt = ServerTime.UnixTimeNow;
        _playSec = 0;
        _playDays = 0;
    }

    /// <summary>The same player goes on under another account.</summary>
    public void ChangeAccount(int userId, string password, string inquiryCode)
    {
        (_userId, _password, _inquiryCode) = (userId, password, inquiryCode);
        // Ids are appended and earlier ones kept: after 12, registering 57 gives "12,57". An id
        // that is already listed is added again.
        var earlierIds = GetUserIdInPlayerPreference();
        Preferences.SetString(USER_ID_IN_PLAYER_PREFERENCE, earlierIds.Length == 0 ? $"{userId}" : $"{earlierIds},{userId}");
    }

    public void Login() => IsLoggedIn = true;

    /// <summary>
    /// Replaces the whole set, so a ban missing from the new list is lifted, and null lifts them
    /// all.
    /// </summary>
    public void UpdateBannedTypes(IEnumerable<string>? bannedTypes) => _bannedTypes = [.. bannedTypes ?? []];

    public void AddBannedType(string banType) => _bannedTypes.Add(banType);

    public void FinishBackupRemind() => _backupRemind = ServerTime.UnixTimeNow;

    /// <summary>Records the running version; true when it differs from the one that ran before.</summary>
    public bool ApplyApplicationUpdateProcessIfNeeded()
    {
        // Set only once per run, because the next line overwrites the saved version. If 1.2.0 was
        // saved and 1.3.0 is running, a second call still compares these two and gives true again;
        // after a restart 1.3.0 is compared with itself. A new record already holds the running
        // version, so a first start does not count as an update.
        PreviousAppVersion ??= _appVersion;
        _appVersion = PlatformUtility.AppVersion;
        return new ApplicationVersion(PreviousAppVersion) != new ApplicationVersion(_appVersion);
    }

    public void UpdateUserName(string newName) => _userName.Value = newName;

    public void UpdateLanguage(string language) => CurrentLanguage = language;

    public void AddPlaySec(int sec) => _playSec += sec;

    public void IncrementPlayDays() => _playDays++;

    public void UpdateQuitDate(int unixTime) => _lastQuitDate = unixTime;

    /// <summary>Counts a return after a day or more away, and remembers the absence for this run.</summary>
    public void CountReturn(int unixTime)
    {
        IncrementPlayDays();
        // The old quit time must be read before it is overwritten below. With a last quit at 1000
        // and a return at 90000, the absence is (1000, 90000) and the last quit becomes 90000.
        LastAbsence = (_lastQuitDate, unixTime);
        _lastQuitDate = unixTime;
    }

    /// <summary>Called once the absence has earned its bonus.</summary>
    public void ForgetAbsence() => LastAbsence = default;

    public bool HasProfileIcon(string profileIconName) => _havingProfileIcons.Contains(profileIconName);

    public void AddProfileIcon(int profileIconId) => AddProfileIcon(MasterDataAccessor.ProfileIconMasterData.Find(profileIconId));

    public void AddProfileIcon(string profileIconKey) =>
        AddProfileIcon(MasterDataAccessor.ProfileIconMasterData.Find(profileIconKey));

    /// <summary>
    /// The other overloads end here after their lookup, so an id or key without a master row is
    /// ignored.
    /// </summary>
    public void AddProfileIcon(ProfileIconMasterInfo? profileIconMaster)
    {
        if (profileIconMaster is null)
        {
            return;
        }

        // An island's icon is owned by having cleared the island.
        if (!ProfileIconMasterInfo.IsAreaProfileIcon(profileIconMaster))
        {
            _havingProfileIcons.Add(profileIconMaster.ItemKey);
        }

        // An icon is marked as new even if the player has it already, and island icons are marked
        // too, so that the badge shows for them.
        _newProfileIcons.Add(profileIconMaster.ItemKey);
        RefreshNewIconBadge();
    }

    public bool IsNewProfileIcon(ProfileIconMasterInfo profileIconMaster) => IsNewProfileIcon(profileIconMaster.ItemKey);

    public bool IsNewProfileIcon(string profileIconName) => _newProfileIcons.Contains(profileIconName);

    public void RemoveNewProfileIcon(IEnumerable<ProfileIconMasterInfo> profileIcons)
    {
        // Takes away only the mark; the icons stay owned.
        _newProfileIcons.ExceptWith(profileIcons.Select(icon => icon.ItemKey));
        RefreshNewIconBadge();
    }

    public void UpdateCurrentProfileIconId(int iconId) => _currentProfileIconId = iconId;

    public void ChangeCharacterSkin(int skinId) => _characterSkinId = skinId;

    public bool HasCharacterSkin(int skinId) => _havingCharacterSkinIds.Contains(skinId);

    /// <summary>
    /// An item id without a skin in master data counts as not owned.
    /// </summary>
    public bool HasCharacterSkin(string skinItemId) =>
        MasterDataAccessor.SkinMasterData.Find(skinItemId) is { } skin && HasCharacterSkin(skin.Id);

    public void AddCharacterSkin(int skinId) => _havingCharacterSkinIds.Add(skinId);

    public void AddCharacterSkin(string itemId)
    {
        if (MasterDataAccessor.SkinMasterData.Find(itemId) is { } skin)
        {
            AddCharacterSkin(skin.Id);
        }
    }

    /// <summary>
    /// Needs a skin other than the default one, since with that alone there is nothing to change
    /// to.
    /// </summary>
    public bool CanOpenCharacterSkinTutorial() => _havingCharacterSkinIds.Any(id => id != SkinMasterInfo.DEFAULT_SKIN_ID);

    public bool HasGrantedTransaction(string transactionId) => _grantedTransactionIds.Contains(transactionId);

    /// <summary>Only the purchases that the store may still deliver again need to be remembered.</summary>
    public void AddGrantedTransaction(string transactionId, IEnumerable<string> unfinishedIds)
    {
        // The new id is added after the trimming, or it would be lost when unfinishedIds does not
        // contain it. With A and B remembered and only B unfinished, granting C leaves B and C.
        _grantedTransactionIds.IntersectWith(unfinishedIds);
        _grantedTransactionIds.Add(transactionId);
    }

    public void AddPurchasedYen(int yen)
    {
        _totalPurchasedYen += yen;
        // ElapsedSecFromLastPurchase counts from this moment.
        _lastPurchasedAt = ServerTime.UnixTimeNow;
    }

    public void ConfirmAgeForInAppPurchase() => _ageConfirmed = 1;

    public void UpdateConfirmedTermsOfServiceVersion(int version) => _confirmedTermsOfServiceVersion = version;

    public override bool ModifyField(string fieldName, string subKey, string value, UserDataModifyType modifyType)
    {
        // Checked before the base class changes anything, so a refused value leaves the record as
        // it was. Readers of CurrentLanguage build file names from it and depend on a supported
        // language.
        if (fieldName == "language" && !Language.IsSupported(value))
        {
            throw new FormatException("The language must be \"ja\" or \"en\".");
        }

        return base.ModifyField(fieldName, subKey, value, modifyType);
    }

    /// <summary>Takes over what is known of this run from the record that this one replaces.</summary>
    internal void KeepSessionOf(ProfileDataAccessor replaced)
    {
        IsLoggedIn = replaced.IsLoggedIn;
        // Both records now share one set, so a ban added through either shows in both.
        _bannedTypes = replaced._bannedTypes;
        LastAbsence = replaced.LastAbsence;
    }

    protected internal override void OnAfterDeserialize()
    {
        // A record without an id loads as 0.
        _userId = _userId == 0 ? UNREGISTERED_USER_ID : _userId;
        _device = PlatformUtility.DeviceModel;
        _os = PlatformUtility.OperatingSystem;
        // A saved version is kept here, unlike the device and system above, because
        // ApplyApplicationUpdateProcessIfNeeded still has to compare it with the running one.
        _appVersion = _appVersion.Length == 0 ? PlatformUtility.AppVersion : _appVersion;
        // Sends the saved language through the setter, which replaces an unsupported one.
        UpdateLanguage(_language);
        RefreshNewIconBadge();
    }

    /// <summary>
    /// The flag is not saved but derived from the set, so it must be refreshed after each change to
    /// the new icons and after a load.
    /// </summary>
    private void RefreshNewIconBadge() => _hasNewProfileIcon.Value = _newProfileIcons.Count > 0;
}
