using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The walls between cells, across which nothing swaps, falls, rises or breeds.</summary>
public sealed class PuzzleMoatSetting
{
    private const int SQR_MAGNITUDE_1 = 1;
    private const int SQR_MAGNITUDE_2 = 4;

    [JsonPropertyName("_infoList")]
    public List<PuzzleMoatInfo> InfoList { get; set; } = [];

    /// <summary>Whether walls separate two neighbours. Diagonal ones are separated when both ways round are cut.</summary>
    public bool ExistMoat(GridPoint slotPositionA, GridPoint slotPositionB)
    {
        var dx = slotPositionA.X - slotPositionB.X;
        var dy = slotPositionA.Y - slotPositionB.Y;
        return (dx * dx + dy * dy) switch
        {
            >= SQR_MAGNITUDE_2 => false,
            > SQR_MAGNITUDE_1 => IsPathCut(slotPositionA, new GridPoint(slotPositionB.X, slotPositionA.Y), slotPositionB)
                && IsPathCut(slotPositionA, new GridPoint(slotPositionA.X, slotPositionB.Y), slotPositionB),
            _ => LiesBetween(slotPositionA, slotPositionB),
        };
    }

    public bool ExistMoatVertical(GridPoint positionA, GridPoint positionB) =>
        positionA.X == positionB.X && ExistMoat(positionA, positionB);

    /// <summary>Whether a wall lies on the upper edge of a cell below row <paramref name="maxY"/>.</summary>
    public bool ExistOnMoat(GridPoint targetPosition, int maxY) =>
        maxY > targetPosition.Y && LiesBetween(targetPosition, new GridPoint(targetPosition.X, targetPosition.Y + 1));

    private bool IsPathCut(GridPoint from, GridPoint corner, GridPoint to) =>
        LiesBetween(from, corner) || LiesBetween(corner, to);

    private bool LiesBetween(GridPoint a, GridPoint b)
    {
        foreach (var info in InfoList)
        {
            if (info.EqualPosition(a, b))
            {
                return true;
            }
        }

        return false;
    }
}
