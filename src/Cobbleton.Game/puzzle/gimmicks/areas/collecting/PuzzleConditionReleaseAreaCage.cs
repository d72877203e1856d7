/*
 * Drives the skeleton of the caged parrot for its tent. Initialize picks the skin and starts the
 * idle loop, PlayDamage interrupts that loop for one reaction, and PlayDelete plays the exit. The
 * tent polls IsFinishDeleting to learn when it may hide itself.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The caged parrot on a tent, in the colour that the tent collects.</summary>
public sealed class PuzzleConditionReleaseAreaCage : Component
{
    private const string ANIMATION_WAIT = "wait";

    /// <summary>Purple is the rig's own colour.</summary>
    private static readonly Dictionary<MatchingPuzzlePieceType, string> _skinNames = new()
    {
        [MatchingPuzzlePieceType.Green] = "Green",
        [MatchingPuzzlePieceType.Red] = "red",
        [MatchingPuzzlePieceType.Yellow] = "Yellow",
        [MatchingPuzzlePieceType.Blue] = "blue",
        [MatchingPuzzlePieceType.Pink] = "Pink",
    };

    private readonly SkeletonAnimation _skeleton = AreaArt.Figure("cage");

    /// <summary>The parrot has flown away.</summary>
    public bool IsFinishDeleting { get; private set; }

    public Node Assemble(float x, float y) => this.Placed(x, y).With(_skeleton);

    public void Initialize(MatchingPuzzlePieceType color)
    {
        // A colour missing from the table leaves the rig's skin untouched, which is how purple
        // works.
        if (_skinNames.TryGetValue(color, out var skin))
        {
            _skeleton.SetSkin(skin);
        }

        _skeleton.State.SetAnimation(0, ANIMATION_WAIT, loop: true);
    }

    public void PlayDamage() => _skeleton.PlayThenLoop("damage", ANIMATION_WAIT);

    /// <summary>
    /// The flag is raised on completion and never lowered here, so a caller that starts waiting
    /// late still passes.
    /// </summary>
    public void PlayDelete() => _skeleton.State.SetAnimation(0, "destroy", loop: false).Completed += _ => IsFinishDeleting = true;
}
