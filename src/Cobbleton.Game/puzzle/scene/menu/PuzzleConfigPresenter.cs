/*
 * Connects the buttons of PuzzleConfigView to the volume settings, the tray and the caller's
 * retire action. Create attaches the presenter to a new view; Init then has to run exactly once,
 * since a second run would add the handlers again and each click would toggle twice.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The menu in the footer's corner: music and sound on or off, and leaving the stage.</summary>
public sealed class PuzzleConfigPresenter(PuzzleConfigView view) : Component
{
    public static PuzzleConfigPresenter Create()
    {
        var view = PuzzleConfigView.Create();
        return view.As(new PuzzleConfigPresenter(view));
    }

    public void Init(Action retireAction)
    {
        view.ConfigButton.Clicked += ChangeActive;
        view.BGMButton.Clicked += ChangeBGMVolume;
        view.SEButton.Clicked += ChangeSEVolume;
        // The combined delegate runs in order: the tray begins to fold, then the retire action
        // follows.
        view.RetireButton.AddSafeClickEvent(HideIfNeeded + retireAction);
    }

    /// <summary>
    /// Back toggles like the gear, so it also opens a closed tray.
    /// </summary>
    public void OnBack() => ChangeActive();

    public void HideIfNeeded()
    {
        if (view.IsOpen)
        {
            view.Hide();
        }
    }

    private static void ChangeBGMVolume() => ToggleVolume(isBGM: true);

    private static void ChangeSEVolume() => ToggleVolume(isBGM: false);

    private static void ToggleVolume(bool isBGM)
    {
        var settings = UserDataAccessorManager.SettingDataAccessor;
        // Volume is only switched: any level above 0 becomes 0, and 0 becomes 1, so 0.4 comes back
        // as 1 after two clicks.
        settings.ChangeVolume(isBGM, settings.GetVolume(isBGM) > 0 ? 0 : 1);
    }

    private void ChangeActive()
    {
        if (view.IsOpen)
        {
            view.Hide();
        }
        else
        {
            view.Show();
        }
    }
}
