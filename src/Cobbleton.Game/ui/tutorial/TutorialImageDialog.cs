/*
 * Create instantiates the template and lets Show fill it; Show keeps the entry, because Close
 * needs its TutorialId. The OK button and the back key share OnOkPushed, which ignores them while
 * an animation runs and otherwise calls Close.
 */
namespace Cobbleton.Game.UI;

/// <summary>Explains one tutorial entry with a picture, and marks it as finished when closed.</summary>
public sealed class TutorialImageDialog : DialogBoxBase
{
    public const string TEMPLATE = "Prefab/Common/TutorialImageDialog";

    private Label _body = null!;
    private Image _image = null!;
    private Button _okButton = null!;
    private TutorialMasterInfo _tutorialMaster = null!;

    /// <summary>The caller pushes the dialog.</summary>
    public static TutorialImageDialog Create(TutorialMasterInfo tutorialMaster)
    {
        var dialog = Templates.Instantiate<TutorialImageDialog>(TEMPLATE);
        dialog.Show(tutorialMaster);
        return dialog;
    }

    /// <summary>The picture is a sprite of the "tutorial" folder, or any other named with its folder.</summary>
    public void Show(TutorialMasterInfo tutorialMaster)
    {
        _tutorialMaster = tutorialMaster;
        _body.Text = StringMasterData.Get(tutorialMaster.TextKey);
        // An ImageName of "a" is looked up as "tutorial/a" and then as "a", so the tutorial folder
        // wins when both exist.
        _image.Sprite = Sprites.Find($"tutorial/{tutorialMaster.ImageName}") ?? Sprites.Find(tutorialMaster.ImageName);
        // Switches the parent rather than the image, so that an entry without a picture leaves no
        // empty surround.
        _image.Node.Parent!.SetActive(_image.Sprite is not null);
    }

    public override void OnBack() => OnOkPushed();

    public void OnOkPushed()
    {
        if (!IsAnimating)
        {
            Close();
        }
    }

    /// <summary>
    /// Skips the animation check of OnOkPushed. FinishTutorial is called before the removal, so
    /// hooks that run on leaving the stack come after it.
    /// </summary>
    public void Close()
    {
        UserDataAccessorManager.TutorialDataAccessor.FinishTutorial(_tutorialMaster.TutorialId);
        _okButton.Enabled = false;
        PlayButtonCloseAnimation(_okButton);
        RemoveFromStack();
    }

    protected override void OnCreated() => _okButton.AddSafeClickEvent(OnOkPushed);

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<TutorialImageDialog>("UI_TUTORIAL_IMAGE_TITLE", (dialog, _) => Kit.Column(
        Kit.Panel("ui/inset_dark", Kit.CONTENT_WIDTH, 320, dialog._image = Kit.Icon(null).Sized(500, 280)),
        dialog._body = Kit.Body(),
        dialog._okButton = Kit.PrimaryButton("UI_DIALOG_OK").Named("OkButton")));
}
