using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Cobbleton.Game.UI;

namespace Cobbleton.Dev;

/// <summary>A mouse and a keyboard on the window of a game in another process, pressing its controls at random.</summary>
internal sealed class WindowHand
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(60);

    private readonly ControlMap _map;
    private readonly Random _random;
    private readonly string _window;
    private readonly Letterbox _box;
    private int _step;

    private WindowHand(string window, ControlMap map, Random random)
    {
        (_window, _map, _random) = (window, map, random);
        var geometry = Xdotool($"getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        _box = Letterbox.Fit(int.Parse(geometry["WIDTH"], CultureInfo.InvariantCulture),
            int.Parse(geometry["HEIGHT"], CultureInfo.InvariantCulture));
    }

    /// <summary>Waits for the game's window; null when the game ends first.</summary>
    /// <exception cref="TimeoutException">The game runs but shows no window.</exception>
    public static WindowHand? Find(GameProcess game, ControlMap map, Random random)
    {
        var since = Stopwatch.StartNew();
        while (!game.HasExited)
        {
            if (Xdotool($"search --onlyvisible --pid {game.Id}").Split('\n')[0] is [_, ..] window)
            {
                return new WindowHand(window, map, random);
            }

            if (since.Elapsed > _patience)
            {
                throw new TimeoutException($"The game of process {game.Id} showed no window.");
            }

            Thread.Sleep(100);
        }

        return null;
    }

    /// <summary>One thing a player might do in that scene: mostly a control or a swap on the board, sometimes anything.</summary>
    public void Act(string? scene)
    {
        var controls = _map.PointsIn(scene);
        var roll = _random.NextDouble();
        if (scene == SceneNames.HOME && roll < 0.35)
        {
            Click(_map.WayToPlay[_step++ % _map.WayToPlay.Count]);
        }
        else if (scene == SceneNames.PUZZLE && roll < 0.55 && _map.Swaps.Count > 0)
        {
            var (from, to) = _map.Swaps[_random.Next(_map.Swaps.Count)];
            Drag(_random.Next(2) == 0 ? (from, to) : (to, from));
        }
        else if (roll < 0.8 && controls.Count > 0)
        {
            Click(controls[_random.Next(controls.Count)]);
        }
        else if (roll < 0.92)
        {
            Click(Screen.Size * new Vector2((float)_random.NextDouble(), (float)_random.NextDouble()));
        }
        else
        {
            Xdotool($"key --window {_window} Escape");
        }
    }

    private void Click(Vector2 point)
    {
        var (x, y) = ToWindow(point);
        Xdotool($"mousemove --window {_window} {x} {y} click 1");
    }

    private void Drag((Vector2 From, Vector2 To) swap)
    {
        var ((x1, y1), (x2, y2)) = (ToWindow(swap.From), ToWindow(swap.To));
        Xdotool($"mousemove --window {_window} {x1} {y1} mousedown 1 sleep 0.05 "
            + $"mousemove --window {_window} {(x1 + x2) / 2} {(y1 + y2) / 2} sleep 0.05 "
            + $"mousemove --window {_window} {x2} {y2} sleep 0.05 mouseup 1");
    }

    private (int X, int Y) ToWindow(Vector2 screenPoint)
    {
        var (x, y, _, _) = _box.ToSurface(new Rect(Screen.ToWorld(screenPoint), Vector2.Zero));
        return (x, y);
    }

    /// <summary>A window that closed in the meantime gives an error, which is no concern of a hand that goes on at random.</summary>
    private static string Xdotool(string arguments)
    {
        try
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return output;
        }
        catch (Win32Exception)
        {
            throw new UserErrorException("Playing in a window needs xdotool.");
        }
    }
}
