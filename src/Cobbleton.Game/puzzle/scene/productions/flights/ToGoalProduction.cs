namespace Cobbleton.Game.Puzzle;

/// <summary>A flight that shows a sprite.</summary>
public class ToGoalProduction : FlyingProduction
{
    protected SpriteRenderer SpriteRenderer => field ??= Node.FindInChildren<SpriteRenderer>(includeInactive: true)!;

    protected override Renderer Figure => SpriteRenderer;

    /// <summary>The template of a flight that needs nothing but its sprite.</summary>
    public static Node Build(ToGoalProduction flight, Sprite? sprite = null) =>
        new Node().With(InitRenderer(new SpriteRenderer(sprite)), flight);
}
