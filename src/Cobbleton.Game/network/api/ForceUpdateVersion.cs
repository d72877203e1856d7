namespace Cobbleton.Game.Network;

/// <summary>The lowest version of the game that the server still accepts.</summary>
public static class ForceUpdateVersion
{
    private static ApplicationVersion _forceUpdateVersion;

    static ForceUpdateVersion() => Statics.OnReset(() => _forceUpdateVersion = default);

    public static bool RequireUpdateApplication => ApplicationVersion.Installed < _forceUpdateVersion;

    public static void UpdateForceUpdateVersion(string version) => _forceUpdateVersion = new ApplicationVersion(version);
}
