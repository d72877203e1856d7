namespace Cobbleton.Game.Puzzle;

/// <summary>The juice that burst melons have spilled.</summary>
public sealed class PuzzleWeakFloorSet : PuzzleFloorSet<PuzzleWeakFloor>
{
    private const float APPEAR_SECONDS_PER_CELL = 0.1f;

    /// <summary>Lays a floor on each of the nine cells round the centre that can take one, and returns how many did.</summary>
    /// <param name="ignoreDamageIds">The hits that burst the melon, which must not mop up its juice as well.</param>
    public int CreateNewFloors(GridPoint center, IReadOnlyList<int> ignoreDamageIds)
    {
        var positions = PuzzleSlotUtility.SURROUND_3X3_OFFSET
            .Select(offset => center + offset)
            .Where(position => !ExistFloor(position) && PuzzleSlotUtility.CanPutFloor(Stage.SlotSet.GetSlot(position)))
            .ToList();
        positions.ForEach(position => CreateNewFloor(position, center, ignoreDamageIds));
        return positions.Count;
    }

    private void CreateNewFloor(GridPoint position, GridPoint center, IReadOnlyList<int> ignoreDamageIds)
    {
        var floor = Templates.Instantiate<PuzzleWeakFloor>(PuzzleWeakFloor.TEMPLATE, Node);
        floor.Node.Position = Stage.SlotSet.SlotPositionToWorldPosition(position);
        floor.Init(position, 1);
        floor.Appear(APPEAR_SECONDS_PER_CELL * (position - center).ToVector2().Length());
        foreach (var damageId in ignoreDamageIds)
        {
            floor.AddIgnoreDamageId(damageId);
        }

        AddFloor(floor);
    }
}
