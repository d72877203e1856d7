using System.Collections;

namespace Cobbleton.Runtime;

/// <summary>Behaviour on a node. Override the hooks you need; the per-frame ones cost nothing unless overridden.</summary>
public abstract class Component
{
    private static int _lastInstanceId;

    private Node? _node;
    private bool _isCreated;
    private CancellationTokenSource? _lifetime;

    protected Component() =>
        DrawRoles = (this is Renderer ? DrawRoles.Renderer : 0) | (this is SortingGroup ? DrawRoles.SortingGroup : 0)
            | (this is IDrawModifier ? DrawRoles.Modifier : 0);

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>Switches the per-frame hooks and drawing; routines go on regardless.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>A positive number that no other component has. Good for telling things apart, not for ordering them.</summary>
    public int InstanceId => field != 0 ? field : field = ++_lastInstanceId;

    /// <summary>A destroyed component counts as none, though it stays readable.</summary>
    public bool IsDestroyed => _node is { IsDestroyed: true };

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(canceled: true) : (_lifetime ??= new()).Token;

    internal DrawRoles DrawRoles { get; }

    internal bool IsStarted { get; set; }

    /// <summary>The per-frame lists that hold this component at present.</summary>
    internal FramePhase ListedPhases { get; set; }

    /// <summary>Runs the routine up to its first wait. It ends silently when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Once, when the node first becomes active, with the template's fields set and all siblings present.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, in the frame of the first <see cref="OnFrame"/> and before it.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Where animators, skeletons and particles advance: after routines and tweens.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component whose <see cref="OnCreated"/> has run.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnAppPaused(bool isPaused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on \"{_node}\".");

    /// <summary>Runs the hooks that bring this component in line with its node's activity.</summary>
    internal void Reconcile()
    {
        if (_node is null)
        {
            return;
        }

        if (_node.IsActiveInHierarchy && !_isCreated)
        {
            _isCreated = true;
            Guard(static component => component.OnCreated());
        }

        if (IsActiveAndEnabled == (Enabled && _node.IsActiveInHierarchy))
        {
            return;
        }

        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled)
        {
            World.Current.Components.Enlist(this);
            Guard(static component => component.OnEnabled());
        }
        else
        {
            Guard(static component => component.OnDisabled());
        }
    }

    internal void Dismantle()
    {
        Guard(static component => component._lifetime?.Cancel());
        if (_isCreated)
        {
            Guard(static component => component.OnDestroyed());
        }
    }

    internal void Run(FramePhase phase) => Guard(phase switch
    {
        FramePhase.Start => static component => component.OnStarted(),
        FramePhase.Frame => static component => component.OnFrame(),
        FramePhase.Animate => static component => component.OnAnimate(),
        _ => static component => component.OnLateFrame(),
    });

    internal void NotifyPause(bool isPaused) => Guard(component => component.OnAppPaused(isPaused));

    internal void NotifyQuit() => Guard(static component => component.OnAppQuit());

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            World.Report(error);
        }
    }
}
