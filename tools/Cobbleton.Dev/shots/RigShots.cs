/*
 * Turns each rig's animations into pages of still figures. All splits them into pages of 20, and
 * Show gives each animation a strip of three cells, two strips to a row. Every cell has its own
 * figure, scaled by FitInto before the animation is set and then frozen at its moment.
 */
namespace Cobbleton.Dev;

/// <summary>Every rig as a film strip: three moments of each animation, in the order of its file.</summary>
internal static class RigShots
{
    private const string MASCOT = "pomkin/skin_0";
    private const int MOMENTS = 3;
    private const int ROWS = 10;
    private const int STRIPS_A_ROW = 2;
    private const float FIGURE_SHARE_OF_CELL = 0.75f;

    [Shot("rig")]
    private static IEnumerable<Shot> All() =>
        from name in WholeContent.Library.RigNames
        let rig = WholeContent.Library.FindRig(name)!
        from page in Distinctive(name, rig).Chunk(ROWS * STRIPS_A_ROW).Index()
        select new Shot($"{name.Replace('/', '-')}-{page.Index + 1}", _ => Show(rig, page.Item));

    // The figures share their gestures, so only the mascot goes through them all.
    private static IEnumerable<RigAnimation> Distinctive(string name, Rig rig) =>
        name != MASCOT && (name.StartsWith("characters/") || name.StartsWith("pomkin/"))
            ? rig.Animations.Take(ROWS * STRIPS_A_ROW)
            : rig.Animations;

    private static void Show(Rig rig, RigAnimation[] animations)
    {
        var screen = Screen.WorldRect;
        var cell = screen.Size / new Vector2(MOMENTS * STRIPS_A_ROW, ROWS);
        Scenes.Root.AddChild("Backdrop", new SpriteRenderer(Sprite.White) { Size = screen.Size, Color = Color.Rgb(0x3561A8) });
        foreach (var (strip, animation) in animations.Index())
        {
            for (var moment = 0; moment < MOMENTS; moment++)
            {
                var figure = Scenes.Root.AddChild(animation.Name, new SkeletonAnimation { Rig = rig, TimeScale = 0 });
                // Row 9 comes first because y grows upwards from screen.Min. Strip 3 at moment 1
                // lands in column 1 * 3 + 1 = 4 and row 9 - 1 = 8.
                var place = new Vector2(strip % STRIPS_A_ROW * MOMENTS + moment, ROWS - 1 - strip / STRIPS_A_ROW);
                FitInto(figure, new Rect(screen.Min + place * cell, cell));
                // Takes the middle of each third: 1/6, 1/2 and 5/6 of the duration.
                figure.State.SetAnimation(0, animation, loop: false).Seek(animation.Duration * (moment + 0.5f) / MOMENTS);
            }
        }
    }

    private static void FitInto(SkeletonAnimation figure, Rect cell)
    {
        // Measured at rest, so the three moments of a strip share one scale and can be compared.
        var atRest = figure.WorldBounds;
        // Extents below 1 count as 1, which prevents a division by zero and keeps tiny rigs from
        // being blown up.
        var scale = FIGURE_SHARE_OF_CELL * cell.Width / Math.Max(1, Math.Max(atRest.Width, atRest.Height));
        figure.Node.LocalScale = new Vector2(scale);
        // Takes off the scaled offset of the bounds' centre, since a rig's origin need not be its
        // middle.
        figure.Node.Position = cell.Center - atRest.Center * scale;
    }
}
