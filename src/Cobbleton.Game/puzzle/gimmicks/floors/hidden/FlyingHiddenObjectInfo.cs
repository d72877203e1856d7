namespace Cobbleton.Game.Puzzle;

/// <summary>
/// How an uncovered treasure flies to the goal: whatever its size, it arrives about as large as the goal's icon.
/// </summary>
public sealed class FlyingHiddenObjectInfo
{
    private const float SPEED = 10;
    private const float VARIATION = 2;

    private static readonly Curve _steering = Curve.Lines((0, 0.02f), (0.6f, 1));
    private static readonly Curve _alphaCurve = Curve.Constant(1);

    private readonly Curve[] _scaleCurves = [ShrinkTo(0.55f), ShrinkTo(0.28f), ShrinkTo(0.22f)];

    public FlyingObjectInfo GetFlyingObjectInfo(int sizeNo) =>
        new(SPEED, _steering, _steering, _scaleCurves[sizeNo], _alphaCurve, VARIATION);

    private static Curve ShrinkTo(float scale) => Curve.Lines((0, 1), (1, scale));
}
