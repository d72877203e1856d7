using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Texture = Cobbleton.Runtime.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Cobbleton.Dev;

/// <summary>Times whole frames, in milliseconds, up to the moment when they are on the screen.</summary>
internal sealed class FrameBench(Studio studio)
{
    public const int WIDTH = 540;
    public const int HEIGHT = 960;

    private const int WARM_UP_FRAMES = 400;
    private const int TIMED_FRAMES = 1500;
    private const int IDLE_FRAMES = 600;
    private const int BASELINE_SPRITES = 400;
    private const int PIECE_SIZE = 80 * WIDTH / Screen.WIDTH;
    private const int STAGE_NO = 27;

    /// <summary>The largest board, with so few colours that one move sets off a long chain.</summary>
    private static readonly string _cascades =
        "moves 999\ncolors red green yellow blue\ngoal red 9999\ngoal blue 9999\nboard\n"
        + string.Concat(Enumerable.Repeat("  . . . . . . . . .\n", 12));

    /// <summary>The least a frame like ours could cost: one background and 400 piece-sized sprites in one batch.</summary>
    public List<double> MeasureBaseline()
    {
        // Only the piece's own pixels: its page is shared with much else, which would swell the peak memory.
        var piece = Sprites.Get("pieces/red");
        var region = new Xna.Rectangle(0, 0, (int)piece.Region.Width, (int)piece.Region.Height);
        var page = new Xna.Rectangle((int)piece.Region.X, (int)piece.Region.Y, region.Width, region.Height);
        using var texture = new Texture2D(studio.Device, region.Width, region.Height);
        using var batch = new SpriteBatch(studio.Device);
        texture.SetData(PixelsOf(piece.Texture, page));
        piece.Texture.Trim();
        return [.. Enumerable.Range(0, WARM_UP_FRAMES).Select(frame => Time(() => Draw(frame)))];

        void Draw(int frame)
        {
            studio.Device.Clear(Xna.Color.Black);
            batch.Begin();
            batch.Draw(texture, new Xna.Rectangle(0, 0, WIDTH, HEIGHT), region, Xna.Color.White);
            for (var i = 0; i < BASELINE_SPRITES; i++)
            {
                var (x, y) = ((i * 53 + frame) % (WIDTH - PIECE_SIZE), i * 97 % (HEIGHT - PIECE_SIZE));
                batch.Draw(texture, new Xna.Rectangle(x, y, PIECE_SIZE, PIECE_SIZE), region, Xna.Color.White);
            }

            batch.End();
            studio.Present();
        }
    }

    /// <summary>The real puzzle scene: its frames while pieces move, and what it allocates a frame once they rest.</summary>
    public (List<double> Frames, double IdleBytes) MeasureBoard()
    {
        using var game = new DevGame();
        Screen.PixelScale = (float)HEIGHT / Screen.HEIGHT;
        var play = PuzzleSceneDriver.Enter(game, STAGE_NO, _cascades);
        var frames = new List<double>();
        while (frames.Count < WARM_UP_FRAMES + TIMED_FRAMES)
        {
            play.Settle();
            play.MakeHintedMove();
            do
            {
                frames.Add(Time(() => RunFrame(game)));
            }
            while (!play.CanMove);
        }

        return (frames[WARM_UP_FRAMES..], MeasureIdleBytes(game));
    }

    private static byte[] PixelsOf(Texture texture, Xna.Rectangle area)
    {
        var rowBytes = area.Width * Texture.BYTES_PER_PIXEL;
        var pixels = new byte[rowBytes * area.Height];
        for (var y = 0; y < area.Height; y++)
        {
            var start = ((area.Y + y) * texture.Width + area.X) * Texture.BYTES_PER_PIXEL;
            texture.Pixels.AsSpan(start, rowBytes).CopyTo(pixels.AsSpan(y * rowBytes));
        }

        return pixels;
    }

    private double MeasureIdleBytes(DevGame game)
    {
        RunFrames(game, IDLE_FRAMES);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(game, IDLE_FRAMES);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / IDLE_FRAMES;
    }

    private void RunFrames(DevGame game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame(game);
        }
    }

    private void RunFrame(DevGame game)
    {
        game.Step();
        studio.Draw();
        studio.Present();
    }

    private static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
