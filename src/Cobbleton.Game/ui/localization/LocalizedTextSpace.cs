namespace Cobbleton.Game.UI;

/// <summary>Gives the label beside it a character spacing for the player's language when it is created.</summary>
public sealed class LocalizedTextSpace : Component
{
    public float SpaceForJapanese { get; set; }

    public float SpaceForEnglish { get; set; }

    public float Space =>
        UserDataAccessorManager.ProfileDataAccessor.CurrentLanguage == Language.JAPANESE ? SpaceForJapanese : SpaceForEnglish;

    /// <param name="space">A fraction of the font size.</param>
    public void UpdateSpacing(float space) => Node.Find<Label>()?.CharacterSpacing = space;

    protected override void OnCreated() => UpdateSpacing(Space);
}
