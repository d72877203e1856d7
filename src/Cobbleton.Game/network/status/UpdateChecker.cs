/*
 * Runs one endless polling routine from OnStarted and a separate, short one for each fetch of
 * presents. UpdateCurrentVersion stores the versions in use, and each poll compares the server's
 * answer with them; a difference sets NeedUpdate, which holds back further polls until
 * UpdateCurrentVersion clears it. A failed poll switches EnableCheckUpdate off, and the owner has
 * to set it again.
 */
using System.Collections;

namespace Cobbleton.Game.Network;

/// <summary>Asks the server now and then whether its data has changed, and fetches the presents on request.</summary>
public sealed class UpdateChecker : SingletonComponent<UpdateChecker>
{
    private const int MIN_INTERVAL = 600;

    private float _elapsedSec;
    private long? _pausedAt;
    private ApiSchema.FetchUpdate.Response? _currentVersions;
    private Routine? _presentRoutine;

    /// <summary>
    /// In seconds, with MIN_INTERVAL as the floor: a configured 120 gives 600, and 900 stays 900.
    /// </summary>
    public static int CheckInterval =>
        Math.Max(MIN_INTERVAL, MasterDataAccessor.ConstMasterData.GetConstInt("server_update_check_interval"));

    /// <summary>The server has announced something other than what is in use; polling rests until the next login.</summary>
    public bool NeedUpdate { get; set; }

    /// <summary>Set when the title hands over to the home; any failed poll clears it.</summary>
    public bool EnableCheckUpdate { get; set; }

    /// <summary>Whether the last failed poll met maintenance.</summary>
    public bool UnderMaintenance { get; set; }

    public void UpdateCurrentVersion(int master, string puzzleCatalog, string resourceCatalog)
    {
        _currentVersions = new() { MasterDataVersion = master, PuzzleCatalog = puzzleCatalog, ResourceCatalog = resourceCatalog };
        NeedUpdate = false;
        _elapsedSec = 0;
    }

    public void CheckPresent()
    {
        // A call while a fetch is still running is dropped, so two fetches never overlap.
        if (_presentRoutine is not { IsRunning: true })
        {
            _presentRoutine = StartRoutine(SendPresentApi());
        }
    }

    protected override void OnStarted() => StartRoutine(CheckUpdate());

    protected override void OnAppPaused(bool isPaused)
    {
        var clock = World.Current.Clock;
        if (!isPaused && _pausedAt is { } pausedAt)
        {
            // Counts the time away towards the interval: 400 s before the pause and 300 s away
            // make 700, which ends a wait of 600. A resume without a recorded pause adds nothing.
            _elapsedSec += Math.Max(0, (float)clock.GetElapsedTime(pausedAt).TotalSeconds);
        }

        _pausedAt = isPaused ? clock.GetTimestamp() : null;
    }

    private static IEnumerator SendPresentApi()
    {
        var language = UserDataAccessorManager.ProfileDataAccessor.CurrentLanguage;
        using var request = ApiRequest.Create(Api.ApiType.GetPresent, ("language", language));
        yield return request.Send();
        if (request.TryReadResponse(out ApiSchema.Present.Response? response))
        {
            UserDataAccessorManager.PresentDataAccessor.UpdatePresents(response.Presents);
        }
    }

    private IEnumerator CheckUpdate()
    {
        while (true)
        {
            var interval = CheckInterval;
            // The counter is a field so that OnAppPaused can advance this wait and
            // UpdateCurrentVersion can restart it midway.
            for (_elapsedSec = 0; _elapsedSec < interval; _elapsedSec += Time.Delta)
            {
                yield return null;
            }

            if (EnableCheckUpdate && !NeedUpdate)
            {
                yield return FetchUpdate();
            }
        }
    }

    private IEnumerator FetchUpdate()
    {
        using var request = ApiRequest.Create(Api.ApiType.FetchUpdate);
        yield return request.Send();
        if (request.TryReadResponse(out ApiSchema.FetchUpdate.Response? announced))
        {
            // Records compare by value, not by reference. The |= keeps a flag that was set
            // elsewhere while the request was under way.
            NeedUpdate |= announced != _currentVersions;
        }
        else
        {
            EnableCheckUpdate = false;
            UnderMaintenance = request.UnderMaintenance;
        }
    }
}
