using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.Events;

/// <summary>The home's button of the ranking event: a cup filled with what the event counts.</summary>
public sealed class RankingEventButton : RankingButtonBase
{
    private Image _goalIcon = null!;

    public static RankingEventButton Create()
    {
        var goalIcon = Kit.Icon(null, 52).At(-26, -14);
        return Create<RankingEventButton>(Kit.Icon("icons/trophy", 88).At(2, 4).Containing(goalIcon))
            .Configured(button => button._goalIcon = goalIcon);
    }

    public void UpdateGoalType(RankingEventGoalType goalType) =>
        _goalIcon.Sprite = CommonSpriteProvider.Instance.GetRankingEventGoalIcon(goalType);
}
