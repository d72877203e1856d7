/*
 * Shows one lamp as a skeleton whose skin follows the shared colour until Destroy is called.
 * Destroy plays the last animation and then deactivates the node, which the owning area polls
 * before it removes itself.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>One lamp of a lighthouse. Its node is switched off once it has gone out.</summary>
public sealed class PuzzleChangeColorEnduranceAreaSubView : Component
{
    private const string ANIMATION_DESTROY = "destroy";

    /// <summary>
    /// ChangeColor looks colours up directly, so a colour without an entry here throws.
    /// </summary>
    private static readonly Dictionary<MatchingPuzzlePieceType, string> SkinNameMap = new()
    {
        [MatchingPuzzlePieceType.Blue] = "Light_BE",
        [MatchingPuzzlePieceType.Green] = "Light_GN",
        [MatchingPuzzlePieceType.Pink] = "Light_PK",
        [MatchingPuzzlePieceType.Red] = "Light_RD",
        [MatchingPuzzlePieceType.Yellow] = "Light_YR",
    };

    private readonly SkeletonAnimation _skeleton = AreaArt.Figure("lamp");
    private bool _isDamaged;

    public Node Assemble(float x, float y) => this.Placed(x, y).With(_skeleton);

    public void ChangeColor(MatchingPuzzlePieceType color)
    {
        // A lamp that is going out keeps its skin and animation, though the area still sends
        // colours to all six.
        if (!_isDamaged)
        {
            _skeleton.SetSkin(SkinNameMap[color]);
            _skeleton.PlayThenLoop("change", "wait");
        }
    }

    public void Destroy()
    {
        _isDamaged = true;
        _skeleton.State.SetAnimation(0, ANIMATION_DESTROY, loop: false).Completed += _ => Node.SetActive(false);
        SEManager.Instance.PlayWithCache("SE/DamageColorEndureAreaParticle");
    }
}
