namespace Cobbleton.Game.Home;

/// <summary>Keeps a piece of the island moving about the pose it was built in.</summary>
public sealed class SceneryMotion(Motion motion) : Component
{
    private (Vector2 Position, Vector2 Scale, float Rotation, float Alpha) _rest;

    protected override void OnCreated() => _rest = (Node.LocalPosition, Node.LocalScale, Node.LocalRotation, Node.Alpha);

    protected override void OnAnimate()
    {
        Node.LocalPosition = _rest.Position + new Vector2(0, Swing(motion.Bob)) + motion.DriftWay * Rise(motion.Drift);
        Node.LocalRotation = _rest.Rotation + Swing(motion.Sway) + motion.Spin * Time.Now % 360;
        Node.LocalScale = _rest.Scale * (1 + Swing(motion.Pulse));
        Node.Alpha = _rest.Alpha * (1 - Rise(motion.Flicker));
    }

    /// <summary>To either side of 0.</summary>
    private float Swing(Wave wave) => wave.Amount * float.SinPi(2 * Turns(wave));

    /// <summary>From 0 to the amount and back.</summary>
    private float Rise(Wave wave) => wave.Amount * (1 - float.CosPi(2 * Turns(wave))) / 2;

    private float Turns(Wave wave) => wave.Seconds > 0 ? Time.Now / wave.Seconds + motion.Phase : 0;
}

/// <summary>An idle motion, in world units and degrees.</summary>
public readonly record struct Motion(
    float Spin, Wave Sway, Wave Bob, Vector2 DriftWay, Wave Drift, Wave Pulse, Wave Flicker, float Phase);

public readonly record struct Wave(float Amount, float Seconds);
