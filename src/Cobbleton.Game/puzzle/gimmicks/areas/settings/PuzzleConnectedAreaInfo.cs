using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The stage record of a free-form group of cells.</summary>
public abstract class PuzzleConnectedAreaInfo : IPuzzleAreaInfo
{
    [JsonPropertyName("_positions")]
    public List<GridPoint> Positions { get; set; } = [];

    public List<GridPoint> GetTargetSlotPositionList() => [.. Positions];

    public bool InRange(GridPoint position) => Positions.Contains(position);

    public void Merge(IEnumerable<GridPoint> positions) => Positions = [.. Positions.Union(positions)];

    public string? FindDefect() =>
        Positions is { Count: > 0 } && Positions.Distinct().Count() == Positions.Count ? null : "needs cells, each listed once";
}

/// <summary>The groups of one connected kind.</summary>
public abstract class PuzzleConnectedAreaSetting<TInfo> : PuzzleAreaSetting<TInfo>
    where TInfo : PuzzleConnectedAreaInfo, new()
{
    /// <summary>
    /// Draws a straight run of cells. A run inside a group removes the group, one that touches a single group joins it,
    /// and one that touches none starts a new group.
    /// </summary>
    public TInfo? ChangeInfo(GridPoint start, GridPoint end)
    {
        if (start.X != end.X && start.Y != end.Y)
        {
            return null;
        }

        var run = GridRect.Between(start, end).ToList();
        if (InfoList.Find(info => run.TrueForAll(info.InRange)) is { } containing)
        {
            InfoList.Remove(containing);
            return null;
        }

        switch (InfoList.FindAll(info => run.Exists(info.InRange)))
        {
            case []:
                InfoList.Add(new TInfo { Positions = run });
                return InfoList[^1];
            case [var touched]:
                touched.Merge(run);
                return touched;
            default:
                return null;
        }
    }
}

public sealed class PuzzleConnectedEnduranceAreaInfo : PuzzleConnectedAreaInfo;

public sealed class PuzzleConnectedEnduranceAreaSetting : PuzzleConnectedAreaSetting<PuzzleConnectedEnduranceAreaInfo>;

public sealed class PuzzleConnectedSharedEnduranceAreaInfo : PuzzleConnectedAreaInfo;

public sealed class PuzzleConnectedSharedEnduranceAreaSetting
    : PuzzleConnectedAreaSetting<PuzzleConnectedSharedEnduranceAreaInfo>;
