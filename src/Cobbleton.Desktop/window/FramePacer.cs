namespace Cobbleton.Desktop;

/// <summary>Turns real time into whole fixed steps.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this a slow machine slows the game down, and time never jumps after a stall.</summary>
    private const int MAX_STEPS_PER_DRAW = 4;

    /// <summary>A display that runs a hair off the step rate would otherwise stutter between none and two steps.</summary>
    private const double SNAP = 0.1;

    private double _owedSteps;

    public int StepsFor(TimeSpan elapsed, int frameRate)
    {
        var steps = elapsed.TotalSeconds * frameRate;
        _owedSteps = Math.Min(_owedSteps + (Math.Abs(steps - 1) < SNAP ? 1 : steps), MAX_STEPS_PER_DRAW);
        var due = (int)_owedSteps;
        _owedSteps -= due;
        return due;
    }
}
