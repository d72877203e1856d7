namespace Cobbleton.Game.Foundation;

/// <summary>Makes a press turn into a drag after a distance that is the same on any screen.</summary>
public sealed class DragThreshold : Component
{
    public float ThresholdCentimeter { get; init; } = 0.25f;

    protected override void OnStarted() =>
        Pointer.DragThreshold = Math.Max(1, (int)(ThresholdCentimeter * Screen.DPI / InputUtility.CENTIMETERS_PER_INCH));
}
