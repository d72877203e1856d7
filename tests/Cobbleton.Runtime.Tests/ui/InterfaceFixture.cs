/*
 * Gives each interface test its own headless world with a screen canvas as Root, plus helpers that
 * add sized boxes and make them touchable.
 */
namespace Cobbleton.Runtime.Tests;

/// <summary>A running world with one empty screen.</summary>
public abstract class InterfaceFixture : IDisposable
{
    /// <summary>
    /// Host is initialised before this body runs, so Scenes.Root is there to take the screen.
    /// </summary>
    protected InterfaceFixture() => Root = Scenes.Root.AddChild(Canvas.CreateScreen("Screen").Node);

    protected HeadlessHost Host { get; } = new();

    protected Node Root { get; }

    protected static Vector2 Middle => Screen.Size / 2;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Box(Node parent, float width, float height, string name = "Box")
    {
        var node = parent.AddChild(name);
        node.Rect.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>
    /// The image with RaycastTarget gives the pointer something to hit; it goes on before the
    /// control.
    /// </summary>
    protected static T Touchable<T>(Node node, T component)
        where T : Component => node.With(new Image { RaycastTarget = true }).Add(component);
}
