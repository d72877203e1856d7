/*
 * Init clones one area per record and keeps them in record order, which settles who answers first
 * where areas overlap. Single-answer questions go to the first area that can take damage at the
 * position, and ordinary hits to each such area until one accepts. An area reports bare counts,
 * which the set passes on together with its goal type.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>What every area set does: clone an area for each record, and hand a question to the area at its position.</summary>
/// <param name="gimmickType">The kind.</param>
/// <param name="goalType">The goal its areas count for. Kinds without one are no target for boosters or propellers.</param>
public abstract class PuzzleAreaSet<TArea, TInfo>(PuzzleEtcGimmickType gimmickType, PuzzleGoalType? goalType)
    : Component, IPuzzleAreaSet<TInfo>
    where TArea : PuzzleArea<TInfo>
{
    public event Action<PuzzleGoalType, int>? Progressed;

    protected List<TArea> Areas { get; } = [];

    public virtual void Init(PuzzleStage stage, IEnumerable<TInfo> records)
    {
        foreach (var info in records)
        {
            // The template is looked up by class name, for example
            // "Prefab/Puzzle/Gimmick/PuzzleHiddenObjectArea", so renaming an area class means
            // renaming its template too.
            var area = Templates.Instantiate<TArea>(AreaArt.TEMPLATE_FOLDER + typeof(TArea).Name, Node);
            area.Init(info, stage);
            Areas.Add(area);
            if (goalType is { } goal)
            {
                area.Progressed += count => Progressed?.Invoke(goal, count);
            }
        }
    }

    public bool CanTakeDamage(GridPoint position) => FindArea(position) is not null;

    public bool TryGetEndurance(GridPoint position, out int endurance)
    {
        var area = FindArea(position);
        endurance = area?.GetEnduranceAt(position) ?? 0;
        return area is not null;
    }

    /// <summary>
    /// An area that refuses, perhaps because it has already taken this source, lets the next one at
    /// the position try.
    /// </summary>
    public bool OnDamage(GridPoint position, int damageSourceId) =>
        Areas.Exists(area => area.CanTakeDamage(position) && area.OnDamage(position, damageSourceId));

    public bool OnAdjacentMatch(GridPoint position, PuzzlePieceInfo pieceInfo, int damageSourceId) =>
        Areas.Exists(area => area.CanTakeDamage(position) && area.OnAdjacentMatch(position, pieceInfo, damageSourceId));

    public bool CanSubItemTarget(GridPoint position) => goalType.HasValue && CanTakeDamage(position);

    public bool IsWorking() => Areas.Exists(static area => area.IsWorking);

    /// <summary>
    /// Also true for an empty list, though a set is only built when there are records.
    /// </summary>
    public bool IsDeleted() => Areas.TrueForAll(static area => area.IsDeleted);

    public bool TryGetBulletTargetInfo(GridPoint position, out PuzzleAreaBulletTarget target)
    {
        // Failing any of the three conditions leaves the default target, whose capacity of 0 makes
        // the method return false. An area with endurance 3 is worth 3 propellers.
        target = goalType is { } goal && FindArea(position) is { } area && area.IsBulletTargetAt(position)
            ? new PuzzleAreaBulletTarget(area.InstanceId, area.GetEnduranceAt(position), goal, gimmickType)
            : default;
        return target.Capacity > 0;
    }

    /// <summary>
    /// FindAll collects the areas before the first is struck, so changes made by one hit cannot
    /// disturb the walk. Unlike OnDamage, it does not stop at the first area that accepts.
    /// </summary>
    public void ForceDelete(GridPoint position, int damageSourceId) =>
        Areas.FindAll(area => area.CanTakeDamage(position)).ForEach(area => area.ForceDelete(position, damageSourceId));

    private TArea? FindArea(GridPoint position)
    {
        foreach (var area in Areas)
        {
            if (area.CanTakeDamage(position))
            {
                return area;
            }
        }

        return null;
    }
}
