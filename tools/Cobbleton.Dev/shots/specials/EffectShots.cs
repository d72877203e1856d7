/*
 * Splits the particle kinds into pages of 28 and makes one shot of each page, the last holding
 * whatever remains. Arrange runs when a shot is taken: it lays a backdrop, starts one tinted
 * system per kind and stops after 0.12 seconds.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Dev;

/// <summary>Sheets of the board's effects, in the order of their kinds, caught a moment after their start.</summary>
internal static class EffectShots
{
    private const int COLUMNS = 4;
    private const int ROWS = 7;
    private const float SPACING = 1.85f;

    [Shot("effects")]
    private static IEnumerable<Shot> Sheets() => Enum.GetValues<PuzzleParticleType>()
        .Chunk(COLUMNS * ROWS)
        .Select((kinds, page) => new Shot($"{page + 1}", game => Arrange(game, kinds)));

    private static void Arrange(DevGame game, PuzzleParticleType[] kinds)
    {
        Scenes.Root.AddChild(
            "Backdrop", new SpriteRenderer(Sprite.White) { Size = Screen.WorldRect.Size, Color = Color.Rgb(0x335ca3) });
        foreach (var (index, kind) in kinds.Index())
        {
            var particles =
                Scenes.Root.AddChild($"{kind}", new ParticleSystem($"puzzle/particles/{kind}") { Tint = Color.Rgb(0xff4d52) });
            // Centres the grid on the origin and fills it row by row from the top left: index 0
            // lands at (-2.775, 5.55) and index 27 at (2.775, -5.55). The row depends on index /
            // COLUMNS being an integer division.
            particles.Node.Position =
                new Vector2(index % COLUMNS - (COLUMNS - 1) / 2f, (ROWS - 1) / 2f - index / COLUMNS) * SPACING;
            particles.Play();
        }

        game.Run(0.12f);
    }
}
