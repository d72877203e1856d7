namespace Cobbleton.Game.UI;

/// <summary>Gives the label beside it a font size and line spacing for the player's language when it is created.</summary>
public sealed class LocalizedFontSize : Component
{
    public int SizeForJa { get; set; } = 20;

    public float LineSpaceForJa { get; set; } = 1;

    public int SizeForEn { get; set; } = 20;

    public float LineSpaceForEn { get; set; } = 1;

    protected override void OnCreated()
    {
        if (Node.Find<Label>() is { } label)
        {
            ApplyLocalizedParams(label, UserDataAccessorManager.ProfileDataAccessor.CurrentLanguage);
        }
    }

    private void ApplyLocalizedParams(Label label, string language) => (label.FontSize, label.LineSpacing) =
        language == Language.JAPANESE ? (SizeForJa, LineSpaceForJa) : (SizeForEn, LineSpaceForEn);
}
