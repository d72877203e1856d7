/*
 * Shares a fixed pool of AudioPlayer voices among the sounds a manager is asked to play. Init
 * builds the pool and then follows the save's volume setting. A subclass turns its calls into
 * AudioRequests for RunPlayer or RunPlayerWithCache, which scale the request for the scene, pick a
 * voice and start it at the stored volume. A new user volume reaches busy voices at once, while
 * BaseVolumeRate is fixed into a sound when it starts.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

/// <summary>A fixed set of audio players. A request is never refused: the least important, oldest sound gives way.</summary>
public abstract class AudioManager<T> : PersistentSingletonComponent<T>
    where T : AudioManager<T>, new()
{
    private readonly List<AudioPlayer> _audioPlayerList = [];
    private float _volume = 1;

    public IReadOnlyList<AudioPlayer> Players => _audioPlayerList;

    protected abstract int AudioPlayerNum { get; }

    /// <summary>The player's volume setting in the save that is current now.</summary>
    protected abstract Observable<float> VolumeSetting { get; }

    /// <summary>The current scene's share of the volume, for the sounds started from now on.</summary>
    protected float BaseVolumeRate { get; set; } = 1;

    /// <summary>
    /// Waiting players are left out because each is given the stored volume when its next sound
    /// starts.
    /// </summary>
    private IEnumerable<AudioPlayer> BusyPlayers =>
        _audioPlayerList.Where(player => player.CurrentState != AudioPlayer.State.Wait);

    /// <summary>
    /// One matching player is enough, so this can be true together with IsLoading, IsFading or
    /// IsWaiting. A paused sound still counts as playing.
    /// </summary>
    public bool IsPlaying() => IsAny(AudioPlayer.State.Playing);

    public bool IsFading() => IsAny(AudioPlayer.State.Fading);

    public bool IsLoading() => IsAny(AudioPlayer.State.Loading);

    public bool IsWaiting() => IsAny(AudioPlayer.State.Wait);

    public void ChangeVolume(float volume)
    {
        _volume = volume;
        foreach (var player in BusyPlayers)
        {
            player.ChangeVolume(volume);
        }
    }

    /// <summary>Mutes the sounds that are playing now, or gives them the full volume.</summary>
    public void ChangeAudioActive(bool isActive)
    {
        foreach (var player in BusyPlayers)
        {
            player.ChangeVolumeRate(isActive ? 1 : 0);
        }
    }

    public void Stop() => _audioPlayerList.ForEach(player => player.Stop());

    public void Stop(string address) => _audioPlayerList.ForEach(player => player.StopIfNeeded(address));

    public void Stop(AssetReference assetReference) => Stop(AudioPlayer.AssetReferenceToKey(assetReference));

    public void Pause() => _audioPlayerList.ForEach(player => player.Pause());

    public void Pause(string address) => _audioPlayerList.ForEach(player => player.PauseIfNeeded(address));

    public void Pause(AssetReference assetReference) => Pause(AudioPlayer.AssetReferenceToKey(assetReference));

    public void UnPause() => _audioPlayerList.ForEach(player => player.UnPause());

    public void UnPause(string address) => _audioPlayerList.ForEach(player => player.UnPauseIfNeeded(address));

    public void UnPause(AssetReference assetReference) => UnPause(AudioPlayer.AssetReferenceToKey(assetReference));

    protected override void OnCreated() => InitIfNeeded();

    protected override void Init()
    {
        base.Init();
        for (var i = 0; i < AudioPlayerNum; i++)
        {
            _audioPlayerList.Add(new AudioPlayer(Node.AddChild($"Voice{i}", new AudioSource())));
        }

        UserDataAccessorManager.Follow(() => VolumeSetting).Subscribe(ChangeVolume).AddTo(this);
    }

    protected void RunPlayer(in AudioRequest request) => GetNextAudioPlayer().Play(ForScene(request), _volume);

    protected void RunPlayerWithCache(AudioClip clip, in AudioRequest request) =>
        GetNextAudioPlayer().PlayWithCache(clip, ForScene(request), _volume);

    /// <summary>
    /// A free player wins; otherwise priority is compared first and start order second. With busy
    /// players at (0, 9), (0, 7) and (1, 3), the one at (0, 7) is replaced. The new request's own
    /// priority is not compared. AudioPlayerNum must be at least 1, since an empty pool would give
    /// null here.
    /// </summary>
    private AudioPlayer GetNextAudioPlayer() =>
        _audioPlayerList.Find(player => player.CurrentState == AudioPlayer.State.Wait)
        ?? _audioPlayerList.MinBy(player => (player.Priority, player.IncrementalId))!;

    /// <summary>
    /// A request at 0.5 in a scene at 0.7 starts at 0.35.
    /// </summary>
    private AudioRequest ForScene(in AudioRequest request) => request with { VolumeRate = request.VolumeRate * BaseVolumeRate };

    private bool IsAny(AudioPlayer.State state) => _audioPlayerList.Exists(player => player.CurrentState == state);
}
