namespace Cobbleton.Game.Events;

/// <summary>The picture of what a quota event counts.</summary>
public static class QuotaEventGoalImage
{
    public static Sprite GetSprite(QuotaEventGoalType goalType) => Sprites.Get(goalType switch
    {
        QuotaEventGoalType.Propeller => "items/propeller",
        QuotaEventGoalType.OneColorEraser => "items/rainbow",
        _ => "events/pieces",
    });
}
