/*
 * Remembers the last prize, the time it was received and the bonus it belongs to. Call
 * ResetIfNeeded before DrawItem: drawing stores the new bonus key, after which NeedReset no longer
 * sees a change and the old prize and time would stay. ReceiveBonus then records the prize, which
 * changes both the seed and the excluded prize of the next draw.
 */
namespace Cobbleton.Game.UserData;

/// <summary>The daily roulette: what it gave last, and when.</summary>
public sealed class DailyBonusDataAccessor : UserDataBase
{
    [Saved("previous_received_item")] private string _receivedItem = "";
    [Saved("received_time")] private int _receivedTime;
    [Saved("bonus_key")] private string _bonusKey = "";

    /// <summary>
    /// Does not look at the interval; that is for the caller to compare with
    /// CalcNextReceivableTime.
    /// </summary>
    public bool CanOpenBonus(int unixTime) =>
        UserDataAccessorManager.PuzzleDataAccessor.HasClearedUnlockStage("daily_bonus_condition_puzzle_stage")
        && MasterDataAccessor.DailyBonusMasterData.GetCurrentBonus(unixTime) is not null;

    public int CalcNextReceivableTime() => _receivedTime + Constant("daily_bonus_interval_sec");

    public bool NeedReset(DailyBonusMasterInfo master) => _bonusKey != master.Key;

    public void Reset() => (_receivedItem, _receivedTime, _bonusKey) = ("", 0, "");

    public void ResetIfNeeded(DailyBonusMasterInfo master)
    {
        if (NeedReset(master))
        {
            Reset();
        }
    }

    /// <summary>
    /// Draws by weight, avoiding the last prize. The draw is the same until the bonus is received, so spinning again is
    /// no use.
    /// </summary>
    public DailyBonusItemMasterInfo? DrawItem(DailyBonusMasterInfo master, int userId)
    {
        _bonusKey = master.Key;
        var candidates = FindPrizes(master.BonusItems.Where(id => id != _receivedItem));
        if (candidates.Count == 0)
        {
            // Reached when the last prize is the only one with a row, so it may repeat.
            candidates = FindPrizes(master.BonusItems);
        }

        // The sum may wrap around on overflow, and the remainder keeps the seed strictly between
        // -int.MaxValue and int.MaxValue.
        var seed = unchecked(userId + _receivedTime) % int.MaxValue;
        var draw = new RandomSource(seed).Range(0, candidates.Sum(prize => prize.Weight));
        foreach (var prize in candidates)
        {
            // With weights 10, 30 and 60, a draw of 35 goes to 25, then to -5, and picks the
            // second prize.
            draw -= prize.Weight;
            if (draw < 0)
            {
                return prize;
            }
        }

        return candidates.LastOrDefault();
    }

    public void ReceiveBonus(string itemKey, int unixTime) => (_receivedItem, _receivedTime) = (itemKey, unixTime);

    private static List<DailyBonusItemMasterInfo> FindPrizes(IEnumerable<string> ids) =>
        [.. ids.Select(id => MasterDataAccessor.DailyBonusItemMasterData.Find(id)).OfType<DailyBonusItemMasterInfo>()];
}
