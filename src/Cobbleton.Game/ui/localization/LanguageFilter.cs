namespace Cobbleton.Game.UI;

/// <summary>Shows its node only for some languages, decided when it is created.</summary>
public sealed class LanguageFilter : Component
{
    public bool Japanese { get; set; }

    public bool English { get; set; }

    /// <summary>For any other language, or none.</summary>
    public bool Default { get; set; }

    public bool ShouldActivate(string? language) => language switch
    {
        Language.JAPANESE => Japanese,
        Language.ENGLISH => English,
        _ => Default,
    };

    protected override void OnCreated() =>
        Node.SetActive(ShouldActivate(UserDataAccessorManager.ProfileDataAccessor.CurrentLanguage));
}
