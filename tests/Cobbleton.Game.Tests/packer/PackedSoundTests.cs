using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Cobbleton.Dev;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Packer;

/// <summary>Measures the sounds that the game really ships.</summary>
public sealed class PackedSoundTests : IDisposable
{
    private readonly DevGame _game = new();

    public PackedSoundTests() => BundleCache.InstallPackedBundles();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Music_is_evenly_loud_unclipped_and_loops_without_a_click() => Assert.All(Addresses("BGM/"), address =>
    {
        var (clip, samples) = Load(address);
        Assert.InRange(clip.Duration, 30, 60);
        Assert.InRange(Loudness(samples), -26, -23);
        Assert.InRange(Peak(samples), 0.1, 0.75);

        // A click is a kink: the seam may bend the wave no more than the second around it does.
        var around = samples[^32000..].Concat(samples[..32000]).Where((_, i) => i % clip.Channels == 0).ToArray();
        var bends = Enumerable.Range(1, around.Length - 2).Select(i => Math.Abs(around[i - 1] - 2 * around[i] + around[i + 1]))
            .ToList();
        var seam = around.Length / 2 - 2;
        Assert.True(bends.GetRange(seam, 2).Max() <= bends.Where((_, i) => Math.Abs(i - seam) > 4).Max());
    });

    [Fact]
    public void Effects_are_short_soft_and_begin_and_end_in_silence() => Assert.All(Addresses("SE/"), address =>
    {
        var (clip, samples) = Load(address);
        Assert.InRange(clip.Duration, 0.05, 4);
        Assert.InRange(samples.Chunk(clip.SampleRate / 10 * clip.Channels).Max(Loudness), -35, -14);
        Assert.InRange(Peak(samples), 0.02, 0.75);
        Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.002);
    });

    [Fact]
    public void Every_sound_that_code_or_content_names_exists()
    {
        var named = new[] { "src", "content" }
            .SelectMany(
                folder => Directory.EnumerateFiles(Path.Combine(Repository.Root, folder), "*", SearchOption.AllDirectories))
            .Where(path => Path.GetExtension(path) is ".cs" or ".rig" or ".tsv" or ".txt")
            .SelectMany(path => Regex.Matches(File.ReadAllText(path), @"\b(SE|BGM)/\w+(?![\w{])").Select(match => match.Value));

        // Board effects sound under their own names, unless they are kept silent; a tulip bed or puffer pool sounds its
        // vanish once for all its cells.
        var namedAfterEffects = Enum.GetValues<PuzzleParticleType>()
            .Where(effect => !PuzzleProductionGenerator.IGNORE_SE_PARTICLE_TYPE_LIST.Contains(effect)
                || effect is PuzzleParticleType.VanishConnectedEnduranceAreParticle
                    or PuzzleParticleType.VanishConnectedSharedEnduranceAreParticle)
            .Select(effect => AssetAddressUtility.SeNameToAddress(effect.ToString()));

        Assert.Empty(named.Concat(namedAfterEffects).Except(AssetSystem.Locations!.Keys));
    }

    private static List<string> Addresses(string prefix)
    {
        var addresses =
            AssetAddressUtility.LocationMap!.Keys.Where(address => address.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(addresses);
        return addresses;
    }

    private static double Loudness(short[] samples) =>
        10 * Math.Log10(samples.Average(sample => (double)sample * sample) / (1 << 30));

    private static double Peak(short[] samples) => Math.Max(samples.Max(), -samples.Min()) / 32768.0;

    private (AudioClip Clip, short[] Samples) Load(string address)
    {
        var clip = _game.Await(_game.Call(() => AssetSystem.LoadAsync<AudioClip>(address).Task));
        return (clip, MemoryMarshal.Cast<byte, short>(clip.ReadSamples()).ToArray());
    }
}
