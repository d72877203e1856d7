namespace Cobbleton.Game.Puzzle;

/// <summary>A pooled object that flies to a goal with a trail behind it, and goes back to its pool on arrival.</summary>
public abstract class FlyingProduction : ReuseComponent
{
    /// <summary>Flights draw on the interface layer, over the header.</summary>
    public const int SORTING_ORDER = 100;

    private Action? _callback;
    private Node? _particleOfFlyingParent;

    public virtual bool IsFlying => FlyingInfo is not null;

    protected FlyingObjectInfo? FlyingInfo { get; private set; }

    protected ReuseParticlePlayer? ParticleOfFlying { get; private set; }

    /// <summary>The picture that the flight fades.</summary>
    protected abstract Renderer Figure { get; }

    public static T InitRenderer<T>(T renderer, int additionalOrder = 0)
        where T : Renderer
    {
        (renderer.Layer, renderer.SortingOrder) = (SortingLayer.UI, SORTING_ORDER + additionalOrder);
        renderer.MaskMode = MaskMode.VisibleOutside;
        return renderer;
    }

    /// <summary>Attaches a trail, which loops until the flight ends.</summary>
    public ReuseParticlePlayer CreateParticleOfFlying(PuzzleParticleType type)
    {
        ParticleOfFlying = PuzzleProductionGenerator.Instance.PlayParticle(type, Node.Position);
        ParticleOfFlying.SetLoop(true);
        _particleOfFlyingParent = ParticleOfFlying.Node.Parent;
        ParticleOfFlying.Node.SetParent(Node);
        return ParticleOfFlying;
    }

    public void BeginMove(FlyingObjectInfo info, Vector2 goalPosition, Action? callback = null)
    {
        _callback = callback;
        FlyingInfo = info.Clone();
        FlyingInfo.Init(Node, goalPosition, UpdateSpriteRendererColor, Figure.Color, FinishMove);
    }

    protected override void OnFrame() => FlyingInfo?.Update();

    protected virtual void UpdateSpriteRendererColor(Color color) => Figure.Color = color;

    protected virtual void FinishMove()
    {
        // Back under its pool, the trail plays out after the flight has gone.
        ParticleOfFlying?.Node.SetParent(_particleOfFlyingParent);
        ParticleOfFlying?.SetLoop(false);
        var callback = _callback;
        (ParticleOfFlying, FlyingInfo, _callback) = (null, null, null);
        callback?.Invoke();
        Release();
    }
}
