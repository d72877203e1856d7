/*
 * Shows the tutorials in three groups: steps of stages 1 to 5, stages 6 to 20 as they open, and
 * cards that have no stage of their own. Whether a card appears depends on flags in the user data,
 * so MarkAsSeen sets those of all cards that should stay away before the stage is entered. The
 * stages come from the library, and a card without one borrows a trial stage under another number.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UserData;
using Cobbleton.Packer.Stages;

namespace Cobbleton.Dev;

/// <summary>Every tutorial of the puzzle: the scripted steps, the boosters and the cards of the gimmicks.</summary>
internal static class TutorialShots
{
    /// <summary>Teaches nothing of its own, and comes before every card's last stage.</summary>
    private const int CARD_STAGE_NO = 6;

    /// <summary>
    /// Index pairs a step with its position from 0. The name adds one, so "2-1" is the first step
    /// of stage 2, while ShowStep gets 0 as the number of steps to answer first.
    /// </summary>
    [Shot("tutorial-step")]
    private static IEnumerable<Shot> Steps() =>
        from stageNo in Enumerable.Range(1, 5)
        from step in PuzzleTutorialUtility.GetPuzzleBasicOperationTutorialInfoList(stageNo).Index()
        select new Shot($"{stageNo}-{step.Index + 1}", game => ShowStep(game, stageNo, step.Index));

    /// <summary>
    /// The second argument is a count, so this runs from 6 to 20. Two digits keep the names in
    /// order.
    /// </summary>
    [Shot("tutorial-stage")]
    private static IEnumerable<Shot> Stages() =>
        Enumerable.Range(6, 15).Select(stageNo => new Shot($"{stageNo:00}", game => ShowStage(game, stageNo)));

    /// <summary>Each card on the first trial stage that holds its gimmick.</summary>
    [Shot("tutorial-card")]
    private static IEnumerable<Shot> Cards()
    {
        // False sorts before true and the sort is stable, so trials whose names start with "mix"
        // come last and are taken when no other holds the gimmick.
        var trials = StageLibrary.Trials("*").OrderBy(trial => trial.Name.StartsWith("mix")).ToList();
        var cards = PuzzleTutorialSetting.Default;
        return cards.PieceSettings
            .Select(card => Of(card.PieceType, card, stage => PuzzleStageSettingUtility.ContainsPiece(stage, card.PieceType)))
            .Concat(cards.GimmickSettings.Select(card =>
                Of(card.GimmickType, card, stage => PuzzleStageSettingUtility.ContainsEtcGimmick(stage, card.GimmickType))))
            .OfType<Shot>();

        // A stage number of int.MaxValue marks a card without a regular stage. Other cards, and
        // those no trial holds, give null, which OfType drops from the list.
        Shot? Of(Enum kind, PuzzleTutorialSetting.Card card, Func<PuzzleStageSetting, bool> holdsIt) =>
            card.StageNo == int.MaxValue && trials.Find(trial => holdsIt(trial.Setting)) is { } found
                ? new($"{kind}", game => ShowCard(game, card, found))
                : null;
    }

    private static void ShowStep(DevGame game, int stageNo, int stepsDone)
    {
        var play = PuzzleSceneDriver.EnterTutorial(game, stageNo);
        // The wait comes before the count, so the wanted step is already up when the loop ends.
        // With stepsDone 2, steps one and two are answered and step three is left open; the loop
        // also ends if no step comes.
        while (play.AwaitTutorialStep() && stepsDone-- > 0)
        {
            play.AnswerTutorialStep();
        }

        game.Run(0.5f);
    }

    /// <summary>What a player sees who has met everything on the stages before.</summary>
    private static void ShowStage(DevGame game, int stageNo)
    {
        // Earlier means a lower stage number, so what the stage itself brings for the first time
        // stays unmarked unless a previous stage held it.
        var earlier = StageLibrary.Regular.Select(stage => stage.Setting).Where(stage => stage.StageNo < stageNo).ToList();
        MarkAsSeen(
            piece => earlier.Exists(stage => PuzzleStageSettingUtility.ContainsPiece(stage, piece.PieceType)),
            gimmick => earlier.Exists(stage => PuzzleStageSettingUtility.ContainsEtcGimmick(stage, gimmick.GimmickType)));
        PuzzleSceneDriver.EnterTutorial(game, stageNo);
        game.Run(0.8f);
    }

    private static void ShowCard(DevGame game, PuzzleTutorialSetting.Card card, StageSource trial)
    {
        MarkAsSeen(piece => piece != card, gimmick => gimmick != card);
        // The number is changed on a clone, because the trial belongs to the shared library.
        var stage = PuzzleStageSetting.Clone(trial.Setting);
        stage.StageNo = CARD_STAGE_NO;
        PuzzleSceneDriver.Prepare(game, CARD_STAGE_NO);
        // Comes after Prepare and before the scene is entered, so that the borrowed stage is the
        // one played under this number.
        PuzzleSceneDriver.Install(stage);
        PuzzleSceneDriver.EnterTutorial(game, CARD_STAGE_NO);
        game.Run(0.8f);
    }

    /// <summary>
    /// Sets flags for the cards the tests accept and clears none, so a card seen earlier in the
    /// same user data stays seen.
    /// </summary>
    private static void MarkAsSeen(
        Func<PuzzleTutorialSetting.PieceSetting, bool> isPieceSeen,
        Func<PuzzleTutorialSetting.GimmickSetting, bool> isGimmickSeen)
    {
        var progress = UserDataAccessorManager.PuzzleDataAccessor;
        foreach (var card in PuzzleTutorialSetting.Default.PieceSettings.Where(isPieceSeen))
        {
            progress.EnabledPieceTutorialFlag(card.PieceType);
        }

        foreach (var card in PuzzleTutorialSetting.Default.GimmickSettings.Where(isGimmickSeen))
        {
            progress.EnabledEtcGimmickFlag(card.GimmickType);
        }
    }
}
