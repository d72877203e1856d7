namespace Cobbleton.Game.App;

/// <summary>The whole title as one button, which reacts as the pointer goes down.</summary>
public sealed class TitleScreenTouchArea : Selectable
{
    public Action? OnClicked { get; set; }

    public override void OnPointerDown(PointerEvent pointer) => OnClicked?.Invoke();

    protected override void OnClick()
    {
        // The press has already counted.
    }
}
