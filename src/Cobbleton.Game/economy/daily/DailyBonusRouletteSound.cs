namespace Cobbleton.Game.Economy;

/// <summary>Ticks whenever the edge of a sector passes the pointer.</summary>
public sealed class DailyBonusRouletteSound(int totalCell)
{
    private const string TICK = "SE/Tick";

    private int _currentAngleIndex;

    /// <summary>Returns whether an edge has passed since the last call.</summary>
    public bool UpdateAngle(float currentAngle, bool isMute)
    {
        var index = (int)MathF.Round(currentAngle / 360 * totalCell) % totalCell;
        var hasPassed = index != _currentAngleIndex;
        _currentAngleIndex = index;
        if (hasPassed && !isMute)
        {
            SEManager.Instance.PlayWithCache(TICK);
        }

        return hasPassed;
    }

    public static void ClearSoundCache() => SEManager.Instance.ClearSpecificCache(TICK);
}
