using Microsoft.Xna.Framework.Graphics;
using Texture = Cobbleton.Runtime.Texture;

namespace Cobbleton.Dev;

/// <summary>Draws headless games with the real renderer, on a virtual screen if there is no other.</summary>
public sealed class Studio : IDisposable
{
    private readonly VirtualScreen? _screen = VirtualScreen.StartIfNeeded();
    private readonly Host _host;

    public Studio(int windowWidth = Screen.WIDTH, int windowHeight = Screen.HEIGHT) =>
        _host = GraphicsHost.Open(() => new Host(windowWidth, windowHeight));

    public GraphicsDevice Device => _host.GraphicsDevice;

    /// <summary>Puts the window on the screen; photographs do not need that.</summary>
    public void ShowWindow() => _host.Show();

    /// <summary>Passes what happens in the window on to the game's input.</summary>
    public WindowInput ListenToWindow() => new(_host.Window);

    /// <summary>The running world as a picture of the design screen's size.</summary>
    public Texture Photograph() => _host.Photograph();

    /// <summary>Draws the running world into the window, without presenting it.</summary>
    public void Draw() => _host.DrawToWindow();

    /// <summary>Shows what has been drawn into the window, and returns once it is there.</summary>
    public void Present() => _host.Present();

    public void Dispose()
    {
        _host.Dispose();
        _screen?.Dispose();
    }

    private sealed class Host : GraphicsHost
    {
        public Host(int width, int height)
        {
            (Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight) = (width, height);
            Graphics.SynchronizeWithVerticalRetrace = false;
        }

        public void DrawToWindow() => DrawWorld(World.Current, Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight);

        public void Show()
        {
            Window.BeginScreenDeviceChange(willBeFullScreen: false);
            Window.EndScreenDeviceChange(Window.ScreenDeviceName, Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight);
            Sdl.ShowWindow(Window.Handle);
            Present();
        }

        public void Present()
        {
            GraphicsDevice.Present();
            Sdl.FinishDrawing();
        }

        public Texture Photograph()
        {
            var picture = new Texture(Screen.WIDTH, Screen.HEIGHT);
            using var target = new RenderTarget2D(
                GraphicsDevice, picture.Width, picture.Height, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
            GraphicsDevice.SetRenderTarget(target);
            DrawWorld(World.Current, picture.Width, picture.Height);
            GraphicsDevice.SetRenderTarget(null);
            target.GetData(picture.Pixels);
            ReleaseRenderer();

            // The graphics device frees the textures and targets disposed above only when it presents a frame; a run
            // of photographs that never presents would keep every one of them.
            GraphicsDevice.Present();
            return picture;
        }
    }
}
