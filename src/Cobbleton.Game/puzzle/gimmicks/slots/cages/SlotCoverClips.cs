namespace Cobbleton.Game.Puzzle;

/// <summary>The motions of what covers a cell: the bars of a cage and the leaves of a hedge.</summary>
internal static class SlotCoverClips
{
    /// <summary>The cover flies off and shows what lies behind it.</summary>
    public static AnimationClip Break(string cover) => new AnimationClip(0.2f)
        .Scale(cover, (0, 1), (0.2f, 1.3f, Curve.OutQuad))
        .Fade(cover, (0.04f, 1), (0.2f, 0, Curve.Linear));

    public static AnimationClip Wobble(string cover) => new AnimationClip(0.26f)
        .ScaleX(cover, (0, 1), (0.07f, 1.1f), (0.17f, 0.96f), (0.26f, 1))
        .ScaleY(cover, (0, 1), (0.07f, 0.92f), (0.17f, 1.05f), (0.26f, 1));
}
