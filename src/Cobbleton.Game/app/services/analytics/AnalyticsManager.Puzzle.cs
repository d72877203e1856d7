/*
 * Reports finished and failed puzzles with the parameters from the score's analytics info; without
 * that info the event still goes out, with none.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.App;

public sealed partial class AnalyticsManager
{
    public void SendFinishedPuzzleEvent(PuzzleScore score, PuzzleAnalyticsInfo.FinishedType finishedType) =>
        SendEvent("finished_puzzle", score.AnalyticsInfo?.GetFinishedParameters(finishedType) ?? []);

    public void SendFailedPuzzleEvent(PuzzleScore score, bool isContinue) =>
        SendEvent("failed_puzzle", score.AnalyticsInfo?.GetFailedParameters(isContinue) ?? []);
}
