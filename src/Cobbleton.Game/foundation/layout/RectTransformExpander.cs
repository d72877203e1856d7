namespace Cobbleton.Game.Foundation;

/// <summary>Stretches its rectangle so far beyond its parent that it covers the screen from wherever it is put.</summary>
public sealed class RectTransformExpander : Component
{
    private const float OVERHANG = 1000;

    protected override void OnCreated() => Node.Rect.Stretch(new Insets(-OVERHANG));
}
