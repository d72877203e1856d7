/*
 * Checks sound effects and music by what reaches a recording audio output instead of real
 * speakers. The constructor registers Speakers as the game's IAudioOutput; a Channel is opened for
 * each clip and updated as the game steps, and the tests read volume and state from Sounding.
 * Loading, fading and finishing move on with game time, so the tests step the game before they
 * look.
 */
using Cobbleton.Dev;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.UI;

public sealed class AudioTests : IDisposable
{
    private const string LONG_SOUND = "SE/PuzzleClear";

    private readonly Speakers _speakers = new();
    private readonly DevGame _game;

    public AudioTests() =>
        _game = new DevGame(options => options with { Services = new Services().Add<IAudioOutput>(_speakers) });

    private static SEManager Effects => SEManager.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0.8f)]
    [InlineData(5, 0.9f)]
    [InlineData(12, 1)]
    public void A_second_copy_is_dropped_or_softened_while_the_first_is_young(int framesLater, float volume)
    {
        Effects.Play(LONG_SOUND);
        _game.Step(framesLater);
        Effects.Play(LONG_SOUND);
        _game.Step();

        // Volume 0 in the data stands for a second copy that is not played at all, so only one
        // channel is expected then.
        Assert.Equal(volume > 0 ? [1, volume] : [1], _speakers.Sounding.Select(channel => channel.Volume));
    }

    [Fact]
    public void With_all_players_busy_the_least_important_oldest_sound_gives_way_unfinished()
    {
        var finished = new List<int>();
        foreach (var number in Enumerable.Range(0, 11))
        {
            // Eleven sounds compete for ten players. Number 0 is the oldest but has the higher
            // priority, so number 1, the oldest of the rest, is cut off when the last one starts,
            // and its finish callback must not run.
            Effects.Play(LONG_SOUND, priority: number == 0 ? 1 : 0, finishCallback: () => finished.Add(number));
            _game.Run(0.15f);
        }

        _game.Run(4);

        Assert.Equal([0, 2, 3, 4, 5, 6, 7, 8, 9, 10], finished);
        Assert.Empty(_speakers.Sounding);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_paused_while_loading_waits_and_then_plays(bool isLoop)
    {
        var hasFinished = false;
        Effects.Play("SE/Match", isLoop: isLoop, finishCallback: () => hasFinished = true);
        // The pause arrives before the sound has loaded. It must hold the start back without
        // dropping the sound or reporting it finished.
        Effects.Pause();
        _game.Run(2);
        Assert.Empty(_speakers.Sounding);
        Assert.False(hasFinished);

        Effects.UnPause();
        _game.Step();
        Assert.Single(_speakers.Sounding);

        _game.Run(2);
        Assert.Equal(!isLoop, hasFinished);
    }

    [Fact]
    public void A_cached_sound_starts_at_once_until_its_cache_is_cleared()
    {
        Effects.PlayWithCache(LONG_SOUND);
        Assert.True(Effects.IsLoading());
        _game.RunUntil(Effects.IsPlaying);
        _game.Run(0.5f);

        Effects.Stop();
        Effects.PlayWithCache(LONG_SOUND);
        Assert.True(Effects.IsPlaying() && !Effects.IsLoading());

        Effects.Stop();
        Effects.ClearSpecificCache(LONG_SOUND);
        Effects.PlayWithCache(LONG_SOUND);
        Assert.True(Effects.IsLoading());
    }

    [Fact]
    public void Music_fades_in_from_silence_and_once_faded_out_stays_silent_to_its_end()
    {
        var music = BGMManager.Instance;
        music.FadeIn("BGM/IslandList", duration: 1);
        _game.Step();
        var channel = Assert.Single(_speakers.Sounding);
        Assert.InRange(channel.Volume, 0, 0.02f);
        _game.Run(0.5f);
        Assert.InRange(channel.Volume, 0.45f, 0.55f);

        var hasFaded = false;
        music.FadeOut(1, shouldFinish: false, () => hasFaded = true);
        _game.Run(1.1f);
        Assert.Equal((true, 0f, "IslandList"), (hasFaded, channel.Volume, music.CurrentBGMName));

        // With shouldFinish false the track went on silently. Fading it again must not start from
        // full volume, and this time the track ends with the fade.
        music.FadeOut(0.1f);
        _game.Step();
        Assert.Equal(0, channel.Volume);
        _game.Run(0.2f);
        Assert.Empty(_speakers.Sounding);
    }

    [Fact]
    public void The_volume_control_still_works_after_the_save_was_replaced()
    {
        Effects.Play(LONG_SOUND);
        UserDataAccessorManager.StartTransaction();
        // The rollback replaces the save data while the sound plays, so the volume change below
        // works only if the manager follows the new data.
        UserDataAccessorManager.RollbackTransaction();
        UserDataAccessorManager.SettingDataAccessor.ChangeVolume(isBGM: false, 0.25f);
        _game.Step();

        Assert.Equal(0.25f, Assert.Single(_speakers.Sounding).Volume);
    }

    [Theory]
    [InlineData("Elsewhere", true)]
    [InlineData(SceneNames.HOME, false)]
    public void The_title_music_carries_on_only_into_a_scene_that_plays_it_too(string nextScene, bool carriesOn)
    {
        var navigator = Scenes.Persist(Templates.Instantiate(SceneNavigator.TEMPLATE)).Get<SceneNavigator>();
        _game.RunUntil(BGMManager.Instance.IsPlaying);
        var title = Assert.Single(_speakers.Sounding);
        Assert.Equal("Title", title.Name);

        navigator.Change(nextScene);
        _game.Step(2);

        // The choice is made at the start of the change: two steps in, music that does not carry
        // on is already fading.
        Assert.Equal(!carriesOn, BGMManager.Instance.IsFading());
    }

    [Theory]
    [InlineData(false, "BGM/PuzzleNormal")]
    [InlineData(true, "BGM/IslandList")]
    public void The_puzzle_music_starts_after_a_pause_unless_the_player_has_left_by_then(bool leaves, string track)
    {
        PuzzleSceneDriver.Prepare(_game, stageNo: 5);
        _game.EnterScene(SceneNames.PUZZLE);
        if (leaves)
        {
            _game.EnterScene(SceneNames.ISLAND_LIST);
        }

        // One second beyond the delay, a puzzle track that had not been cancelled on leaving would
        // have taken over the player.
        _game.Run(AudioSetting.Entity.PuzzleStartBgmDelay + 1);

        Assert.StartsWith(track, BGMManager.Instance.Players[0].CurrentAudioKey);
    }

    private sealed class Speakers : IAudioOutput
    {
        private readonly List<Channel> _channels = [];

        public IEnumerable<Channel> Sounding => _channels.Where(channel => channel.IsSounding);

        public IAudioChannel Open(AudioClip clip, bool loop)
        {
            _channels.Add(new Channel(clip.Name));
            return _channels[^1];
        }
    }

    /// <summary>
    /// A channel counts as sounding from its first unpaused update until it is paused or disposed;
    /// one at volume 0 still counts.
    /// </summary>
    private sealed record Channel(string Name) : IAudioChannel
    {
        public float Volume { get; private set; }

        public bool IsSounding { get; private set; }

        public void Update(float volume, float pitch, bool isPaused) => (Volume, IsSounding) = (volume, !isPaused);

        public void Dispose() => IsSounding = false;
    }
}
