using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Cobbleton.Desktop;

/// <summary>A native window with a graphics device and our renderer on it.</summary>
public abstract class GraphicsHost : Xna.Game
{
    private const float SCENE_SETTLING_SECONDS = 1.5f;

    private readonly DrawList _drawList = new();
    private DrawListRenderer? _renderer;
    private Node? _lastScene;
    private float _tidyAt = float.PositiveInfinity;

    protected GraphicsHost()
    {
        Graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = "Cobbleton";
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    protected Xna.GraphicsDeviceManager Graphics { get; }

    /// <summary>Makes a host, answering a missing display or graphics driver with a message for the player.</summary>
    public static T Open<T>(Func<T> create)
        where T : GraphicsHost
    {
        if (!HasDisplay)
        {
            throw new UserErrorException("There is no display to open a window on.");
        }

        ChooseDisplayServer();
        NativeHeap.ReturnLargeBlocks();
        SoundDevice.StayQuietWithoutHardware();
        try
        {
            var host = create();
            ((Xna.IGraphicsDeviceManager)host.Graphics).CreateDevice();
            return host;
        }
        catch (Exception error) when (error is not UserErrorException)
        {
            throw Sdl.IsVideoStarted
                ? new UserErrorException($"Cannot open an OpenGL window: {error.GetBaseException().Message}")
                : new UserErrorException($"Cannot reach the display {Environment.GetEnvironmentVariable("DISPLAY")}.");
        }
    }

    // Only the display that the environment names will do: when it cannot be reached, the window library
    // would otherwise fall back to drawing nowhere, and the player would wait for a window that never comes.
    private static void ChooseDisplayServer()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null or ""
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            Sdl.SDL_SetHint("SDL_VIDEODRIVER", "x11");
        }
    }

    /// <summary>Draws the world into the current render target, which has that size.</summary>
    protected void DrawWorld(World world, int width, int height)
    {
        _drawList.Build(world.Root);
        _renderer ??= new DrawListRenderer(GraphicsDevice);
        var sceneBegun = Scenes.Root != _lastScene;
        if (sceneBegun)
        {
            _renderer.BeginScene();
        }

        _renderer.Draw(_drawList, width, height);
        TidyAfterSceneChange(sceneBegun);
    }

    // A scene that has just gone leaves tens of megabytes behind: objects in the collector's oldest generation, which
    // it would otherwise keep for a long while, and holes in the C library's heap. Once the new scene has settled, a
    // collection and a trim give all of that back; it takes a frame's time or two, while the scene is still opening.
    private void TidyAfterSceneChange(bool sceneBegun)
    {
        if (sceneBegun)
        {
            (_lastScene, _tidyAt) = (Scenes.Root, Time.UnscaledNow + SCENE_SETTLING_SECONDS);
        }
        else if (Time.UnscaledNow >= _tidyAt)
        {
            _tidyAt = float.PositiveInfinity;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            NativeHeap.GiveBackFreePages();
        }
    }

    /// <summary>Frees everything drawn so far from the graphics card.</summary>
    protected void ReleaseRenderer()
    {
        _renderer?.Dispose();
        _renderer = null;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            ReleaseRenderer();
        }

        base.Dispose(disposing);
    }
}
