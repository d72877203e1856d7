/*
 * Routes a removed piece by asking the goals first and the collecting areas second, then either
 * starts a flight or counts the piece at once. Init must supply the board before a piece is sent;
 * the goals may be null. FlyIfNeeded is the entry for a piece in a slot and takes care of emptying
 * it, while the other Play methods start from a piece or a bare position and leave slots alone.
 * Progress is carried as an action, which a flight receives at its start.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cobbleton.Game.Puzzle;

/// <summary>Decides whether a removed piece flies to a goal counter, to a collecting area or nowhere, and sends it.</summary>
public static class PuzzlePieceFlyer
{
    private static PuzzleStage? _stage;
    /// <summary>
    /// Null on a board without goals: ExistGoal is then false and the progress actions obtained for
    /// pieces are null.
    /// </summary>
    private static PuzzleGoalPresenter? _goalPresenter;

    static PuzzlePieceFlyer() => Statics.OnReset(() => (_stage, _goalPresenter) = (null, null));

    private static PuzzleStage Stage => _stage ?? throw new InvalidOperationException("No board has been built yet.");

    private static PuzzleProductionGenerator Generator => PuzzleProductionGenerator.Instance;

    /// <summary>
    /// Replaces both references together, so that goals of an earlier board cannot be paired with a
    /// new one.
    /// </summary>
    public static void Init(PuzzleStage stage, PuzzleGoalPresenter? goalPresenter) =>
        (_stage, _goalPresenter) = (stage, goalPresenter);

    /// <summary>
    /// The piece must be of a countable class and its description must match a goal; comparing with
    /// true turns a missing presenter into false.
    /// </summary>
    public static bool ExistGoal([NotNullWhen(true)] PuzzlePiece? piece) =>
        piece is IPuzzleGoalPiece && _goalPresenter?.ExistGoal(new PuzzlePieceInfo(piece)) == true;

    public static bool ExistGoal(PuzzleSlot slot) => ExistGoal(slot.Piece);

    public static bool ExistGoal(PuzzleGoalType goalType) => _goalPresenter?.ExistGoal(goalType) == true;

    /// <summary>
    /// Empty slots and block pieces are ruled out before the goals or the areas are asked.
    /// </summary>
    public static bool ShouldFlyPiece(PuzzleSlot slot) =>
        slot.Piece is not (null or PuzzleBlockPiece) && (ExistGoal(slot) || Stage.AreaGimmick.CanFlyToArea(slot));

    /// <summary>Sends the slot's piece off when something counts it. On false the caller removes the piece itself.</summary>
    /// <param name="slot">Holds the piece.</param>
    /// <param name="callback">Runs when the piece has left.</param>
    /// <param name="afterLockAction">Runs on the emptied slot before anything can fall into it.</param>
    public static bool FlyIfNeeded(PuzzleSlot slot, Action? callback, Action<PuzzleSlot>? afterLockAction)
    {
        if (!ShouldFlyPiece(slot))
        {
            return false;
        }

        // A goal takes precedence when an area could collect the piece too, so the piece goes to
        // one destination only.
        if (ExistGoal(slot))
        {
            PlayToGoalPieceProduction(slot, callback, afterLockAction);
        }
        else
        {
            Stage.AreaGimmick.FlyToArea(slot, callback, afterLockAction);
        }

        return true;
    }

    /// <summary>
    /// Returns null without goals, hence the null-conditional calls where the action is run.
    /// </summary>
    public static Action? GetAdvancePieceProgressAction(PuzzlePieceInfo pieceInfo) =>
        _goalPresenter?.GetAdvancePieceProgressAction(pieceInfo);

    public static Action? GetAdvancePieceProgressAction(PuzzlePiece? piece) =>
        GetAdvancePieceProgressAction(new PuzzlePieceInfo(piece));

    public static Action? GetAdvancePieceProgressAction(PuzzleSlot slot) => GetAdvancePieceProgressAction(slot.Piece);

    /// <summary>
    /// Counts the piece but neither removes it nor empties the slot; that is left to the caller.
    /// </summary>
    public static void AdvancePieceProgressWithoutFlyIfNeeded(PuzzleSlot slot)
    {
        if (ExistGoal(slot))
        {
            GetAdvancePieceProgressAction(slot)?.Invoke();
        }
    }

    /// <summary>Takes the slot's piece to its goal counter; kinds that do not fly count at once.</summary>
    public static void PlayToGoalPieceProduction(PuzzleSlot slot, Action? callback, Action<PuzzleSlot>? afterLockAction)
    {
        // Read while the slot still holds its piece, since the later steps empty the slot but need
        // the kind.
        var info = new PuzzlePieceInfo(slot.Piece);
        if (!PuzzlePieceUtility.ShouldFlyGoal(info.PieceType))
        {
            // Counting comes before the release inside the action handed to the score. The
            // callback below is called separately and is not part of that action.
            Stage.Score.RemoveGoalPiece(() =>
            {
                GetAdvancePieceProgressAction(info)?.Invoke();
                Stage.ReleasePiece(slot, afterLockAction, false);
            });
            callback?.Invoke();
        }
        else if (IsSkeletonPiece(info.PieceType))
        {
            // The piece keeps its slot until the figure has arrived, and must not be moved or hit again meanwhile.
            slot.Lock(PuzzleSlotLockType.VanishOfGoalAnimation);
            // Hidden and not released, so that only the flying figure is seen while the slot stays
            // occupied.
            slot.Piece?.Node.IsActive = false;
            // On arrival the goal advances first, then the slot is vacated, and the caller's
            // callback runs last.
            FlyToGoalSkeletonObject(info.PieceType, slot.Node.Position, (() => Vacate(slot)) + callback);
        }
        else
        {
            // Obtained before the flight takes the piece and passed along with it. Here Vacate is
            // the flight's slot callback, so the flight decides when the slot is emptied.
            var advance = GetAdvancePieceProgressAction(info);
            PlayToGoalPieceProduction(
                slot, Generator.GetPieceUIPosition(info), advance, PuzzleParticleType.ArrivedGoalUIParticle, Vacate, callback);
        }

        void Vacate(PuzzleSlot left)
        {
            // The release has to come first, so that the falling decision already finds the slot
            // empty.
            Stage.ReleasePiece(left, afterLockAction, false);
            Stage.StartFallingPieceDecision();
        }
    }

    public static void PlayToGoalPieceProduction(
        PuzzleSlot slot,
        Vector2 goalPosition,
        Action? advanceAction,
        PuzzleParticleType arrivedParticleType,
        Action<PuzzleSlot>? slotCallback,
        Action? callback) =>
        TakeFlight(arrivedParticleType).Play(slot, goalPosition, advanceAction, slotCallback, callback);

    /// <summary>Flies a piece from where it stands, without its slot and without a farewell.</summary>
    public static void PlayToGoalPieceProduction(PuzzlePiece piece, PuzzlePieceInfo? pieceInfo = null)
    {
        // A given pieceInfo takes the place of the piece's own description for the progress, the
        // destination and the choice between flying and counting at once.
        var info = pieceInfo ?? new PuzzlePieceInfo(piece);
        var advance = GetAdvancePieceProgressAction(info);
        if (PuzzlePieceUtility.ShouldFlyGoal(info.PieceType))
        {
            PlayToGoalPieceProduction(piece, Generator.GetPieceUIPosition(info), advance);
        }
        else
        {
            advance?.Invoke();
        }
    }

    public static void PlayToGoalPieceProduction(PuzzlePiece piece, Vector2 goalPosition, Action? advanceAction) =>
        TakeFlight().Play(piece, goalPosition, advanceAction);

    /// <summary>Flies what a piece has given off to the goal of the piece's kind, while that goal is open.</summary>
    public static void PlayPieceProduction(PuzzlePieceType pieceType, Vector2 startPosition, Sprite? sprite)
    {
        var info = new PuzzlePieceInfo(pieceType);
        // With the goal closed or absent nothing flies and nothing is counted.
        if (_goalPresenter?.ExistGoal(info) == true)
        {
            var goalPosition = Generator.GetPieceUIPosition(info);
            TakeFlight().Play(pieceType, sprite, startPosition, goalPosition, GetAdvancePieceProgressAction(info));
        }
    }

    public static void PlayDurabilityQuotaPieceProduction(Vector2 startPosition, Sprite? sprite) =>
        PlayPieceProduction(PuzzlePieceType.DurabilityQuotaPiece, startPosition, sprite);

    public static bool IsSkeletonPiece(PuzzlePieceType pieceType) => pieceType == PuzzlePieceType.TurtlePiece;

    /// <summary>
    /// Translates the kind into its goal. A kind without a goal gives null, and onArrive is then
    /// not run.
    /// </summary>
    public static ToGoalSkeletonPieceProduction? FlyToGoalSkeletonObject(
        PuzzlePieceType pieceType, Vector2 startPosition, Action? onArrive = null) =>
        PuzzlePieceUtility.TryPieceTypeToGoalType(pieceType, out var goalType)
            ? FlyToGoalSkeletonObject(goalType, startPosition, onArrive)
            : null;

    public static ToGoalSkeletonPieceProduction FlyToGoalSkeletonObject(
        PuzzleGoalType goalType, Vector2 startPosition, Action? onArrive = null)
    {
        // A goal that stands for a piece kind advances through that kind's action; any other goal
        // is advanced directly by 1. The second form looks the presenter up on arrival, the first
        // when the flight starts.
        var advance = PuzzlePieceUtility.TryGoalTypeToPieceType(goalType, out var pieceType)
            ? GetAdvancePieceProgressAction(new PuzzlePieceInfo(pieceType))
            : () => _goalPresenter?.AdvanceProgress(goalType, 1);
        // Joining the delegates accepts null on either side, and their order makes the goal
        // advance before onArrive runs.
        return FlySkeletonObject(new ToGoalSkeletonPieceProduction.Arg
        {
            GoalType = goalType,
            PieceType = pieceType,
            SeWhenPlay = "SE/VanishFallingQuotaPiece",
            StartPosition = startPosition,
            EndPosition = Generator.GetGoalUIPosition(goalType),
            OnArriveAt = advance + onArrive,
        });
    }

    /// <summary>
    /// The goal type picks the figure's pool, so it must be one for which a flying figure exists.
    /// </summary>
    public static ToGoalSkeletonPieceProduction FlySkeletonObject(ToGoalSkeletonPieceProduction.Arg arg)
    {
        var flight = Generator.GetToGoalSkeletonPieceProduction(arg.GoalType);
        flight.Play(arg);
        return flight;
    }

    private static ToGoalPieceProduction TakeFlight(PuzzleParticleType arrival = PuzzleParticleType.ArrivedGoalUIParticle)
    {
        var flight = Generator.GetToGoalPieceProduction();
        // Set on every take, so that a reused flight does not keep the arrival effect of its last
        // trip.
        flight.ArrivedParticleType = arrival;
        return flight;
    }
}
