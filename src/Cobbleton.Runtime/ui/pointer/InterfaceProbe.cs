namespace Cobbleton.Runtime;

/// <summary>Looks at the interface as a player does, for tests and tools.</summary>
public static class InterfaceProbe
{
    // Longer than any rule against double clicks.
    private const float PAUSE_AFTER_CLICK = 0.25f;

    private static readonly Vector2[] _spots = [new(0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    /// <summary>The controls that a click can reach now.</summary>
    public static IEnumerable<Selectable> ReachableControls() => Visible<Selectable>().Where(IsReachable);

    /// <summary>The reachable control of a node name. "Shop/CloseButton" also names an ancestor, at any depth.</summary>
    public static Selectable? FindControl(string name) =>
        Visible<Selectable>().LastOrDefault(control => IsNamed(control.Node, name) && IsReachable(control));

    /// <summary>A screen point at which a click lands on the handler; null while it is covered or out of sight.</summary>
    public static Vector2? PointOn(Component handler)
    {
        var bounds = handler.Node.Rect.WorldBounds;
        return _spots
            .Select(spot => (Vector2?)Screen.FromWorld(bounds.Min + bounds.Size * spot))
            .FirstOrDefault(point => Pointer.HandlerOf<IPointerHandler>(Pointer.HitTest(point!.Value)) == handler);
    }

    public static IEnumerable<string> VisibleTexts() => Visible<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>The labels whose text does not fit even when shrunk.</summary>
    public static IEnumerable<Label> OverflowingLabels() => Visible<Label>().Where(label => label.IsOverflowing);

    /// <summary>Waits until the control can be reached, clicks it through the pointer, and pauses as a hand would.</summary>
    public static void ClickButton(this HeadlessHost host, string name, float maxSeconds = 10)
    {
        Vector2? point = null;
        host.RunUntil(RestsUnderPointer, maxSeconds, $"a control named \"{name}\"");
        host.Click(point!.Value);
        host.Run(PAUSE_AFTER_CLICK);

        // A window that is still popping up would slip away between the press and the release.
        bool RestsUnderPointer()
        {
            var previous = point;
            point = FindControl(name) is { } control ? PointOn(control) : null;
            return point is { } now && previous is { } before && Vector2.Distance(now, before) < 2;
        }
    }

    private static bool IsReachable(Selectable control) => control.IsInteractable && PointOn(control) is not null;

    private static IEnumerable<T> Visible<T>()
        where T : Component => World.Current.Root.GetAllInChildren<T>().Where(found => found.Enabled && IsShown(found.Node));

    private static bool IsShown(Node? node) => node is null || (node.Alpha > 0 && IsShown(node.Parent));

    private static bool IsNamed(Node node, string name)
    {
        var names = name.Split('/');
        return node.Name == names[^1] && !names.Except(node.Path.Split('/')).Any();
    }
}
