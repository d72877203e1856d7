/*
 * Uses the petals left in _parts as the flower's endurance. A match beside it removes the petal of
 * its colour, while OnDamage removes random ones. After either, ValidPartsNum decides: zero leads
 * to Vanish, anything more to Flinch.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A rainbow flower. A match next to it picks the petal of its colour, any other hit a random one.</summary>
public sealed class PuzzleColorErasePiece : PuzzleDamageablePiece, IColorSelectivePiece
{
    private const int FEWEST_PARTS = 4;

    private SpriteRenderer _middleRenderer = null!;
    private PuzzleColorErasePiecePartsSet _parts = null!;

    public int ValidPartsNum => _parts.ValidPartsNum;

    public override bool ShouldDeleteWhenDamage => ValidPartsNum == 0;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        // Five or six petals are taken as given; any other value, such as 0 or 3, gives four.
        _parts.Init(pieceInfo.EnduranceValue is 5 or 6 ? pieceInfo.EnduranceValue : FEWEST_PARTS);
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        base.UpdateSortingOrder(additionalOrder);
        _parts.SetSortingOrder(SpriteRenderer.SortingOrder + 1);
        _middleRenderer.SortingOrder = SpriteRenderer.SortingOrder + 2;
    }

    public bool IsHitByMatchOf(MatchingPuzzlePieceType color) => _parts.HasPart(color);

    public override void OnMatchAtAdjacent(
        PuzzlePieceInfo pieceInfo, int matchGroup, Action? unlockAction, Action? deletePieceAction)
    {
        // VanishIfNeeded also removes the petal when it finds one, so it may be called only once
        // per match, and ValidPartsNum below is the count after the removal.
        if (pieceInfo.GetColor() is not { } color || !_parts.VanishIfNeeded(color))
        {
            unlockAction?.Invoke();
        }
        else if (ValidPartsNum == 0)
        {
            // The cell stays locked, or a second hit could delete the flower from under this one.
            Vanish(unlockAction + deletePieceAction);
        }
        else
        {
            unlockAction?.Invoke();
            Flinch();
        }
    }

    /// <summary>
    /// The count is read before OnDamage takes a petal, so 1 means that this hit removes the last
    /// one. Only then is the delete action added; with two petals left the cell is just unlocked.
    /// </summary>
    public override void OnReceiveSniperPieceDamage(
        PuzzleSlot slot, int damageSourceId, Action? unlockAction, Action? deletePieceAction) =>
        OnDamage(1, damageSourceId, true, false, false, unlockAction + (ValidPartsNum == 1 ? deletePieceAction : null));

    protected override void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        // Stops when the petals run out, so a damage of 9 on four petals removes four.
        _parts.VanishPartsAtRandom(damage);
        if (ValidPartsNum == 0)
        {
            Vanish(callback);
        }
        else
        {
            Flinch();
            // Waits for the DAMAGE state that Flinch has just started, unlike a match, which
            // unlocks the cell before the flinch.
            this.AfterState(AnimationKey.DAMAGE, callback);
        }
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.ColorErasePiece))]
    private static Node Build() => GimmickArt.Build<PuzzleColorErasePiece>("obstacles/flower_bed", flower =>
    {
        // Building the set adds the petal layers to the flower, so it must exist before ApplyInfo
        // or UpdateSortingOrder uses it.
        flower._parts = new PuzzleColorErasePiecePartsSet(flower);
        flower._middleRenderer = flower.AddLayer("Heart", GimmickArt.FOLDER + "obstacles/flower_heart");
    });

    private void Flinch()
    {
        PlayParticle(PuzzleParticleType.DamageColorErasePieceParticle);
        this.PlayThenIdle(AnimationKey.DAMAGE);
    }

    private void Vanish(Action? callback)
    {
        // Cleared before the clip starts, so code that reads IsActive sees the flower as gone
        // while it is still fading out.
        IsActive = false;
        PlayAnimationAndParticle(AnimationKey.VANISH, PuzzleParticleType.VanishColorErasePieceParticle, callback);
    }
}
