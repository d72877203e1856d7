/*
 * Shows the waiting boat and its mooring for the area that owns it. Initialize turns the view and
 * paints the boat; the area then reads Boat for the point where pieces land and SkinName to paint
 * the boat that takes over.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A speedboat at its mooring, painted in the colour that it collects and turned the way it will run.</summary>
public sealed class PuzzleOneDirectionalForceEraserAreaMatchTargetView : Component
{
    private const string ANIMATION_WAIT = "wait";

    private static readonly Dictionary<MatchingPuzzlePieceType, string> _skinNames = new()
    {
        [MatchingPuzzlePieceType.Green] = "Green",
        [MatchingPuzzlePieceType.Red] = "red",
        [MatchingPuzzlePieceType.Yellow] = "yellow",
        [MatchingPuzzlePieceType.Blue] = "blue",
        [MatchingPuzzlePieceType.Pink] = "Pink",
    };

    private readonly SkeletonAnimation _skeleton = AreaArt.Figure("boat");

    /// <summary>None for purple, the rig's own paint.</summary>
    public string? SkinName { get; private set; }

    public Node Boat => _skeleton.Node;

    public Node Assemble() => this.Placed().With(AreaArt.Picture("mooring").Placed(0, 40), _skeleton.Placed(0, 40));

    public void Initialize(MatchingPuzzlePieceType color, DirectionType direction)
    {
        // An angle of 90 leaves the art unturned. The running boat uses the same formula, so both
        // face the same way. The boat sits 40 off the centre, so turning the node also moves the
        // landing point.
        Node.LocalRotation = AreaArt.AngleOf(direction) - 90;
        SkinName = _skinNames.GetValueOrDefault(color);
        if (SkinName is not null)
        {
            _skeleton.SetSkin(SkinName);
        }

        _skeleton.State.SetAnimation(0, ANIMATION_WAIT, loop: true);
    }

    public void PlayMatchAnimation() => _skeleton.PlayThenLoop("match", ANIMATION_WAIT);
}
