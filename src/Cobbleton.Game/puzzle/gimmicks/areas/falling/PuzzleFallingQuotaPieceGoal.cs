namespace Cobbleton.Game.Puzzle;

/// <summary>The pond at the foot of a cell that marks it as an exit for falling pieces.</summary>
internal static class PuzzleFallingQuotaPieceGoal
{
    private const string POND = "Pond";

    private static readonly AnimationClip _beckon =
        new AnimationClip(1.4f, isLooping: true).Scale(POND, (0, 1), (0.7f, 1.08f), (1.4f, 1));

    [Template("Prefab/Puzzle/PuzzleFallingQuotaPieceGoal")]
    private static Node Build()
    {
        var picture = AreaArt.Picture("pond");
        picture.SortingOrder = OrderInLayerUpdater.GetOrder(PuzzleSortingLayerType.FallingQuotaPieceGoal, 0);
        var pond = picture.Placed(0, -48, scale: 0.9f);
        pond.Name = POND;
        return new Node().With(new Animator { DefaultState = AnimationKey.IDLE }.State(AnimationKey.IDLE, _beckon)).With(pond);
    }
}
