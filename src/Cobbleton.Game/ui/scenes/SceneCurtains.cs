/*
 * Builds the two animated covers used between scenes, a plain sky and a sky with clouds. In both,
 * the state that covers ends in the pose from which the other begins, so the change between them
 * does not jump. Clips find their parts by the names "Sky", "Left" and "Right", which must match
 * the names given to the nodes.
 */
namespace Cobbleton.Game.UI;

/// <summary>What covers the screen between scenes. Each has the states FadeOut, which covers, and FadeIn.</summary>
internal static class SceneCurtains
{
    private const float SKY_SECONDS = 0.3f;
    private const float CLOUD_SECONDS = 0.5f;
    private const float CLOUD_TRAVEL = 800;

    /// <summary>A plain fade through the sky.</summary>
    public static Animator Sky() => Kit.Group(SkyPicture()).Named("CommonFader").As(new Animator { UsesUnscaledTime = true })
        .State(AnimationKey.FADE_OUT, new AnimationClip(SKY_SECONDS).Fade("Sky", (0, 0), (SKY_SECONDS, 1)))
        .State(AnimationKey.FADE_IN, new AnimationClip(SKY_SECONDS).Fade("Sky", (0, 1), (SKY_SECONDS, 0)));

    /// <summary>Banks of cloud that roll in from both sides.</summary>
    public static Animator Clouds()
    {
        // The sky fades between 0.1 and 0.4 seconds, inside the half second in which the clouds
        // travel.
        var cover = new AnimationClip(CLOUD_SECONDS)
            .Fade("Sky", (0.1f, 0), (0.4f, 1))
            .MoveX("Left", (0, -CLOUD_TRAVEL), (CLOUD_SECONDS, 0, Curve.OutCubic))
            .MoveX("Right", (0, CLOUD_TRAVEL), (CLOUD_SECONDS, 0, Curve.OutCubic));
        var uncover = new AnimationClip(CLOUD_SECONDS)
            .Fade("Sky", (0.1f, 1), (0.4f, 0))
            .MoveX("Left", (0, 0), (CLOUD_SECONDS, -CLOUD_TRAVEL, Curve.InQuad))
            .MoveX("Right", (0, 0), (CLOUD_SECONDS, CLOUD_TRAVEL, Curve.InQuad));
        // The sign of each side matches its travel: the left bank comes from -800, the right from
        // 800.
        return Kit.Group(SkyPicture(), CloudBank(side: -1).Named("Left"), CloudBank(side: 1).Named("Right"))
            .Named("PuzzleFader")
            .As(new Animator { UsesUnscaledTime = true })
            .State(AnimationKey.FADE_OUT, cover)
            .State(AnimationKey.FADE_IN, uncover);
    }

    private static Image SkyPicture() => Kit.Picture("ui/sky").Named("Sky").Stretched(-40).Blocking();

    private static RectTransform CloudBank(int side) => Kit.Group([.. Enumerable.Range(0, 5).Select(row => Cloud(side, row))]);

    /// <summary>
    /// Odd rows stand 90 further out. Row 0 is at (-150, 520) on the left and (150, 660) on the
    /// right; row 1 is at (-240, 220) and (240, 360).
    /// </summary>
    private static Image Cloud(int side, int row) =>
        Kit.Icon("ui/cloud", 640).At(side * (150 + row % 2 * 90), 590 - row * 300 + side * 70);
}
