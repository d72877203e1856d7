/*
 * Prints a table of the measurements that SoundMeter takes of the packed sounds. Report starts a
 * game, installs the bundles and only then measures, since MeasureAll reads the sounds out of
 * them.
 */
using System.CommandLine;
using Cobbleton.Game.Network;

namespace Cobbleton.Dev;

internal sealed class SoundsCommand : IDevCommand
{
    public Command Create()
    {
        var command = new Command("sounds", "Measures the level, peak and loop seam of every packed sound.");
        command.SetAction(_ => Report());
        return command;
    }

    private static void Report()
    {
        using var game = new DevGame();
        BundleCache.InstallPackedBundles();
        var sounds = SoundMeter.MeasureAll(game);
        Console.WriteLine($"{"sound",-48} {"seconds",7} {"peak dB",8} {"RMS dB",7} {"loudest",8} {"seam",7} {"bend",5}  most like");
        foreach (var sound in sounds)
        {
            var music = sounds.Where(other => other.IsMusic && other != sound).ToList();
            // Only music is compared, with every other piece but itself. MaxBy gives null when
            // there is no other piece, and the column then stays empty.
            var closest = sound.IsMusic ? music.MaxBy(sound.Likeness) : null;
            var seam = sound.IsMusic ? $"{sound.SeamJump,7:0.0000} {sound.SeamBend,5:0.00}" : $"{"",7} {"",5}";
            var likeness = closest is null ? "" : $"{closest.Address} ({sound.Likeness(closest):0.00})";
            Console.WriteLine(
                $"{sound.Address,-48} {sound.Duration,7:0.00} {sound.PeakDb,8:0.0} {sound.RmsDb,7:0.0} {sound.LoudestMomentDb,8:0.0} {seam}  {likeness}");
        }
    }
}
