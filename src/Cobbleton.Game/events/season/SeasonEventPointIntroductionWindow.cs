/*
 * Shows how many points a clear earns at each listed difficulty, on the first try and on a retry.
 * Build places a table that holds only its headings, and Show then appends a card per difficulty
 * with the points of the season's point group. Rows are appended, not replaced, so Show is meant
 * to run once per window.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Events;

/// <summary>The table of the points that a clear earns.</summary>
public sealed class SeasonEventPointIntroductionWindow : EventDialog
{
    public const string TEMPLATE = "Prefab/SeasonEvent/SeasonEventPointIntroductionWindow";

    private const float COLUMN_WIDTH = 164;

    private static readonly (PuzzleDifficultyType Difficulty, string Key, string Card)[] Rows =
    [
        (PuzzleDifficultyType.Normal, "UI_SEASON_EVENT_POINT_NORMAL", "ui/card"),
        (PuzzleDifficultyType.Hard, "UI_SEASON_EVENT_POINT_HARD", "ui/card_blue"),
        (PuzzleDifficultyType.Ultimate, "UI_SEASON_EVENT_POINT_ULTIMATE", "ui/card_gold"),
    ];

    /// <summary>
    /// The empty box stands over the difficulty names, so that the two headings line up with the
    /// number columns.
    /// </summary>
    private readonly LayoutGroup _table = Kit.Inset(Kit.Row(
        Kit.Box(COLUMN_WIDTH, 30), Cell("UI_SEASON_EVENT_POINT_FIRST_TRY"), Cell("UI_SEASON_EVENT_POINT_RETRY"))).Spaced(8);

    public void Show(SeasonEventMasterInfo eventMaster)
    {
        foreach (var (difficulty, key, card) in Rows)
        {
            _table.Containing(Kit.Panel(card, 560, 96, Kit.Row(Cell(key), Points(triedNum: 1), Points(triedNum: 2)).At(0, 3)));

            // A triedNum of 1 fills the first-try column, 2 the retry column.
            LayoutGroup Points(int triedNum)
            {
                var points =
                    MasterDataAccessor.SeasonEventClearPointMasterData.FindPoint(eventMaster.PointGroupId, difficulty, triedNum);
                var number = Kit.Outlined(size: 40).Configured(label => label.Text = $"{points}");
                // The minimum width keeps short numbers under their heading.
                return Kit.Row(Kit.Icon("events/lantern", 60), number).Spaced(2).AtLeast(COLUMN_WIDTH);
            }
        }
    }

    private static Label Cell(string key) => Kit.Heading(key).FontSized(27).Sized(COLUMN_WIDTH, 36);

    [Template(TEMPLATE)]
    private static Node Build() =>
        EventKit.Dialog<SeasonEventPointIntroductionWindow>("UI_SEASON_EVENT_POINT_TITLE", (dialog, _) => Kit.Column(
            EventKit.Description("UI_SEASON_EVENT_POINT_BODY"), dialog._table, dialog.Closing(EventKit.OkButton())));
}
