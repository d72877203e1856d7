/*
 * Keeps item counts and the end times of unlimited use in saved dictionaries, keyed by the number
 * of the enum value. Counts are read through one helper that never gives less than zero, and
 * adding or consuming writes back from that reading. Tables that are empty get their starting
 * entries from OnAfterDeserialize, which the constructor also calls.
 */
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UserData;

/// <summary>How many support items and boosters the player owns, and until when support items are unlimited.</summary>
public sealed class ItemPossessionNumDataAccessor : UserDataBase
{
    public const int DEFAULT_POSSESSION_NUM = 2;

    [Saved("support_item_num")] private readonly Dictionary<int, int> _supportItemPossessionNumDict = [];
    [Saved("sub_item_num")] private readonly Dictionary<int, int> _subItemPossessionNumDict = [];
    /// <summary>
    /// Each value is the Unix time at which the period ends, not its length.
    /// </summary>
    [Saved("infinite_support_item")] private readonly Dictionary<int, int> _infiniteSupportItemLimits = [];

    public ItemPossessionNumDataAccessor() => OnAfterDeserialize();

    public int GetSupportItemNum(PuzzleSupportItemTypes supportItemType) =>
        Count(_supportItemPossessionNumDict, (int)supportItemType);

    public int GetSubItemNum(PuzzleSubItemType subItemType) => Count(_subItemPossessionNumDict, (int)subItemType);

    public void AddSupportItem(PuzzleSupportItemTypes supportItemType, int num) =>
        _supportItemPossessionNumDict[(int)supportItemType] = GetSupportItemNum(supportItemType) + num;

    public void AddSubItem(PuzzleSubItemType subItemType, int num) =>
        _subItemPossessionNumDict[(int)subItemType] = GetSubItemNum(subItemType) + num;

    /// <summary>
    /// Consuming more than is owned leaves 0 and reports nothing, so check the count beforehand.
    /// </summary>
    public void ConsumeSupportItem(PuzzleSupportItemTypes supportItemType, int num) =>
        _supportItemPossessionNumDict[(int)supportItemType] = Math.Max(0, GetSupportItemNum(supportItemType) - num);

    public void ConsumeSubItem(PuzzleSubItemType subItemType, int num) =>
        _subItemPossessionNumDict[(int)subItemType] = Math.Max(0, GetSubItemNum(subItemType) - num);

    public bool IsInfiniteSupportItemEnabled(PuzzleSupportItemTypes supportItemType) =>
        CalcRemainInfiniteSupportItem(supportItemType) > 0;

    /// <summary>
    /// A missing or past end time gives 0. With an end of 1000 at time 940, 60 seconds remain, and
    /// adding 300 moves the end to 940 + 60 + 300 = 1300.
    /// </summary>
    public int CalcRemainInfiniteSupportItem(PuzzleSupportItemTypes supportItemType) =>
        Math.Max(0, _infiniteSupportItemLimits.GetValueOrDefault((int)supportItemType) - ServerTime.UnixTimeNow);

    /// <summary>Extends a running period, or starts one now.</summary>
    public void AddInfiniteSupportItem(PuzzleSupportItemTypes supportItemType, int seconds) =>
        _infiniteSupportItemLimits[(int)supportItemType] =
            ServerTime.UnixTimeNow + CalcRemainInfiniteSupportItem(supportItemType) + seconds;

    protected internal override void OnAfterDeserialize()
    {
        // Keeps only single-bit values such as 1, 2 and 4, so zero or a combination such as 3 gets
        // no entry.
        int[] supportItems = [.. Enum.GetValues<PuzzleSupportItemTypes>().Cast<int>().Where(int.IsPow2)];
        FillIfEmpty(_supportItemPossessionNumDict, supportItems, DEFAULT_POSSESSION_NUM);
        FillIfEmpty(_subItemPossessionNumDict, [.. Enum.GetValues<PuzzleSubItemType>().Cast<int>()], DEFAULT_POSSESSION_NUM);
        FillIfEmpty(_infiniteSupportItemLimits, supportItems, 0);
    }

    /// <summary>
    /// A missing item counts as 0, and so does a negative count, so adding 2 to a stored -3 gives
    /// 2.
    /// </summary>
    private static int Count(Dictionary<int, int> counts, int item) => Math.Max(0, counts.GetValueOrDefault(item));

    private static void FillIfEmpty(Dictionary<int, int> entries, int[] items, int value)
    {
        // Only a wholly empty table is filled. Items used up stay as entries of 0, so spent stock
        // is not handed out again, but an item missing from a table with other entries gets no
        // starting stock.
        if (entries.Count == 0)
        {
            Array.ForEach(items, item => entries[item] = value);
        }
    }
}
