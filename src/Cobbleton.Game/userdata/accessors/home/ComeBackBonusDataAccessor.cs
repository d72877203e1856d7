using Cobbleton.Game.Network;

namespace Cobbleton.Game.UserData;

/// <summary>The gift for a player who returns after some days away.</summary>
public sealed class ComeBackBonusDataAccessor : UserDataBase
{
    [Saved("received_time")]
    public int LastReceivedTime { get; private set; }

    /// <summary>Due after an absence of enough calendar days, if the last gift lies as far back.</summary>
    public bool CanReceiveBonus(int unixTime)
    {
        var profile = UserDataAccessorManager.ProfileDataAccessor;
        (int From, int To)[] absences = [profile.LastAbsence, (profile.LastQuitUnixTime, unixTime)];
        return MasterDataAccessor.ComeBackBonusMasterData.GetCurrentBonus(unixTime) is { } bonus
            && absences.Any(absence => absence.From != 0 && CalendarDaysBetween(absence.From, absence.To) >= bonus.Span)
            && CalendarDaysBetween(LastReceivedTime, unixTime) >= bonus.Span;
    }

    /// <summary>The current gift, without ids that have no row; null when no campaign runs.</summary>
    public List<ComeBackBonusItemMasterInfo>? GetItems(int unixTime) =>
        MasterDataAccessor.ComeBackBonusMasterData.GetCurrentBonus(unixTime)?.BonusItems
            .Select(id => MasterDataAccessor.ComeBackBonusItemMasterData.Find(id))
            .OfType<ComeBackBonusItemMasterInfo>()
            .ToList();

    public void UpdateReceivedTime()
    {
        LastReceivedTime = ServerTime.UnixTimeNow;
        UserDataAccessorManager.ProfileDataAccessor.ForgetAbsence();
    }

    private static int CalendarDaysBetween(int from, int to) =>
        (DateUtility.FromUnixTime(to, true).Date - DateUtility.FromUnixTime(from, true).Date).Days;
}
