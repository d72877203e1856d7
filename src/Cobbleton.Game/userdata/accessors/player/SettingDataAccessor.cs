/*
 * Keeps the saved options in reactive properties, which callers read as plain values or subscribe
 * to, and change through the methods here. Volume, vibration and notification changes only store a
 * value, leaving subscribers to act on it. Power saving goes further: changing it also sets the
 * frame rate at once, and start-up runs through the same path.
 */
namespace Cobbleton.Game.UserData;

/// <summary>The player's options. Each is observable, so whoever applies one follows it without polling.</summary>
public sealed class SettingDataAccessor : UserDataBase
{
    private const int NORMAL_FPS = 60;
    private const int POWER_SAVING_FPS = 30;

    [Saved("bgm_volume")] private readonly ReactiveProperty<float> _bgmVolumeSetting = new(1);
    [Saved("se_volume")] private readonly ReactiveProperty<float> _seVolumeSetting = new(1);
    /// <summary>
    /// Holds a PowerSavingModeState as its number and starts at 0, NotSet, which IsPowerSavingMode
    /// reads as off.
    /// </summary>
    [Saved("power_saving")] private readonly ReactiveProperty<int> _powerSavingModeSetting = new();
    [Saved("vibration")] private readonly ReactiveProperty<bool> _vibrationSetting = new(true);
    [Saved("notification")] private readonly ReactiveProperty<bool> _notificationSetting = new(true);

    /// <summary>
    /// The numbers go into the save, so reordering these would change what existing saves mean.
    /// </summary>
    public enum PowerSavingModeState
    {
        NotSet,
        Off,
        On,
    }

    public float BGMVolume => _bgmVolumeSetting.Value;

    public float SEVolume => _seVolumeSetting.Value;

    public bool IsVibrate => _vibrationSetting.Value;

    public bool IsNotificationTarget => _notificationSetting.Value;

    public bool IsPowerSavingMode => _powerSavingModeSetting.Value == (int)PowerSavingModeState.On;

    public ReadOnlyReactiveProperty<float> BGMObservable => _bgmVolumeSetting;

    public ReadOnlyReactiveProperty<float> SEObservable => _seVolumeSetting;

    public ReadOnlyReactiveProperty<bool> VibrationObservable => _vibrationSetting;

    public ReadOnlyReactiveProperty<bool> NotificationObservable => _notificationSetting;

    public ReadOnlyReactiveProperty<int> PowerSavingModeObservable => _powerSavingModeSetting;

    public float GetVolume(bool isBGM) => isBGM ? BGMVolume : SEVolume;

    public void ChangeVolume(bool isBGM, float volume)
    {
        var setting = isBGM ? _bgmVolumeSetting : _seVolumeSetting;
        // A nearly equal volume is dropped, so subscribers hear nothing of rounding noise. The raw
        // request is compared, and only what is stored is clamped: 1.5 is stored as 1.
        if (!AreClose(setting.Value, volume))
        {
            setting.Value = Math.Clamp(volume, 0, 1);
        }
    }

    public void ChangeVibrateState(bool isEnabled) => _vibrationSetting.Value = isEnabled;

    public void ChangeNotificationState(bool isEnabled) => _notificationSetting.Value = isEnabled;

    /// <summary>Applies the saved state at start-up; a state that was never set becomes off.</summary>
    public void InitPowerSaveMode() => ChangePowerSavingModeState(IsPowerSavingMode);

    public void ChangePowerSavingModeState(bool isEnabled)
    {
        // Must come before ApplyCurrentFps, which reads this value back.
        _powerSavingModeSetting.Value = (int)(isEnabled ? PowerSavingModeState.On : PowerSavingModeState.Off);
        ApplyCurrentFps();
    }

    /// <summary>
    /// Only the frame rate saves power: a window is already below the density to which a phone's screen would drop.
    /// </summary>
    public void ApplyCurrentFps() => Time.TargetFrameRate = IsPowerSavingMode ? POWER_SAVING_FPS : NORMAL_FPS;

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude, so 0.0000005 around 0.5. The tiny
    /// floor lets 0 equal 0, where the strict comparison would otherwise fail.
    /// </summary>
    private static bool AreClose(float a, float b) =>
        Math.Abs(b - a) < Math.Max(0.000001f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
}
