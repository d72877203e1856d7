/*
 * Checks whether a booster has a target, plays it and tells the stage once its effect is done.
 * Blast-receiving cells and area gimmicks are accepted before the lock and the missing piece are
 * looked at, so a locked or empty cell can still be a target. The single strike and the shuffle
 * run through the shared animation player, the line boosters through the erase player.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>
/// What the boosters do on the board. Each operation answers whether the booster has started, and calls back when it is over.
/// </summary>
public sealed class PuzzleSubItemPlayer(PuzzleStage stage)
{
    private readonly PuzzleSubItemErasePiecesPlayer _eraseCrossPiecesPlayer = new(stage);

    /// <summary>Whether a booster aimed at the cell would hit something.</summary>
    public static bool CanEraseSlot(PuzzleStage stage, PuzzleSlot? slot) => slot switch
    {
        null => false,
        IReceiveBlastPuzzleSlot { ShouldReceiveBlast: true } => true,
        _ when stage.AreaGimmick.CanSubItemTarget(slot.Position) => true,
        { IsLocked: true } or { Piece: null } => false,
        { Piece: PuzzleOneColorEraser } => PuzzlePieceGimmickPlayer.CanUseOneColorEraser(stage),
        _ => PuzzlePieceUtility.IsBooster(slot.Piece.PieceType)
            || PuzzleSlotUtility.GetActiveIReceiveDamageObject(slot) is not null,
    };

    /// <summary>Whether the cell reacts to a touch while a booster is chosen.</summary>
    public static bool CanUseSlot(PuzzleSlot slot, PuzzleStage stage) => CanSwapSlot(slot) || CanEraseSlot(stage, slot);

    /// <summary>
    /// Without a target the animation is never asked to play. Otherwise the answer is the animation
    /// player's own, so the caller can still be told that nothing started.
    /// </summary>
    public bool EraseOnePieceIfNeeded(PuzzleSlot slot, Action? callback) =>
        CanEraseSlot(stage, slot) && PuzzleSubItemAnimationPlayer.Instance.Play(new()
        {
            SubItemType = PuzzleSubItemType.EraseOnePiece,
            Position = slot.Node.Position,
            OnFire = () => Strike(slot),
            OnComplete = callback,
        });

    public bool EraseHorizontalPiecesIfNeeded(PuzzleSlot centerSlot, Action? callback) =>
        EraseLineIfNeeded(centerSlot, PuzzleSubItemErasePiecesPlayer.EraseType.Horizontal, callback);

    public bool EraseVerticalPiecesIfNeeded(PuzzleSlot centerSlot, Action? callback) =>
        EraseLineIfNeeded(centerSlot, PuzzleSubItemErasePiecesPlayer.EraseType.Vertical, callback);

    /// <param name="onFire">Starts the shuffle itself, at the stroke of the wand.</param>
    public static bool ShufflePieces(Action onFire, Action? callback)
    {
        var animation = PuzzleSubItemAnimationPlayer.Instance;
        // The sparkle is joined in front of the shuffle, so it is played before the pieces start
        // to move.
        return animation.Play(
            new() { SubItemType = PuzzleSubItemType.ShufflePieces, OnFire = Sparkle + onFire, OnComplete = callback });

        void Sparkle() =>
            PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.SubItemShufflePiecesParticle, animation.Position);
    }

    /// <summary>
    /// Wider than what a booster can hit: an ordinary unlocked cell reacts to the touch although no
    /// booster would start there.
    /// </summary>
    private static bool CanSwapSlot(PuzzleSlot slot) => !slot.IsLocked && PuzzleSlotUtility.CanPutPiece(slot);

    private bool EraseLineIfNeeded(PuzzleSlot centerSlot, PuzzleSubItemErasePiecesPlayer.EraseType eraseType, Action? callback)
    {
        if (!CanEraseSlot(stage, centerSlot))
        {
            return false;
        }

        // The caller's callback runs first and the stage is told afterwards. A null callback is
        // fine, since joining it leaves just the second call.
        _eraseCrossPiecesPlayer.Play(centerSlot, eraseType, callback + OnDoneSlotAction);
        return true;
    }

    private void Strike(PuzzleSlot slot)
    {
        PuzzleCameraShaker.ShakeCamera();
        // Every strike gets an id of its own, which marks its damage as coming from one source.
        var damageSourceId = PuzzleGimmickDamageSourceId.GenerateSubItemId();
        PuzzleSlotUtility.DamageSlot(stage, slot, PuzzleParticleType.VanishPieceOfEraseOnePieceParticle, damageSourceId, null);
        // Told at the moment of impact, so for this booster the stage hears of it before the
        // animation completes and the caller's callback runs.
        OnDoneSlotAction();
    }

    private void OnDoneSlotAction() => stage.OnDoneSlotAction(isSubItem: true);
}
