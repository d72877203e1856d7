/*
 * Runs the game loop around a world. Play stores the world and the input listener, then blocks in
 * Run, which calls Update and Draw until the window closes. Update turns elapsed time into fixed
 * world steps and suppresses drawing when none is due; Draw shows the result and announces a scene
 * whose name has changed.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Cobbleton.Desktop;

/// <summary>The player's window: it paces a world in real time, feeds it input and shows it.</summary>
public sealed class GameWindow : GraphicsHost
{
    private const float SHARE_OF_DESKTOP_HEIGHT = 0.88f;
    private const int MINIMIZED_NAP_MS = 50;

    private readonly FramePacer _pacer = new();
    private World _world = null!;
    private WindowInput _input = null!;
    private string _shownScene = "";

    public GameWindow()
    {
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        // A desktop 1080 pixels high leaves 950 for the window, and the design shape is fitted
        // into that.
        var size = Letterbox.Fit(desktop.Width, (int)(desktop.Height * SHARE_OF_DESKTOP_HEIGHT));
        (Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight) = (size.Width, size.Height);
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
    }

    /// <summary>The scene of that name has been drawn for the first time.</summary>
    public event Action<string>? SceneShown;

    /// <summary>Returns when the window is closed or the game asks to quit.</summary>
    public void Play(World world)
    {
        _world = world;
        // Both fields must be set before Run, because Update and Draw read them without a null
        // check.
        using (_input = new WindowInput(Window))
        {
            Run();
        }

        world.Quit();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        _world.SetPaused(_input.IsMinimized);
        Screen.PixelScale = Letterbox.Fit(Window.ClientBounds.Width, Window.ClientBounds.Height).Scale;
        // The pacer is not asked while paused, so time spent minimized is never owed as steps.
        var steps = _world.IsPaused ? 0 : _pacer.StepsFor(gameTime.ElapsedGameTime, Time.TargetFrameRate);
        for (var i = 0; i < steps; i++)
        {
            _world.Step(1f / Time.TargetFrameRate);
        }

        if (_world.IsQuitRequested)
        {
            Exit();
        }
        else if (steps == 0)
        {
            // Nothing has moved, so the last picture stays. The sleep keeps the loop, which has no
            // fixed time step, from spinning a processor core.
            SuppressDraw();
            Thread.Sleep(_world.IsPaused ? MINIMIZED_NAP_MS : 1);
        }

        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        try
        {
            var surface = GraphicsDevice.PresentationParameters;
            DrawWorld(_world, surface.BackBufferWidth, surface.BackBufferHeight);
        }
        catch (Exception error)
        {
            // A failed frame is reported and the loop carries on.
            World.Report(error);
        }

        if (_shownScene != Scenes.CurrentName)
        {
            _shownScene = Scenes.CurrentName;
            SceneShown?.Invoke(_shownScene);
        }
    }
}
