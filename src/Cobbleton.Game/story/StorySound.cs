using Cobbleton.Game.Network;

namespace Cobbleton.Game.Story;

/// <summary>A story's music and sounds. What is not downloaded is not played.</summary>
public sealed class StorySound
{
    public const string BGM_FADE_OUT_KEY = "fadeout";

    private const float DEFAULT_FADEOUT_DURATION = 1.5f;
    private const float FINAL_FADEOUT_DURATION = 0.5f;

    private string _originalBgm = "";
    private bool _isFinishedWithFadeOut;

    private static BGMManager Music => BGMManager.Instance;

    /// <summary>A script may give a name or an address.</summary>
    public static string BgmAddressOf(string bgm) =>
        AssetAddressUtility.IsBgmAddress(bgm) ? bgm : AssetAddressUtility.BgmNameToAddress(bgm);

    /// <inheritdoc cref="BgmAddressOf"/>
    public static string SeAddressOf(string se) =>
        AssetAddressUtility.IsSeAddress(se) ? se : AssetAddressUtility.SeNameToAddress(se);

    public static void PlaySe(string seName, float volume, float pitch)
    {
        if (AssetAddressUtility.IsDownloaded(SeAddressOf(seName)))
        {
            SEManager.Instance.Play(SeAddressOf(seName), volume, pitch);
        }
    }

    /// <summary>Remembers the music that plays now, to bring it back when the story ends.</summary>
    public void ResumeCurrentBgm() => _originalBgm = Music.CurrentBGMName;

    public void UpdateBgm(string bgm)
    {
        if (StoryCommandSource.IsWord(bgm, BGM_FADE_OUT_KEY))
        {
            FadeOutBgm(DEFAULT_FADEOUT_DURATION);
        }
        else if (bgm.Length > 0)
        {
            _isFinishedWithFadeOut = false;
            if (AssetAddressUtility.IsDownloaded(BgmAddressOf(bgm)))
            {
                Music.Play(BgmAddressOf(bgm));
            }
        }
    }

    public void FadeOutBgm(float duration)
    {
        _isFinishedWithFadeOut = true;
        Music.FadeOut(duration);
    }

    /// <summary>A story that ends faded out leaves silence behind.</summary>
    public void RestoreCurrentBgm()
    {
        if (!_isFinishedWithFadeOut)
        {
            if (_originalBgm.Length > 0 && _originalBgm != Music.CurrentBGMName)
            {
                Music.Play(BgmAddressOf(_originalBgm));
            }
        }
        else if (Music.IsPlaying())
        {
            Music.FadeOut(FINAL_FADEOUT_DURATION);
        }
        else if (Music.IsLoading())
        {
            Music.Stop();
        }
    }
}
