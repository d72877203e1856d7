using System.Diagnostics.CodeAnalysis;

namespace Cobbleton.Game.Puzzle;

/// <summary>The live floors of one kind on a board.</summary>
public abstract class PuzzleFloorSet<TFloor> : Component
    where TFloor : PuzzleFloor
{
    private const string FLOOR_PARENT_NAME = "FloorParent";

    // Distinct orders keep the overlapping pictures of one band in a stable order.
    private readonly List<int> _freeLayerNos = [.. Enumerable.Range(0, OrderInLayerUpdater.LAYER_SPAN)];
    private Node? _floorParent;

    /// <summary>Some floor has lost a point of endurance.</summary>
    public event Action? Damaged;

    /// <summary>Set when the set is attached to the floor gimmick.</summary>
    public PuzzleStage Stage { get; set; } = null!;

    protected List<TFloor> FloorList { get; } = [];

    public virtual void AddFloor(TFloor floor)
    {
        floor.Node.SetParent(_floorParent ??= Node.AddChild(FLOOR_PARENT_NAME));
        FloorList.Add(floor);
        floor.Damaged += () => Damaged?.Invoke();
        if (_freeLayerNos.Count > 0)
        {
            var index = RandomSource.Cosmetic.Range(0, _freeLayerNos.Count);
            floor.SetAdditionLayerOrder(_freeLayerNos[index]);
            _freeLayerNos.RemoveAt(index);
        }
    }

    public TFloor? GetFloor(GridPoint position) => FloorList.Find(floor => floor.Position == position);

    public List<GridPoint> GetFloorPositionList() => FloorList.ConvertAll(floor => floor.Position);

    public int GetDamageableFloorNum() => FloorList.Count(IsDamageable);

    public bool ExistFloor(GridPoint position) => GetFloor(position) is { EnduranceValue: > 0 };

    public bool TryGetFloorToApplyDamage(GridPoint position, [NotNullWhen(true)] out TFloor? floor)
    {
        floor = GetFloor(position) is { } found && IsDamageable(found) ? found : null;
        return floor is not null;
    }

    /// <summary>Wears down the floor at the position and returns the damage left over for the floors below it.</summary>
    public virtual int DecreaseFloorEnduranceValue(GridPoint position, int damage, int damageId)
    {
        if (GetFloor(position) is not { CanApplyDamage: true } floor || floor.ShouldIgnoreDamage(damageId))
        {
            return damage;
        }

        floor.AddIgnoreDamageId(damageId);
        while (damage > 0 && floor.DecreaseEnduranceValueIfNeeded())
        {
            damage--;
        }

        if (floor.EnduranceValue <= 0)
        {
            FloorList.Remove(floor);
        }

        return damage;
    }

    public void RecordDamageId(GridPoint position, int damageSourceId) => GetFloor(position)?.AddIgnoreDamageId(damageSourceId);

    private static bool IsDamageable(TFloor floor) => floor is { CanApplyDamage: true, EnduranceValue: > 0 };
}
