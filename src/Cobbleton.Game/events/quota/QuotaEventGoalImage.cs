/*
 * Maps what a quota event counts to a sprite, with the pieces picture for goal types that have
 * none of their own.
 */
namespace Cobbleton.Game.Events;

/// <summary>The picture of what a quota event counts.</summary>
public static class QuotaEventGoalImage
{
    public static Sprite GetSprite(QuotaEventGoalType goalType) => Sprites.Get(goalType switch
    {
        QuotaEventGoalType.Propeller => "items/propeller",
        QuotaEventGoalType.OneColorEraser => "items/rainbow",
        QuotaEventGoalType.ClearCount => "events/clear_flag",
        _ => "events/pieces",
    });
}
