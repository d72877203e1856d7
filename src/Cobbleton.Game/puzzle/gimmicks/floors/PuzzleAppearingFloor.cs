namespace Cobbleton.Game.Puzzle;

/// <summary>A floor that can be laid during play. Hits pass through it until it has finished appearing.</summary>
public abstract class PuzzleAppearingFloor : PuzzleFloor
{
    private bool _isAppearing;

    public override bool CanApplyDamage => !_isAppearing && EnduranceValue > 0;

    /// <summary>Keeps the floor invisible for <paramref name="delay"/> seconds and then grows it into place.</summary>
    public void Appear(float delay)
    {
        _isAppearing = true;
        CurrentRenderer.Enabled = false;
        this.DelayMethod(delay, () =>
        {
            CurrentRenderer.Enabled = true;
            PlayAnimation(AnimationKey.APPEAR, () => _isAppearing = false);
        });
    }
}
