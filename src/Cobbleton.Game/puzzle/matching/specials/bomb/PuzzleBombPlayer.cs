/*
 * Creates the waves of explosions and keeps the running ones in one static list, from which
 * IsPlaying is answered. Each public method builds its wave through CreateBlast, starts it on a
 * cell or a world position and adds the effects that suit it. When a wave ends it leaves the list
 * and runs its completion action, which for a bomb piece is DeleteBombSlot.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Starts the blasts of bombs, combined bombs and the whole-board eraser.</summary>
public static class PuzzleBombPlayer
{
    private static readonly List<PuzzleBlast> _blastList = [];

    static PuzzleBombPlayer() => Statics.OnReset(Reset);

    /// <summary>A single bomb has fired at this world position.</summary>
    public static event Action<Vector2, PuzzleBombType>? Played;

    public static bool IsPlaying => _blastList.Count > 0;

    /// <summary>
    /// Forgets running waves without stopping them; their completion actions still run when they
    /// end. Subscribers to Played are dropped too.
    /// </summary>
    public static void Reset()
    {
        _blastList.Clear();
        Played = null;
    }

    public static void PlayBomb(PuzzleStage stage, PuzzleSlot bombSlot) =>
        PlayBomb(stage, bombSlot, PuzzleGimmickDamageSourceId.GenerateBombId());

    /// <summary>Fires the bomb of a slot. Bombs that share a damage source id hurt an object only once between them.</summary>
    public static void PlayBomb(PuzzleStage stage, PuzzleSlot bombSlot, int damageSourceId)
    {
        // Stays null when the slot holds no bomb piece; the blast is played all the same.
        Action? deleteBomb = null;
        if (bombSlot.Piece is PuzzleBomb bomb)
        {
            // Holds the slot until the wave has ended and DeleteBombSlot unlocks it.
            bombSlot.Lock(PuzzleSlotLockType.ExplodeAnimation);
            bomb.PlayExplodeAnimation();
            deleteBomb = () => DeleteBombSlot(stage, bombSlot, bomb);
        }

        Played?.Invoke(bombSlot.Node.Position, PuzzleBombType.Normal);
        // The centre is left out because the bomb's own cell is cleared by deleteBomb.
        CreateBlast(stage, damageSourceId, isAllPieceEraser: false, deleteBomb)
            .Play(bombSlot, PuzzleBombType.Normal, containsCenterSlot: false);
        Rumble();
    }

    /// <summary>The blast of a bomb that a propeller has dropped, which hits its own cell too.</summary>
    public static void PlayBombWithoutBombPiece(PuzzleStage stage, PuzzleSlot centerSlot)
    {
        Played?.Invoke(centerSlot.Node.Position, PuzzleBombType.Normal);
        CreateBlast(stage, PuzzleGimmickDamageSourceId.GenerateBombId(), isAllPieceEraser: false, null)
            .Play(centerSlot, PuzzleBombType.Normal, containsCenterSlot: true);
        // There is no bomb piece to animate here, so the particle is played directly.
        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.ExplodeMediumParticle, centerSlot.Node.Position);
        Rumble();
    }

    /// <summary>
    /// Does not raise Played. The all-piece eraser flag only changes the kind of damage; the cells
    /// are still the mixed bomb's square.
    /// </summary>
    public static void PlayMixedBomb(PuzzleStage stage, PuzzleSlot centerSlot, Action? onCompleted)
    {
        CreateBlast(stage, PuzzleGimmickDamageSourceId.GenerateBombId(), isAllPieceEraser: true, onCompleted)
            .Play(centerSlot, PuzzleBombType.Mixed, containsCenterSlot: false);
        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.ExplodeLargeParticle, centerSlot.Node.Position);
        Rumble();
    }

    public static void PlayPuzzleAllPieceEraser(Vector2 occurrencePosition, PuzzleStage stage, Action? onCompleted) =>
        CreateBlast(stage, PuzzleGimmickDamageSourceId.GenerateBombId(), isAllPieceEraser: true, onCompleted)
            .PlayForAllPieceEraser(occurrencePosition);

    private static PuzzleBlast CreateBlast(PuzzleStage stage, int damageSourceId, bool isAllPieceEraser, Action? onCompleted)
    {
        var blast = new PuzzleBlast(stage, damageSourceId, isAllPieceEraser, finished =>
        {
            // Removed before the completion action, so that IsPlaying no longer counts this wave
            // when the action asks.
            _blastList.Remove(finished);
            onCompleted?.Invoke();
        });
        _blastList.Add(blast);
        return blast;
    }

    private static void DeleteBombSlot(PuzzleStage stage, PuzzleSlot bombSlot, PuzzleBomb bomb)
    {
        bombSlot.UnlockIf(PuzzleSlotLockType.ExplodeAnimation);
        // The slot may hold something else by the time the wave ends, and only this bomb may be
        // deleted. The falling decision is needed either way, as the slot has just been unlocked.
        if (bombSlot.Piece == bomb)
        {
            stage.DeletePiece(bombSlot, true, null);
        }

        stage.StartFallingPieceDecision();
    }

    private static void Rumble()
    {
        PuzzleCameraShaker.ShakeCamera();
        PuzzleHeaderCharacterEventDispatcher.DispatchEvent(PuzzleHeaderCharacterEventDispatcher.EventType.InvokeBomb);
    }
}
