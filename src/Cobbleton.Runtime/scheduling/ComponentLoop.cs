/*
 * Sorts enabled components into one list per hook, so that a frame visits only those that override
 * it. Enlist fills the lists, and ListedPhases mirrors membership to prevent double entries.
 * Disabling removes nothing by itself: RunStarts and Run drop an inactive component when they next
 * reach it, after which it needs Enlist again.
 */
using System.Reflection;

namespace Cobbleton.Runtime;

/// <summary>Keeps, for each per-frame hook, the enabled components that override it, in the order they were enabled.</summary>
internal sealed class ComponentLoop
{
    private static readonly (FramePhase Phase, string Hook)[] _hooks =
    [
        (FramePhase.Start, "OnStarted"),
        (FramePhase.Frame, "OnFrame"),
        (FramePhase.Animate, "OnAnimate"),
        (FramePhase.LateFrame, "OnLateFrame"),
    ];

    private static readonly Dictionary<Type, FramePhase> _phasesByType = [];

    private readonly List<Component>[] _lists = [[], [], [], []];

    public void Enlist(Component component)
    {
        var phases = PhasesOf(component.GetType());
        component.IsStarted |= (phases & FramePhase.Start) == 0;
        // An unstarted component joins every list it lacks, Start included; a started one never
        // rejoins Start. If it overrides Start and Frame (3) and is still listed for Frame, 3 & ~2
        // & ~1 leaves 0.
        var missing = phases & ~component.ListedPhases & (component.IsStarted ? ~FramePhase.Start : phases);
        component.ListedPhases |= missing;
        foreach (var (phase, _) in _hooks)
        {
            if ((missing & phase) != 0)
            {
                ListOf(phase).Add(component);
            }
        }
    }

    /// <summary>Starts the new components, and those that their starts create.</summary>
    public void RunStarts()
    {
        var list = ListOf(FramePhase.Start);
        // Count is read anew each turn, so that components enlisted by a start are reached in this
        // pass.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            component.ListedPhases &= ~FramePhase.Start;
            if (component.IsActiveAndEnabled)
            {
                component.IsStarted = true;
                component.Run(FramePhase.Start);
            }
        }

        list.Clear();
    }

    public void Run(FramePhase phase)
    {
        var list = ListOf(phase);
        int count = list.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedPhases &= ~phase;
                continue;
            }

            list[kept++] = component;
            if (component.IsStarted)
            {
                component.Run(phase);
            }
        }

        // Entries past count were enlisted during the run and must survive: with 3 counted, 2 kept
        // and 1 added, only index 2 goes.
        list.RemoveRange(kept, count - kept);
    }

    private static FramePhase PhasesOf(Type type)
    {
        if (!_phasesByType.TryGetValue(type, out var phases))
        {
            _phasesByType[type] = phases = _hooks
                .Where(entry => Overrides(type, entry.Hook))
                .Aggregate(FramePhase.None, (all, entry) => all | entry.Phase);
        }

        return phases;
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    /// <summary>
    /// Takes a single flag, whose bit number is the index: Animate, 4, gives 2.
    /// </summary>
    private List<Component> ListOf(FramePhase phase) => _lists[BitOperations.Log2((uint)phase)];
}
