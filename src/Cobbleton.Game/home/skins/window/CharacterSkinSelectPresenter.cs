/*
 * Connects the wardrobe's view with its data. Initialize dresses the mascot in the profile's
 * current skin, hooks up the buttons and fills the list, which gets its rows through OnUpdateCell.
 * A click on a skin changes the tried-on id in the data, marks the visible cells anew and starts
 * the change behind the curtain.
 */
namespace Cobbleton.Game.Home;

/// <summary>Lets the player try skins on. The profile changes only with the OK button.</summary>
public sealed class CharacterSkinSelectPresenter : WindowPresenter, IScrollCellUpdater<CharacterSkinSelectRowCell>
{
    private const string TUTORIAL_TEMPLATE = "Prefab/CharacterSkinSelect/CharacterSkinSelectTutorial";

    private readonly CharacterSkinCache _skinCache = new();
    private readonly CharacterSkinSelectData _data = new();
    private SkinMasterInfo[][] _rows = [];

    private CharacterSkinSelectView View => field ??= Node.Get<CharacterSkinSelectView>();

    public void Initialize()
    {
        View.ChangeSkin(_skinCache.GetOrLoad(_data.CurrentSkinId));
        View.OnOk = () => Close(shouldSave: true);
        View.OnPlayAnimation = PlaySampleAnimation;
        View.OnCharacterText = () => View.TextPopup.ShowText(_data.SampleCharacterText());
        // Seven skins make rows of 3, 3 and 1. The rows must be ready before the list is reset,
        // because OnUpdateCell indexes them.
        _rows = [.. _data.SkinMasters.Chunk(CharacterSkinSelectRowCell.COLUMN_COUNT)];
        View.List.Delegate = this;
        View.List.ResetItems(_rows.Length);
    }

    public void InitializeWithTutorial()
    {
        // Recorded and saved before the message appears, so leaving halfway does not bring the
        // tutorial back.
        UserDataAccessorManager.TutorialDataAccessor.FinishSkinTutorial();
        UserDataAccessorManager.SaveIfNeeded();
        Initialize();
        PushCanvasTemplate<TutorialMessage>(TUTORIAL_TEMPLATE)
            .Initialize(StringMasterData.Get("UI_SKIN_TUTORIAL_BODY"), canCloseByTouchBlocker: false);
    }

    public void OnUpdateCell(CharacterSkinSelectRowCell cell, int index)
    {
        cell.UpdateIcons(_rows[index], OnSelectSkin);
        cell.UpdateSelections(_data.CurrentSkinId);
    }

    public override void OnBack() => Close(shouldSave: false);

    [Template(TUTORIAL_TEMPLATE)]
    private static Node BuildTutorial()
    {
        var dialog = Templates.Build(TutorialMessage.TEMPLATE);
        var picture = Kit.Box(180, 180, Kit.Sunburst(280), Kit.Icon("items/skin", 170));
        dialog.FindInChildren<WindowFrame>(includeInactive: true)!.Content.Node.AddChild(picture.Node).SetAsFirstSibling();
        return dialog;
    }

    private void OnSelectSkin(SkinMasterInfo skin)
    {
        if (skin.Id == _data.CurrentSkinId)
        {
            return;
        }

        _data.ChangeSkin(skin.Id);
        // Rows out of sight need no call here: OnUpdateCell marks them from CurrentSkinId, which
        // has already changed, when they are bound.
        foreach (var row in View.List.VisibleCells.Values)
        {
            row.UpdateSelections(skin.Id);
        }

        View.PlayChangeSkinAnimation(_skinCache.GetOrLoad(skin.Id));
    }

    private void PlaySampleAnimation()
    {
        if (!View.IsChangingSkin)
        {
            View.SkinPreview.PlayAnimation(_data.SampleAnimation());
        }
    }

    private void Close(bool shouldSave)
    {
        // Neither OK nor back closes the window until the curtain has opened again.
        if (View.IsChangingSkin)
        {
            return;
        }

        if (shouldSave)
        {
            _data.SaveCurrentSkin();
        }

        RemoveFromStack();
    }
}
