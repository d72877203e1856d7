/*
 * Builds the wardrobe window and plays the change of skin. The presenter sets the three callbacks
 * and calls either ChangeSkin, which swaps at once, or PlayChangeSkinAnimation, which runs a
 * routine that closes the curtain, swaps the skin and opens it again. That routine also drives
 * IsChangingSkin, which the presenter checks before it closes the window or plays a pose.
 */
using System.Collections;

namespace Cobbleton.Game.Home;

/// <summary>A little stage on which the mascot changes behind a curtain, above the rows of skins.</summary>
public sealed class CharacterSkinSelectView : WindowView
{
    private const float WIDTH = 590;
    private const float STAGE_HEIGHT = 420;
    private const float LIST_HEIGHT = 394;

    private readonly SkeletonAnimation _curtain = new("wardrobe/curtain");
    private readonly ParticleSystem _changeEffect = new("skins/Skin0");
    private readonly Button _playButton = Kit.RoundButton("icons/play", Hue.Orange).Named("PoseButton");
    private readonly Button _characterTextButton = Kit.RoundButton("wardrobe/speech", Hue.Orange).Named("TalkButton");
    private readonly Button _okButton = Kit.PrimaryButton("UI_DIALOG_OK").Named("WearButton");
    private Button _closeButton = null!;
    private Routine? _changeSkinRoutine;

    public CharacterSkinSelectSkinPreview SkinPreview { get; } = CharacterSkinSelectSkinPreview.Create(250);

    public CharacterSkinSelectTextPopup TextPopup { get; } = CharacterSkinSelectTextPopup.Create();

    public RecyclingList<CharacterSkinSelectRowCell> List { get; } =
        Kit.List(WIDTH, LIST_HEIGHT - 12, CharacterSkinSelectRowCell.Create);

    public Action? OnOk { get; set; }

    public Action? OnPlayAnimation { get; set; }

    public Action? OnCharacterText { get; set; }

    /// <summary>
    /// Stays true until the curtain is fully open, which is longer than the buttons are disabled.
    /// </summary>
    public bool IsChangingSkin => _changeSkinRoutine is { IsRunning: true };

    public void ChangeSkin(CharacterSkinSetting? skin)
    {
        if (!IsChangingSkin)
        {
            SkinPreview.ChangeSkin(skin);
        }
    }

    public void PlayChangeSkinAnimation(CharacterSkinSetting? skin)
    {
        TextPopup.HideText();
        // Picking another skin during a change drops the running routine, and the new one starts
        // over with closing the curtain. Two routines at once would fight over the curtain and the
        // buttons.
        StopRoutine(_changeSkinRoutine);
        _changeSkinRoutine = StartRoutine(ChangeBehindCurtain(skin));
    }

    protected override void OnCreated()
    {
        // The callbacks are read at the click, so the presenter may set them after this has run.
        _okButton.AddSafeClickEvent(() => OnOk?.Invoke());
        _playButton.AddSafeClickEvent(() => OnPlayAnimation?.Invoke());
        _characterTextButton.AddSafeClickEvent(() => OnCharacterText?.Invoke());
    }

    [Template(CharacterSkinSelectDialog.TEMPLATE)]
    private static Node Build() => Kit.Window<CharacterSkinSelectDialog, CharacterSkinSelectPresenter, CharacterSkinSelectView>(
        "UI_SKIN_SELECT_TITLE",
        (view, frame) =>
        {
            // The close button belongs to the window frame; it is kept here because
            // UpdateInteractable switches it together with the view's own buttons.
            view._closeButton = frame.CloseButton;
            var shelf = Kit.Panel("ui/inset", WIDTH, LIST_HEIGHT, view.List, CharacterSkinSelectScrollArrow.Create(view.List));
            return Kit.Column(view.ComposeStage(), shelf, view._okButton);
        });

    /// <summary>
    /// The curtain hangs in a clipped box of 566 by 396, 24 less than the width and height
    /// constants, so what reaches past that box is not drawn.
    /// </summary>
    private Image ComposeStage() => Kit.Picture("wardrobe/stage").Containing(
        SkinPreview.At(0, -36),
        Kit.Box(WIDTH - 24, STAGE_HEIGHT - 24, new Node("Curtain").With(_curtain)).Clipped(),
        Kit.Picture("wardrobe/proscenium"),
        new Node("ChangeEffect").With(_changeEffect),
        _playButton.Docked(Anchor.BottomLeft, 18, 14),
        _characterTextButton.Docked(Anchor.BottomRight, -18, 14),
        TextPopup.At(0, 80));

    private IEnumerator ChangeBehindCurtain(CharacterSkinSetting? skin)
    {
        UpdateInteractable(false);
        UISounds.Play("SE/Whoosh");
        yield return PlayCurtain("close");
        // The swap waits for the closed curtain, so the player does not see the clothes jump.
        SkinPreview.ChangeSkin(skin);
        _changeEffect.Play();
        UISounds.Play("SE/Sparkle");
        // The buttons come back before the opening, yet the presenter still ignores OK, close and
        // pose until IsChangingSkin is false. Speech already works.
        UpdateInteractable(true);
        yield return PlayCurtain("open");
    }

    private Wait PlayCurtain(string animation)
    {
        var entry = _curtain.State.SetAnimation(0, animation, loop: false);
        return Wait.Until(() => entry.IsComplete);
    }

    private void UpdateInteractable(bool isInteractable) =>
        Array.ForEach([_playButton, _characterTextButton, _okButton, _closeButton], it => it.Interactable = isInteractable);
}
