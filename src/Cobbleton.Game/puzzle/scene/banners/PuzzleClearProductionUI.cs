/*
 * Fills the shared banner with stars, confetti and the clear title, and leaves timing, closing and
 * the callback to the base class. Show adds the sound and takes the footer away.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The banner that announces the clear.</summary>
public sealed class PuzzleClearProductionUI : PuzzleProductionUI
{
    public static PuzzleClearProductionUI Create()
    {
        var stars = Kit.Box(
            0,
            0,
            Kit.Sunburst(560).At(0, 170),
            Kit.Icon("items/star", 130).At(-150, 140).Rotated(18).Bobbing(5),
            Kit.Icon("items/star", 130).At(150, 140).Rotated(-18).Bobbing(5),
            Kit.Icon("items/star", 200).At(0, 180).Pulsing(),
            Confetti(-220),
            Confetti(220));
        var title = Kit.Text("UI_PUZZLE_CLEAR", Styles.Banner with { Size = 96 }).AtMost(680).At(0, -22);
        return Build(new PuzzleClearProductionUI(), height: 280, title, stars);
    }

    public override void Show(Action callback)
    {
        base.Show(callback);
        SEManager.Instance.Play("SE/PuzzleClear");
        PuzzleHeaderAndFooterController.Instance.HideFooter();
    }

    /// <summary>
    /// The banner is inactive until Show, so playing on enable makes the confetti burst at the
    /// moment the banner appears.
    /// </summary>
    private static ParticleSystem Confetti(float x) =>
        Kit.Box(0, 0).At(x, 60).As(new ParticleSystem("common/Confetti") { PlayOnEnable = true });
}
