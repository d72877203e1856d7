/*
 * Builds the tutorial card from a text panel, the mascot, a round picture frame and a prompt to
 * tap. Create puts the parts together with the frame and the prompt switched off; SetMessage,
 * Picture and AsksForTap then fill or switch them independently, so a caller that changes the text
 * must also set the picture or the old one stays.
 */
using Cobbleton.Game.Home;

namespace Cobbleton.Game.Puzzle;

/// <summary>The card on which the mascot explains something, with a picture of it on top.</summary>
public sealed class PuzzleTutorialMessage : Component
{
    private readonly Label _text = Kit.Text().AtMost(636);
    private readonly Image _picture = Kit.Icon(null, 92).Named("Picture");
    private readonly HeaderPomkin _mascot = HeaderPomkin.Create(170);
    private readonly Caption _tapPrompt = Kit.Tag("UI_PUZZLE_TUTORIAL_TAP_TO_CONTINUE");

    /// <summary>Null shows the text alone.</summary>
    public Sprite? Picture
    {
        get => _picture.Sprite;
        // Switches the parent rather than the icon, so that the medallion around it disappears
        // too.
        set => (_picture.Sprite, _picture.Node.Parent!.IsActive) = (value, value is not null);
    }

    public bool AsksForTap { get => _tapPrompt.Node.IsActive; set => _tapPrompt.Node.IsActive = value; }

    public static PuzzleTutorialMessage Create()
    {
        var message = new PuzzleTutorialMessage();
        return Kit.Box(700, 170).Named("Message").Containing(
                message._mascot.At(Anchor.TopRight, -110, 52),
                Kit.Panel("ui/panel", 700, 170, message._text.At(0, 0)),
                Kit.Medallion(136, message._picture.At(0, 2)).At(Anchor.Top, 0, 38).Inactive(),
                message._tapPrompt.At(Anchor.Bottom, 0, -4).Pulsing().Inactive())
            .As(message);
    }

    public void SetMessage(string message)
    {
        _text.Text = message;
        // The skin is read again for each message, so the mascot follows a change of character
        // between two cards.
        _mascot.ChangeSkin(UserDataAccessorManager.ProfileDataAccessor.CurrentCharacterSkinId);
        _mascot.PlayLoopAnimation(AnimationKey.CharacterAnimation.Key.IDLE);
    }

    public void SetTextKey(string textKey) => SetMessage(StringMasterData.Get(textKey));
}
