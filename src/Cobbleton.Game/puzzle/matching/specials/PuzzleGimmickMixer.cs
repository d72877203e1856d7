/*
 * Looks up a pair of special pieces by kind and runs the combined effect. MixIfNeeded finds the
 * handler through FindMix, records the pair for the score and calls the handler with a Pair
 * holding the stage and both cells. Most handlers release both pieces and then start a player at
 * the centre cell; the two that combine rockets or propellers with their own kind pass the cells
 * on with the pieces still in them. Handlers that need the cells held also pass the player an
 * action that unlocks them and restarts the falling decision.
 */
using static Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Game.Puzzle;

/// <summary>What happens when two special pieces are swapped into each other. Everything starts from the second cell.</summary>
public static class PuzzleGimmickMixer
{
    /// <summary>Each pair once; a swap in the other order finds it reversed.</summary>
    private static readonly Dictionary<(PuzzlePieceType, PuzzlePieceType), Action<Pair>> PIECE_COMBINATION_TABLE = new()
    {
        [(Rocket, Rocket)] = MixRocketWithRocket,
        [(Rocket, Propeller)] = MixRocketWithPropeller,
        [(Rocket, Bomb)] = MixRocketWithBomb,
        [(Rocket, OneColorEraser)] = MixRocketWithOneColorEraser,
        [(Propeller, Propeller)] = MixPropellerWithPropeller,
        [(Propeller, Bomb)] = MixPropellerWithBomb,
        [(Propeller, OneColorEraser)] = MixPropellerWithOneColorEraser,
        [(Bomb, Bomb)] = MixBombWithBomb,
        [(Bomb, OneColorEraser)] = MixBombWithOneColorEraser,
        [(OneColorEraser, OneColorEraser)] = MixOneColorEraserWithOneColorEraser,
    };

    /// <summary>
    /// Only looks the pair up, so it can be asked before a swap is carried out.
    /// </summary>
    public static bool HasMix(PuzzleSlot slotA, PuzzleSlot slotB) => FindMix(slotA, slotB) is not null;

    /// <summary>
    /// On false nothing has been touched, and the caller can fire a single special piece instead.
    /// </summary>
    public static bool MixIfNeeded(PuzzleStage stage, PuzzleSlot slotA, PuzzleSlot slotB)
    {
        if (FindMix(slotA, slotB) is not { } mix)
        {
            return false;
        }

        // Recorded before the handler runs, because the handler may release the pieces whose types
        // are read here.
        stage.Score.RecordMixedPiece(slotA.Piece!.PieceType, slotB.Piece!.PieceType);
        mix(new Pair(stage, slotA, slotB));
        return true;
    }

    private static Action<Pair>? FindMix(PuzzleSlot slotA, PuzzleSlot slotB)
    {
        var (a, b) = (PuzzleSlotUtility.SlotToPieceType(slotA), PuzzleSlotUtility.SlotToPieceType(slotB));
        // A bomb moved onto a rocket misses as (Bomb, Rocket) and is found as (Rocket, Bomb). A
        // pair missing both ways gives null.
        return PIECE_COMBINATION_TABLE.GetValueOrDefault((a, b)) ?? PIECE_COMBINATION_TABLE.GetValueOrDefault((b, a));
    }

    private static void MixRocketWithRocket(Pair pair) => PuzzleMixedRocketPlayer.Play(pair.Stage, pair.Moved, pair.Center);

    private static void MixRocketWithPropeller(Pair pair)
    {
        // The reversed lookup means the rocket can be in either cell. Its direction must be read
        // before Carry releases both pieces.
        var rocket = pair.Moved.Piece as PuzzlePieceRocket ?? (PuzzlePieceRocket)pair.Center.Piece!;
        var isVertical = rocket.Direction == PuzzlePieceRocket.RocketDirection.Vertical;
        Carry(pair, isVertical ? PuzzlePropellerType.RocketVertical : PuzzlePropellerType.RocketHorizontal);
    }

    private static void MixRocketWithBomb(Pair pair)
    {
        pair.ReleaseBoth();
        // The lock argument is evaluated before Play3x3 is entered, so both cells are already held
        // when the rockets start.
        PuzzlePieceRocketPlayer.Play3x3(pair.Stage, pair.Center, pair.CreateLockIfNeeded(PuzzleSlotLockType.PlayMixedRocket));
    }

    private static void MixRocketWithOneColorEraser(Pair pair) => ChangeColor(pair, PuzzleOneColorChangerTargetType.Rocket);

    private static void MixPropellerWithPropeller(Pair pair) =>
        PuzzleMixedPropellerPlayer.Play(pair.Stage, pair.Moved, pair.Center);

    private static void MixPropellerWithBomb(Pair pair) => Carry(pair, PuzzlePropellerType.Bomb);

    private static void MixPropellerWithOneColorEraser(Pair pair) => ChangeColor(pair, PuzzleOneColorChangerTargetType.Propeller);

    private static void MixBombWithBomb(Pair pair)
    {
        pair.ReleaseBoth();
        // Released first and locked second: the lock is meant for the emptied cells, and the
        // player must call the action for them to refill.
        PuzzleMixedBombPlayer.Play(
            pair.Stage, pair.Moved, pair.Center, pair.CreateLockIfNeeded(PuzzleSlotLockType.PlayMixedBomb));
    }

    private static void MixBombWithOneColorEraser(Pair pair) => ChangeColor(pair, PuzzleOneColorChangerTargetType.Bomb);

    private static void MixOneColorEraserWithOneColorEraser(Pair pair)
    {
        pair.ReleaseBoth();
        PuzzleOneColorEraserPlayerCreator.PlayDoubleOneColorEraser(
            pair.Stage, pair.Moved, pair.Center, pair.CreateLockIfNeeded(PuzzleSlotLockType.PlayOneColorEraserDouble));
    }

    /// <summary>
    /// Shared by the propeller mixes with a rocket or a bomb: one shot from the centre with the
    /// usual bullet count, where only the cargo differs.
    /// </summary>
    private static void Carry(Pair pair, PuzzlePropellerType cargo)
    {
        pair.ReleaseBoth();
        PuzzlePiecePropellerPlayer.Shot(
            pair.Stage, pair.Center, PuzzlePiecePropeller.DEFAULT_BULLET_COUNT, cargo, deleteCrossPiece: true);
    }

    /// <summary>
    /// Shared by the eraser mixes with a rocket, a propeller or a bomb; the target type is all that
    /// tells them apart.
    /// </summary>
    private static void ChangeColor(Pair pair, PuzzleOneColorChangerTargetType changeTarget)
    {
        pair.ReleaseBoth();
        PuzzleOneColorChangerPlayerCreator.PlayOneColorChanger(pair.Stage, pair.Center, changeTarget);
    }

    /// <summary>The cell that the player moved a piece from, and the one where the two pieces met.</summary>
    private readonly record struct Pair(PuzzleStage Stage, PuzzleSlot Moved, PuzzleSlot Center)
    {
        public void ReleaseBoth()
        {
            Stage.FlyOrReleasePiece(Moved);
            Stage.FlyOrReleasePiece(Center);
        }

        /// <summary>Keeps both cells empty until the returned action lets them refill.</summary>
        public Action CreateLockIfNeeded(PuzzleSlotLockType lockType) =>
            SlotLocks.LockFree(lockType, Moved, Center) + Stage.StartFallingPieceDecision;
    }
}
