namespace Cobbleton.Runtime;

/// <summary>Arranges its content and sizes its rectangle by it, as <see cref="RectTransform.Fit"/> allows.</summary>
public interface IContentFitter
{
    /// <summary>Happens by itself late in every frame; call it to read the new sizes and positions earlier.</summary>
    void FitToContent();
}
