/*
 * Builds still pictures of the character rigs for the shot list. All yields two line-ups and one
 * face sheet for each rig under "characters/"; both kinds place their figures through Add, on top
 * of a backdrop. Positions are written in pixels from the middle of the screen, and Add turns them
 * into world units.
 */
namespace Cobbleton.Dev;

/// <summary>The figures side by side, and each one large with all its faces.</summary>
internal static class CastShots
{
    private const string CHARACTERS = "characters/";
    private const float PIXELS_PER_UNIT = 100;

    [Shot("cast")]
    private static IEnumerable<Shot> All() =>
    [
        new("everyone", _ => LineUp(CHARACTERS)),
        new("skins", _ => LineUp("pomkin/")),
        .. RigsIn(CHARACTERS).Select(rig => new Shot(rig.Name[CHARACTERS.Length..], _ => ShowFaces(rig))),
    ];

    private static IEnumerable<Rig> RigsIn(string folder) => WholeContent.Library.RigNames
        .Where(name => name.StartsWith(folder, StringComparison.Ordinal))
        .Select(name => WholeContent.Library.FindRig(name)!);

    private static void LineUp(string folder)
    {
        AddBackdrop();
        foreach (var (index, rig) in RigsIn(folder).Index())
        {
            // Three figures to a row: index 4 is column 1 of row 1, at (0, 25).
            Add(rig, new Vector2(-245 + index % 3 * 245, 350 - index / 3 * 325), 0.68f, "face_default");
        }
    }

    private static void ShowFaces(Rig rig)
    {
        AddBackdrop();
        Add(rig, new Vector2(-180, 170), 1.05f, "face_default");
        Add(rig, new Vector2(185, 170), 1.05f, "face_smile", "view_side", "wave");
        var faces = rig.Animations.Where(animation => animation.Name.StartsWith("face_", StringComparison.Ordinal));
        foreach (var (index, face) in faces.Index())
        {
            // Five faces to a row: index 7 is column 2 of row 1, at (0, -230).
            Add(rig, new Vector2(-296 + index % 5 * 148, -30 - index / 5 * 200), 0.42f, face.Name);
        }
    }

    private static void AddBackdrop() => Scenes.Root.AddChild(
        "Backdrop",
        new SpriteRenderer(Sprite.White) { Size = Screen.WorldRect.Size, Color = Color.Rgb(0x8CCBE8) });

    private static void Add(
        Rig rig, Vector2 pixels, float scale, string face, string view = "view_front", string body = "idle_loop")
    {
        // With a time scale of 0 the figure holds the pose that Seek gives it, however many steps
        // follow.
        var figure = Scenes.Root.AddChild(rig.Name, new SkeletonAnimation { Rig = rig, TimeScale = 0 });
        (figure.Node.Position, figure.Node.LocalScale) = (pixels / PIXELS_PER_UNIT, new Vector2(scale));
        // The order here sets the track numbers: body 0, face 1, view 2.
        foreach (var (track, animation) in new[] { body, face, view }.Index())
        {
            figure.State.SetAnimation(track, animation, loop: true).Seek(0.6f);
        }
    }
}
