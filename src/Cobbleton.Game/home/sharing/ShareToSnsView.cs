/*
 * Lays out the share window around the photograph that ShareToSnsPresenter passes to UpdateImage;
 * the presenter also attaches the actions of both buttons.
 */
using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Home;

/// <summary>The photograph as a tilted print, with the mascot cheering beside it.</summary>
public sealed class ShareToSnsView : WindowView
{
    /// <summary>
    /// One factor for both sides keeps the proportions of the design screen, which are those of the
    /// picture from CaptureForShare, so the print is not distorted.
    /// </summary>
    private const float PICTURE_SCALE = 0.62f;

    private static readonly PomkinAnimation MascotPose = new("cheer_loop", "face_happy");

    private readonly Image _image = Kit.Box(Screen.WIDTH * PICTURE_SCALE, Screen.HEIGHT * PICTURE_SCALE).As(new Image());
    private readonly MascotPortrait _mascot = MascotPortrait.Create(size: 250);

    public Button ShareButton { get; } = Kit.PrimaryButton("SNS_SHARE_BUTTON").Named("ShareImageButton");
    public Button CloseButton { get; } = Kit.CloseButton();

    public void UpdateImage(Texture picture) => _image.Sprite = new Sprite(picture);

    public void HideCharacter() => _mascot.Node.IsActive = false;

    /// <summary>
    /// The skin id is read once, at creation, so a later change of skin does not reach this mascot.
    /// </summary>
    protected override void OnCreated() =>
        _mascot.Show(UserDataAccessorManager.ProfileDataAccessor.CurrentCharacterSkinId, MascotPose);

    /// <summary>
    /// Picture and caption are children of the print and tilt with it by 2.5 degrees; the mascot
    /// and the buttons stay upright.
    /// </summary>
    [Template(ShareToSnsWindow.TEMPLATE)]
    private static Node Build() => Kit.FullWindow<ShareToSnsWindow, ShareToSnsPresenter, ShareToSnsView>(view => Kit.Group(
        Kit.Picture("home/print").Containing(view._image.At(0, 28), Kit.Heading("SNS_SHARE_CAPTION").AtMost(330).At(52, -428))
            .Rotated(2.5f).At(0, 70),
        view._mascot.At(-245, -340),
        view.CloseButton.At(245, 540),
        view.ShareButton.At(0, -510)));
}
