namespace Cobbleton.Game.Puzzle;

/// <summary>The petals of a rainbow flower: the first four, five or six colours, evenly spaced round its heart.</summary>
public sealed class PuzzleColorErasePiecePartsSet(PuzzlePiece flower)
{
    private const string PETAL_ART = GimmickArt.FOLDER + "obstacles/flower_petal";

    /// <summary>From the heart to the middle of a petal.</summary>
    private const float RADIUS = 0.215f;

    private readonly Dictionary<MatchingPuzzlePieceType, SpriteRenderer> _partsDict = Enum.GetValues<MatchingPuzzlePieceType>()
        .ToDictionary(color => color, color => flower.AddLayer($"{color}", PieceTemplate.InColor(PETAL_ART, color)));

    private readonly List<MatchingPuzzlePieceType> _validColors = [];

    public int ValidPartsNum => _validColors.Count;

    public bool HasPart(MatchingPuzzlePieceType color) => _validColors.Contains(color);

    public void Init(int partsNum)
    {
        _validColors.Clear();
        _validColors.AddRange(_partsDict.Keys.Take(partsNum));
        foreach (var (color, petal) in _partsDict)
        {
            var turn = -360f * (int)color / partsNum;
            petal.Node.IsActive = _validColors.Contains(color);
            (petal.Node.LocalRotation, petal.Node.LocalPosition) = (turn, MathUtility.Direction(90 + turn) * RADIUS);
        }
    }

    public void SetSortingOrder(int sortingOrder)
    {
        foreach (var petal in _partsDict.Values)
        {
            petal.SortingOrder = sortingOrder;
        }
    }

    /// <summary>Sends the petal of that colour to the goal; false when there is none.</summary>
    public bool VanishIfNeeded(MatchingPuzzlePieceType colorType)
    {
        if (!_validColors.Remove(colorType))
        {
            return false;
        }

        var petal = _partsDict[colorType];
        petal.Node.IsActive = false;
        PuzzlePieceFlyer.PlayPieceProduction(PuzzlePieceType.ColorErasePiece, petal.Node.Position, petal.Sprite);
        return true;
    }

    public void VanishPartsAtRandom(int count)
    {
        for (var i = 0; i < count && ValidPartsNum > 0; i++)
        {
            VanishIfNeeded(_validColors.GetAtRandom());
        }
    }
}
