namespace Cobbleton.Game.Home;

/// <summary>The wardrobe, where the player chooses what the mascot wears.</summary>
public sealed class CharacterSkinSelectDialog : BaseWindow<CharacterSkinSelectPresenter, CharacterSkinSelectView>
{
    public const string TEMPLATE = "Prefab/CharacterSkinSelect/CharacterSkinSelectDialog";

    public void Initialize() => Presenter.Initialize();

    public void InitializeWithTutorial() => Presenter.InitializeWithTutorial();
}
