/*
 * Runs a flask through two states, told apart by IsChanged. Uncoloured, it refuses damage and
 * deletion, and the first coloured match beside it leads to TakeColor. Coloured, it passes matches
 * of its own colour to the base class, and OnDamage either sends it to the goal or lets the base
 * class remove it.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>
/// A flask. It takes the colour of the first match next to it; only then can a hit, or that colour, collect it.
/// </summary>
public sealed class PuzzleColorChangePiece : PuzzleDamageablePiece, IColorSelectivePiece, IPuzzleGoalPiece
{
    private const string DYE = "Dye";

    private static readonly AnimationClip Fill = new AnimationClip(0.26f)
        .Scale(DYE, (0, 0.3f), (0.26f, 1, Curve.OutBack))
        .MoveY(DYE, (0, -0.18f), (0.26f, 0, Curve.OutBack))
        .Rotate(PieceClips.BODY, (0, 0), (0.08f, 10), (0.18f, -7), (0.26f, 0));

    private SpriteRenderer _colorSpriteRenderer = null!;
    /// <summary>
    /// Has a meaning only once a colour is taken; the checks that read it test IsChanged first, so
    /// ApplyInfo need not reset it.
    /// </summary>
    private MatchingPuzzlePieceType _matchingPieceType;

    public bool IsChanged { get; private set; }

    /// <summary>
    /// Null until a colour is taken. It is set as the fill starts, so it can hold a sprite while
    /// IsChanged is still false.
    /// </summary>
    public Sprite? CurrentColorSprite => _colorSpriteRenderer.Sprite;

    public override bool ShouldReceiveDamage => IsChanged;

    public override bool ShouldDeleteAtMatch => IsChanged;

    public override bool ShouldDeleteWhenDamage => IsChanged;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        (IsChanged, _colorSpriteRenderer.Sprite) = (false, null);
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        base.UpdateSortingOrder(additionalOrder);
        _colorSpriteRenderer.SortingOrder = SpriteRenderer.SortingOrder + 1;
    }

    /// <summary>
    /// An uncoloured flask answers true to every colour, since any of them can dye it; once dyed
    /// red, it answers true to red alone.
    /// </summary>
    public bool IsHitByMatchOf(MatchingPuzzlePieceType color) => !IsChanged || color == _matchingPieceType;

    public override void OnMatchAtAdjacent(
        PuzzlePieceInfo pieceInfo, int matchGroup, Action? unlockAction, Action? deletePieceAction)
    {
        if (!IsChanged && pieceInfo.GetColor() is { } color)
        {
            TakeColor(color, unlockAction);
        }
        else if (IsChanged && pieceInfo.GetColor() == _matchingPieceType)
        {
            base.OnMatchAtAdjacent(pieceInfo, matchGroup, unlockAction, deletePieceAction);
        }
        else
        {
            // Reached by a match without a colour beside an uncoloured flask, or by a wrong colour
            // beside a dyed one. Nothing changes, but the cell must still be unlocked.
            unlockAction?.Invoke();
        }
    }

    protected override void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        if (!IsChanged)
        {
            // Damage left over from a block above gets here without asking.
            callback?.Invoke();
        }
        else if (PuzzlePieceFlyer.ExistGoal(this))
        {
            LeaveForGoal(shouldPlayParticle, callback);
        }
        else
        {
            base.OnDamage(damage, damageSourceId, shouldPlayParticle, isReceivedExplosion, isAllPieceEraser, callback);
        }
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.ColorChangePiece))]
    private static Node Build() => GimmickArt.Build<PuzzleColorChangePiece>("obstacles/flask", flask =>
    {
        flask._colorSpriteRenderer = flask.AddLayer(DYE);
        flask.Animator.State(AnimationKey.CHANGE, Fill);
    });

    private void TakeColor(MatchingPuzzlePieceType color, Action? callback)
    {
        _matchingPieceType = color;
        _colorSpriteRenderer.Sprite = GimmickArt.Get("obstacles/flask_dye", color);
        this.PlayParticle(PuzzleParticleType.ChangeColorChangePieceParticle, color);
        // IsChanged is set ahead of the callback in the same delegate. The cell is thus unlocked
        // only when the flask is ready to be collected, and a second match cannot dye it again
        // during the fill.
        PlayAnimation(AnimationKey.CHANGE, (() => IsChanged = true) + callback);
    }
}
