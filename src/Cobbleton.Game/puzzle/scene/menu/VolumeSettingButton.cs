/*
 * Keeps the color and the muted mark of a round button in step with one volume setting. Create
 * attaches the component to its button, and OnCreated subscribes to the music or sound observable
 * as isBGM decides. Clicks are not handled here, so the look follows the setting, not the press.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Shows on its round button whether the music, or the sound effects, are muted.</summary>
public sealed class VolumeSettingButton(bool isBGM, Node mutedMark) : Component
{
    private static SettingDataAccessor Settings => UserDataAccessorManager.SettingDataAccessor;

    public static Button Create(bool isBGM)
    {
        var button = Kit.RoundButton(isBGM ? "icons/music" : "icons/sound", Hue.Green).Named(isBGM ? "BGMButton" : "SEButton");
        var mark = Kit.Icon("puzzle/muted", 70).At(0, 3);
        button.Node.FindChild(PressFeedback.FACE)!.AddChild(mark.Node);
        return button.With(new VolumeSettingButton(isBGM, mark.Node));
    }

    protected override void OnCreated() =>
        UserDataAccessorManager.Follow(() => isBGM ? Settings.BGMObservable : Settings.SEObservable)
            .Subscribe(OnChangeVolume)
            .AddTo(this);

    private void OnChangeVolume(float volume)
    {
        // Any volume above 0 counts as on, so 0.1 looks the same as 1.
        mutedMark.IsActive = volume <= 0;
        Node.Get<ButtonSkin>().Hue = volume > 0 ? Hue.Green : Hue.Gray;
    }
}
