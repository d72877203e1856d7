namespace Cobbleton.Game.UI;

/// <summary>Keeps a part gently moving. It adds to the node's pose, so the part can still be placed and scaled.</summary>
public sealed class IdleMotion : Component
{
    private const float PERIOD = 1.3f;

    private float _wave;

    /// <summary>How much it swells, as a fraction of its size.</summary>
    public float Pulse { get; init; }

    /// <summary>How far it rises and sinks.</summary>
    public float Bob { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    protected override void OnAnimate()
    {
        var wave = float.SinPi(2 * Time.UnscaledNow / PERIOD);
        Node.LocalScale *= (1 + Pulse * wave) / (1 + Pulse * _wave);
        Node.AddLoacalPositionY(Bob * (wave - _wave));
        Node.LocalRotation = (Node.LocalRotation + Spin * Time.UnscaledDelta) % 360;
        _wave = wave;
    }
}
