namespace Cobbleton.Game.Story;

/// <summary>Shakes one thing. A new shake first ends the one before, so that the thing always returns to its place.</summary>
public sealed class StoryShaker(float unitsPerPixel = 1)
{
    private Tween? _tween;

    public void Shake(Node? target, StoryShakeCommand command)
    {
        if (target is not null)
        {
            _tween?.Complete();
            _tween = target.Shake(command.Duration, new Vector2(command.Strength * unitsPerPixel), command.Vibrato);
        }
    }
}
