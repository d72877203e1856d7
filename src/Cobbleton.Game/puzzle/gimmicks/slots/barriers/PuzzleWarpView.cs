/*
 * Walks the stage's warp list once and hangs two looping sprites per warp under the stage node,
 * keeping no reference to them.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Shows each warp as a pair of whirlpools: under the cell that feeds it and over the cell that it feeds.</summary>
public static class PuzzleWarpView
{
    /// <summary>
    /// Added to the entrance's centre it gives that cell's upper edge; taken from the exit's
    /// centre, the lower edge.
    /// </summary>
    private static readonly Vector2 HalfCell = new(0, PuzzleSizeConfig.SLOT / 2);

    /// <summary>
    /// First and last keys are equal, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Swirl = new AnimationClip(1.6f, isLooping: true)
        .ScaleX("", (0, 1), (0.8f, 0.94f), (1.6f, 1))
        .ScaleY("", (0, 0.9f), (0.8f, 1.05f), (1.6f, 0.9f));

    public static void Create(PuzzleStage stage)
    {
        foreach (var warp in stage.Setting.WarpSetting.InfoList)
        {
            Place("slots/whirlpool_in", stage.SlotSet.SlotPositionToWorldPosition(warp.EntrancePosition) + HalfCell);
            Place("slots/whirlpool_out", stage.SlotSet.SlotPositionToWorldPosition(warp.ExitPosition) - HalfCell);
        }

        void Place(string art, Vector2 position)
        {
            var renderer = GimmickArt.Renderer(art);
            OrderInLayerUpdater.Update(renderer, PuzzleSortingLayerType.Warp);
            var animator = new Animator { DefaultState = AnimationKey.IDLE }.State(AnimationKey.IDLE, Swirl);
            // The world position is set once the node has its parent, so the stage's own offset
            // does not shift it.
            stage.Node.AddChild(new Node("Warp").With(renderer, animator)).Position = position;
        }
    }
}
