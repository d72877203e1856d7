/*
 * Guards the quality and completeness of the music and effects in the packed content. Addresses
 * lists the catalog entries under a prefix, SoundMeter measures each sound, and the tests hold the
 * numbers against limits. One further test compares the names that code, content and master data
 * use with the catalog, so a missing sound is found here and not in play.
 */
using System.Text.RegularExpressions;
using Cobbleton.Dev;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;
using Cobbleton.Game.UI;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Packer;

/// <summary>Measures the sounds that the game really ships.</summary>
public sealed class PackedSoundTests : IDisposable
{
    private readonly DevGame _game = new();

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when the bundles are
    /// installed. Sounds that players would download can then be measured without a server.
    /// </summary>
    public PackedSoundTests() => BundleCache.InstallPackedBundles();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Music_is_evenly_loud_unclipped_and_loops_without_a_click() => Assert.All(Music(), music =>
    {
        // A piece has to be long enough not to tire and must fit a band of 3 dB in average
        // loudness, so that changing the music does not change the volume. SeamBend measures the
        // join from the end back to the start.
        Assert.InRange(music.Duration, 30, 60);
        Assert.InRange(music.RmsDb, -26, -23);
        Assert.InRange(music.PeakDb, -20, -2.5);
        Assert.InRange(music.SeamBend, 0, 1);
    });

    [Fact]
    public void No_two_pieces_of_music_are_one_tune()
    {
        var music = Music();
        // Skip(i + 1) pairs a piece only with those after it, so none is compared with itself or
        // twice: three pieces give the pairs 0-1, 0-2 and 1-2.
        var pairs = music.SelectMany((a, i) => music.Skip(i + 1).Select(b => (a.Address, b.Address, Likeness: a.Likeness(b))));
        Assert.All(pairs, pair => Assert.InRange(pair.Likeness, -1, 0.5));
    }

    [Fact]
    public void Effects_are_short_soft_and_begin_and_end_in_silence() => Assert.All(Addresses(AssetAddressUtility.PrefixSe), address =>
    {
        var sound = SoundMeter.Measure(_game, address);
        Assert.InRange(sound.Duration, 0.05, 4);
        Assert.InRange(sound.LoudestMomentDb, -35, -14);
        Assert.InRange(sound.PeakDb, -34, -2.5);
        // The outermost samples have to be close to zero, since a sudden jump there is heard as a
        // click.
        Assert.InRange(sound.Edges, 0, 0.002);
    });

    [Fact]
    public void Every_sound_that_code_or_content_names_exists()
    {
        // Collects sound addresses written out in full. The lookahead drops names that are put
        // together at run time: in "BGM/area{id}" the match would stop before the brace, and it
        // cannot fall back to "BGM/are" either, because a word character follows.
        var written = new[] { "src", "content" }
            .SelectMany(
                folder => Directory.EnumerateFiles(Path.Combine(Repository.Root, folder), "*", SearchOption.AllDirectories))
            .Where(path => Path.GetExtension(path) is ".cs" or ".rig" or ".tsv" or ".txt")
            .SelectMany(path => Regex.Matches(File.ReadAllText(path), @"\b(SE|BGM)/\w+(?![\w{])").Select(match => match.Value));
        // Puzzle music is numbered from 1 up to the maximum set for its difficulty, so raising
        // that setting without adding the tune fails here.
        var puzzleMusic =
            from difficulty in Enum.GetValues<PuzzleDifficultyType>()
            from number in Enumerable.Range(1, AudioSetting.Entity.GetPuzzleBGMMaxNo(difficulty))
            select AssetAddressUtility.BgmNameToAddress(PuzzleBGMDeterminer.GetBGMName(difficulty, number));
        var islandMusic = MasterDataAccessor.AreaMasterData.All.Select(area => area.BGMAddress);

        // Board effects sound under their own names, unless they are kept silent; a tulip bed or puffer pool sounds its
        // vanish once for all its cells.
        var namedAfterEffects = Enum.GetValues<PuzzleParticleType>()
            .Where(effect => !PuzzleProductionGenerator.IGNORE_SE_PARTICLE_TYPE_LIST.Contains(effect)
                || effect is PuzzleParticleType.VanishConnectedEnduranceAreParticle
                    or PuzzleParticleType.VanishConnectedSharedEnduranceAreParticle)
            .Select(effect => AssetAddressUtility.SeNameToAddress(effect.ToString()));

        // Except leaves the names that the catalog lacks, so a failure lists exactly the missing
        // sounds.
        Assert.Empty(written.Concat(puzzleMusic).Concat(islandMusic).Concat(namedAfterEffects).Except(AssetSystem.Locations!.Keys));
    }

    private List<SoundLevels> Music() =>
        [.. Addresses(AssetAddressUtility.PrefixBgm).Select(address => SoundMeter.Measure(_game, address))];

    private static List<string> Addresses(string prefix)
    {
        var addresses =
            AssetAddressUtility.LocationMap!.Keys.Where(address => address.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so without this check a wrong prefix or an empty
        // catalog would make the tests pass unnoticed.
        Assert.NotEmpty(addresses);
        return addresses;
    }
}
