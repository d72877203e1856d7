namespace Cobbleton.Game.UI;

/// <summary>Covers and uncovers the screen within one scene.</summary>
public abstract class Fader : Component
{
    public abstract void FadeOut(Action callback);

    public abstract void FadeIn(Action callback);
}
