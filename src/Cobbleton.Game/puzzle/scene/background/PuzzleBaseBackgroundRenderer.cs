/*
 * Draws the ground of the board in two steps: one nine-slice plate around the outline of the
 * plated cells, then a tile for each of them. Both steps go by the same list of slot types, so a
 * cell never gets a tile without being part of the plate.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The gold-rimmed plate of the board and its chequered tiles.</summary>
public sealed class PuzzleBaseBackgroundRenderer : PuzzleBackgroundRenderer
{
    public const string PARENT_NAME = "BaseBackground";

    /// <summary>
    /// A slot type missing here leaves a hole in the board, with neither plate nor tile.
    /// </summary>
    private static readonly PuzzleSlotType[] PlatedTypes =
    [
        PuzzleSlotType.Normal, PuzzleSlotType.BeltConveyor, PuzzleSlotType.TransparentBeltConveyor,
        PuzzleSlotType.DamageReleaseSlot,
        PuzzleSlotType.TransparentDamageReleaseSlot, PuzzleSlotType.DamageReleasePassThroughSlot,
    ];

    public override void Init(PuzzleStage stage)
    {
        CreateNineSliceSprite(stage, PuzzleSortingLayerType.BaseBackground, PlatedTypes);
        foreach (var slot in stage.SlotSet.Slots.Where(slot => PlatedTypes.Contains(slot.SlotType)))
        {
            // Neighbours differ by one in X or Y and so alternate: (0, 0) is dark, (1, 0) light
            // and (1, 1) dark again.
            var shade = (slot.Position.X + slot.Position.Y) % 2 == 0 ? "dark" : "light";
            var tile = Node.AddChild("Tile", PieceTemplate.CreateRenderer(Sprites.Get($"board/tile_{shade}")));
            tile.Node.Position = slot.Node.Position;
            OrderInLayerUpdater.Update(tile, (int)PuzzleSortingLayerType.BaseBackground, 1);
        }
    }

    [Template("Prefab/Puzzle/PuzzleBaseBackgroundRenderer")]
    private static Node Build() => new Node(PARENT_NAME).With(
        new SpriteRenderer(),
        new NineSliceSpriteRenderer(new DiagonallyNineSliceSpriteInfo(corners => Sprites.Get($"board/plate_{(int)corners}"))),
        new PuzzleBaseBackgroundRenderer());
}
