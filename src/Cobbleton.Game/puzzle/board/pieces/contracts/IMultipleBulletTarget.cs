namespace Cobbleton.Game.Puzzle;

/// <summary>A piece at which several propellers may aim at once.</summary>
public interface IMultipleBulletTarget
{
    /// <summary>The hits it can still take.</summary>
    int GetBulletTargetCapacity();
}
