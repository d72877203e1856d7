/*
 * Works a game window on a virtual screen by running command line tools against its display:
 * xdotool places the window and moves the mouse, xwd copies the screen's pixels. Callers give
 * points in the game's own screen coordinates, and ToDesk turns them into desktop pixels with the
 * letterbox that Resize worked out. Resize must therefore come before Click and LikenessTo. It
 * also moves the window to the desktop's corner, so that window and desktop pixels coincide.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using Cobbleton.Desktop;

namespace Cobbleton.Game.Tests;

/// <summary>A virtual screen with a mouse and an eye on it, for using the game's window from outside.</summary>
internal sealed class Desk : IDisposable
{
    private readonly VirtualScreen _screen = new(1000, 900);
    private Letterbox _box;

    public string Display => _screen.Display;

    private string Window => Text(Run("xdotool", "search --sync --onlyvisible --name ^Cobbleton$"));

    public void Resize(int width, int height)
    {
        Run("xdotool", $"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height}");
        _box = Letterbox.Fit(width, height);
    }

    public void Click(Vector2 screenPoint)
    {
        var (x, y) = ToDesk(screenPoint);
        Run("xdotool", $"mousemove {x} {y} click 1");
    }

    /// <summary>The share of sample points at which the window shows the same colour as the picture.</summary>
    public double LikenessTo(Texture picture)
    {
        const int TOLERANCE = 40;
        var dump = Run("xwd", "-root -silent");
        // The dump opens with big-endian 32-bit fields. The pixels follow the header and a colour
        // table of 12 bytes an entry, so both are skipped to find the first one.
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (firstPixel, bytesPerPixel, bytesPerLine) = (Header(0) + Header(19) * 12, Header(11) / 8, Header(12));
        // A grid of 24 by 43 points, 30 apart, from (30, 30) to (720, 1290).
        var samples = from x in Enumerable.Range(1, 24) from y in Enumerable.Range(1, 43) select new Vector2(x, y) * 30;
        return samples.Average(point =>
        {
            var (x, y) = ToDesk(point);
            var shown = firstPixel + y * bytesPerLine + x * bytesPerPixel;
            // Points count upwards from the bottom and picture rows downwards from the top, so Y
            // is flipped: a point at Y 30 is read 30 rows above the picture's end.
            var expected = ((picture.Height - (int)point.Y) * picture.Width + (int)point.X) * Texture.BYTES_PER_PIXEL;

            // The screen's bytes are blue, green, red.
            return Enumerable.Range(0, 3).All(i => Math.Abs(dump[shown + 2 - i] - picture.Pixels[expected + i]) < TOLERANCE) ? 1 : 0;
        });
    }

    public void Dispose() => _screen.Dispose();

    private static string Text(byte[] output) => Encoding.UTF8.GetString(output).Trim();

    private (int X, int Y) ToDesk(Vector2 screenPoint)
    {
        var (x, y, _, _) = _box.ToSurface(new Rect(Screen.ToWorld(screenPoint), Vector2.Zero));
        return (x, y);
    }

    private byte[] Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // The output is drained before the wait, since a tool that fills the pipe would otherwise
        // never exit.
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.ToArray();
    }
}
