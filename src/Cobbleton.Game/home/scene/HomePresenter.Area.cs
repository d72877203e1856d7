/*
 * Exchanges the shown island and gives it characters, music and progress. LoadAreaAsync removes
 * the old view, awaits the template and hands it to ShowArea, which records the new area in
 * _currentArea and in the save; LoadCharactersAsync then adds the characters if asked. Area and
 * character loads share one cancellation source, so starting either ends the one before. The
 * capture methods keep a picture of the island, without its characters, in AreaCaptureCache.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Home;

// Showing an island with its characters and music, and taking its picture.
public sealed partial class HomePresenter
{
    private readonly IslandIllustrationPreviewBackgroundEffect _captureEffect = new();
    private CancellationTokenSource? _areaLoadCancelSource;
    private int _currentArea;
    private bool _areaCaptureDirty;
    /// <summary>
    /// Kept so that characters added after a change of the flag receive it as well.
    /// </summary>
    private AreaCharacterPopup.PaddingFlag _characterPopupFlag;

    /// <summary>Null while an island is loading, and after that has failed.</summary>
    public AreaView? LoadedArea { get; private set; }

    private AreaMasterInfo? CurrentAreaMaster => MasterDataAccessor.AreaMasterData.Find(_currentArea);

    /// <summary>Ends whatever is loading for the area that was shown.</summary>
    private CancellationToken CreateNewAreaLoadCancellationToken()
    {
        ClearAreaLoadCancellationSource();
        return (_areaLoadCancelSource = new CancellationTokenSource()).Token;
    }

    private void ClearAreaLoadCancellationSource()
    {
        // Cancelled before it is disposed, since a disposed source can no longer be cancelled. The
        // null makes a second call harmless.
        _areaLoadCancelSource?.Cancel();
        _areaLoadCancelSource?.Dispose();
        _areaLoadCancelSource = null;
    }

    private static void PlayBgm(AreaMasterInfo areaMaster)
    {
        var music = BGMManager.Instance;
        var isStarting = music.IsWaiting() || music.IsLoading();
        if (isStarting)
        {
            music.Stop();
        }

        // Music that is already current is left to play on if its address matches, so reloading
        // the same island does not restart it. A track still waiting or loading is stopped and the
        // area's own is requested anew.
        if (isStarting || AssetAddressUtility.BgmNameToAddress(music.CurrentBGMName) != areaMaster.BGMAddress)
        {
            music.Play(areaMaster.BGMAddress);
        }
    }

    private void LoadAreaWithFadeInOut(int areaId, Action onLoaded)
    {
        _fader.Node.IsActive = true;
        // The exchange happens only once the white is complete. LoadArea also calls back when the
        // load returned false, so the fade-in still follows and the screen does not stay white.
        _fader.FadeOut(() => LoadArea(areaId, loadCharacter: false, () => _fader.FadeIn(() =>
        {
            _fader.Node.IsActive = false;
            onLoaded();
        })));
    }

    /// <param name="onCompleted">Runs whether or not the area could be loaded.</param>
    private void LoadArea(int areaId, bool loadCharacter, Action onCompleted)
    {
        async Task Load()
        {
            await LoadAreaAsync(MasterDataAccessor.AreaMasterData.Find(areaId), loadCharacter, autoOpenPopup: false);
            // The scene may have ended during the await; then this throws and onCompleted does not
            // run.
            Lifetime.ThrowIfCancellationRequested();
            onCompleted();
        }

        Load().Forget();
    }

    private async Task<bool> LoadAreaAsync(AreaMasterInfo? areaMaster, bool loadCharacter, bool autoOpenPopup)
    {
        // Returns before anything is cancelled or destroyed, so an unknown area leaves the present
        // island standing.
        if (areaMaster is null)
        {
            return false;
        }

        // Taken before the old view is destroyed, so that a character load still under way is told
        // to stop before its view goes.
        var token = CreateNewAreaLoadCancellationToken();
        LoadedArea?.Node.Destroy();
        LoadedArea = null;
        if (await AreaLoader.LoadAreaAsync(areaMaster, token) is not { } template)
        {
            return false;
        }

        var view = ShowArea(areaMaster, template);
        if (loadCharacter)
        {
            await LoadCharactersAsync(areaMaster, view, autoOpenPopup, token);
        }

        return true;
    }

    private AreaView ShowArea(AreaMasterInfo areaMaster, Template template)
    {
        LoadedArea = template.Instantiate<AreaView>(_view.AreaRoot);
        LoadedArea.Initialize(areaMaster, _worldCamera, HomeSea.UnderWaterTint);
        AreaObjectHelper.ApplyCurrentProgress(LoadedArea, areaMaster, AreaTasks.FindOrCreateProgress(areaMaster.AreaId));
        // Must come before _currentArea is overwritten: CurrentAreaMaster still means the previous
        // area here. Showing the same area again keeps its cache.
        if (_currentArea != areaMaster.AreaId)
        {
            AreaLoader.UnLoadCache(CurrentAreaMaster);
        }

        AreaTasks.CurrentArea = _currentArea = areaMaster.AreaId;
        PlayBgm(areaMaster);
        return LoadedArea;
    }

    private void ReLoadCharacters(bool removeFirst, bool autoOpenPopup)
    {
        if (LoadedArea is not { } view || CurrentAreaMaster is not { } areaMaster)
        {
            return;
        }

        // Without the removal, characters already present only get new speech and the missing ones
        // are added.
        if (removeFirst)
        {
            view.RemoveAllCharacters();
        }

        LoadCharactersAsync(areaMaster, view, autoOpenPopup, CreateNewAreaLoadCancellationToken()).Forget();
    }

    private async Task LoadCharactersAsync(
        AreaMasterInfo areaMaster, AreaView areaView, bool autoOpenPopup, CancellationToken token)
    {
        // OfType drops keys without master data. ToList starts all the loads at once, and the loop
        // below awaits them in the order of the master data, so the characters appear in that
        // order.
        var loads = areaMaster.Characters.Select(MasterDataAccessor.CharacterMasterData.Find).OfType<CharacterMasterInfo>()
            .Select(character => (character, AreaLoader.LoadCharacterAsync(character.AreaAssetAddress, token)))
            .ToList();
        foreach (var (character, load) in loads)
        {
            var speech = AreaCharacterHelper.FindCandidate(areaMaster.AreaId, character.CharacterKey);
            if (areaView.FindCharacter(character.CharacterKey) is { } present)
            {
                present.TextMaster = speech;
                continue;
            }

            var template = await load;
            // A load may finish although a newer one has taken over, and areaView may be destroyed
            // by then.
            if (token.IsCancellationRequested)
            {
                return;
            }

            // A story may have left the same character standing somewhere.
            areaView.RemoveCharacter(character.CharacterKey);
            areaView.AddCharacter(character, speech, template)?.PopupPaddingFlag = _characterPopupFlag;
        }

        if (autoOpenPopup)
        {
            ShowDefaultCharacterPopup();
        }
    }

    private void ShowDefaultCharacterPopup()
    {
        if (LoadedArea?.FindCharacter(CharacterMasterData.MAIN_CHARACTER_KEY) is { } character)
        {
            OnCharacterClicked(character);
        }
    }

    private void OnCharacterClicked(AreaCharacterView character)
    {
        // The others are closed first, so that their popups do not stay open beside this one.
        LoadedArea?.HideAllCharacterPopup();
        character.OnTapped();
    }

    private void OnChangeCharacterPopupFlag(AreaCharacterPopup.PaddingFlag flag)
    {
        _characterPopupFlag = flag;
        LoadedArea?.ChangeAllCharacterPopupFlag(flag);
    }

    private void CaptureCurrentAreaIfNeeded()
    {
        // The cached picture serves again only if it shows this area and is not marked dirty.
        if (_areaCaptureDirty || !AreaCaptureCache.HasCache || AreaCaptureCache.CapturedAreaId != _currentArea)
        {
            CaptureCurrentArea();
        }
    }

    private void CaptureCurrentArea()
    {
        if (LoadedArea is { } view)
        {
            // Hidden only while the picture is taken. Without a loaded island the cache stays as
            // it is.
            view.HideCharacterRoot();
            AreaCaptureCache.Update(_captureEffect.Capture(_worldCamera), _currentArea);
            view.ShowCharacterRoot();
        }
    }
}
