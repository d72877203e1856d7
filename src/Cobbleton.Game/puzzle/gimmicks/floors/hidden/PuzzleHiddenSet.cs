namespace Cobbleton.Game.Puzzle;

/// <summary>The sand of a board and the treasures buried in it.</summary>
public sealed class PuzzleHiddenSet : PuzzleFloorSet<PuzzleHiddenFloor>
{
    private const string OBJECT_PARENT_NAME = "ObjectParent";

    private readonly List<PuzzleHiddenObject> _objectList = [];

    public event Action? DeletedHiddenFloor;

    /// <summary>A treasure has lost its last cell of sand.</summary>
    public event Action<PuzzleHiddenObject>? DeletedHiddenObject;

    /// <summary>Lays the stage's sand and buries its treasures; the set must already be attached to the floor gimmick.</summary>
    public void Init(PuzzleHiddenSetting setting)
    {
        setting.HiddenFloorSettingList.ForEach(floor => CreateFloor(floor.Position, floor.EnduranceValue));
        var objectParent = Node.AddChild(OBJECT_PARENT_NAME);
        foreach (var record in setting.HiddenObjectSettingList)
        {
            var treasure = Templates.Instantiate<PuzzleHiddenObject>(PuzzleHiddenObject.TEMPLATE_PATH, objectParent);
            treasure.Init(Stage, record);
            AddObject(treasure);
        }
    }

    /// <summary>
    /// Spills an area's sand from its middle outwards and returns the number of new floors. Thin sand is deepened.
    /// </summary>
    public int CreateHiddenFloorByHiddenObjectArea(PuzzleHiddenObjectArea area, int ignoreDamageId)
    {
        var center = area.Position.ToVector2() + new Vector2(0.5f);
        var count = 0;
        foreach (var (position, endurance) in area.GetFloorPositionAndEnduranceValue())
        {
            var ring = (int)Vector2.Distance(center, position.ToVector2());
            if (CreateNewHiddenFloor(position, endurance, PuzzleAdjustValue.Instance.AppearHiddenFloorSpan * ring) is { } floor)
            {
                floor.AddIgnoreDamageId(ignoreDamageId);
                count++;
            }
        }

        return count;
    }

    public bool IsMovingHiddenObject() => _objectList.Exists(static treasure => treasure.IsMoving);

    /// <summary>The cells of sand that lie on a treasure.</summary>
    public List<GridPoint> GetHiddenObjectFloorPositionList() =>
        [.. _objectList.SelectMany(treasure => treasure.FloorPositionList).Where(ExistFloor)];

    /// <summary>Null where no floor can lie, and where one lies already and is only deepened.</summary>
    private PuzzleHiddenFloor? CreateNewHiddenFloor(GridPoint position, int enduranceValue, float delay)
    {
        if (GetFloor(position) is { } existing)
        {
            existing.OverwriteEndurance(Math.Max(existing.EnduranceValue, enduranceValue));
            return null;
        }

        var floor = PuzzleSlotUtility.CanPutFloor(Stage.SlotSet.GetSlot(position)) ? CreateFloor(position, enduranceValue) : null;
        floor?.Appear(delay);
        return floor;
    }

    private PuzzleHiddenFloor CreateFloor(GridPoint position, int enduranceValue)
    {
        var floor = Templates.Instantiate<PuzzleHiddenFloor>(PuzzleHiddenFloor.TEMPLATE_PATH, Node);
        floor.Node.Position = Stage.SlotSet.SlotPositionToWorldPosition(position);
        floor.Init(position, enduranceValue);
        floor.Deleted += _ => DeletedHiddenFloor?.Invoke();
        AddFloor(floor);
        return floor;
    }

    private void AddObject(PuzzleHiddenObject treasure)
    {
        _objectList.Add(treasure);
        treasure.Deleted += uncovered => DeletedHiddenObject?.Invoke(uncovered);
        foreach (var floor in treasure.FloorPositionList.Select(GetFloor).OfType<PuzzleHiddenFloor>())
        {
            treasure.AddFloor(floor);
        }
    }
}
