namespace Cobbleton.Runtime;

/// <summary>Fades, disables or opens to touches everything on and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get => Node.Alpha; set => Node.Alpha = value; }

    public bool Interactable { get; set; } = true;

    /// <summary>Without it, touches pass through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
