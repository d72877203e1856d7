namespace Cobbleton.Game.Puzzle;

/// <summary>
/// Gathers the ranking-event units that are earned in quick succession and shows them on the board as one number.
/// </summary>
internal sealed class PuzzleRankingEventGoalCollector(RankingEventGoalType eventGoalType) : Component
{
    private const float GATHERING_SECONDS = 0.2f;

    private int _count;
    private int _places;
    private Vector2 _totalPosition;
    private Vector2? _eraserPosition;
    private float _secondsLeft;

    public void AddRankingEventGoalCount(RankingEventGoalType goalType, Vector2 position, int count)
    {
        if (goalType == eventGoalType && count > 0)
        {
            _count += count;
            _places++;
            _totalPosition += position;
            _secondsLeft = GATHERING_SECONDS;
        }
    }

    /// <summary>What an eraser clears lies all over the board, so its number rises from the eraser.</summary>
    public void StartNextFlightAt(Vector2 eraserPosition)
    {
        if (eventGoalType != RankingEventGoalType.Rocket)
        {
            _eraserPosition = eraserPosition;
        }
    }

    protected override void OnFrame()
    {
        _secondsLeft -= Time.Delta;
        if (_count > 0 && _secondsLeft <= 0)
        {
            var icon = CommonSpriteProvider.Instance.GetRankingEventGoalIcon(eventGoalType)!;
            var position = _eraserPosition ?? (_totalPosition / _places);
            PuzzleProductionGenerator.Instance.PlayRankingEventScoreProduction(icon, _count, position);
            (_count, _places, _totalPosition, _eraserPosition) = (0, 0, Vector2.Zero, null);
        }
    }
}
