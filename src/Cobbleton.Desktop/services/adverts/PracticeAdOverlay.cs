/*
 * Runs a countdown over the whole screen and reports once how it ended. Open builds the picture
 * and hangs it on the world's root; from then on OnFrame adds up the time and redraws the bar. The
 * close button, the back key and the end of the countdown all lead to Close, which tells the
 * caller and removes the node.
 */
using Cobbleton.Game.UI;

namespace Cobbleton.Desktop;

/// <summary>The countdown that stands in for an advert. It covers everything and outlives scene changes.</summary>
public sealed class PracticeAdOverlay : Component
{
    private readonly ProgressBar _bar = Kit.ProgressBar(width: 500, height: 56);
    private int _seconds;
    private float _elapsed;
    private Action<bool>? _onClosed;

    /// <param name="seconds">How long it runs.</param>
    /// <param name="isRewarded">Whether to warn that closing early forfeits a reward.</param>
    /// <param name="onClosed">Told whether the countdown ran out, rather than being closed early.</param>
    public static PracticeAdOverlay Open(int seconds, bool isRewarded, Action<bool> onClosed)
    {
        var overlay = new PracticeAdOverlay { _seconds = seconds, _onClosed = onClosed };
        var closeButton = Kit.CloseButton().Docked(Anchor.TopRight, -24, -24);
        closeButton.AddSafeClickEvent(overlay.Close);
        var card = Kit.Column(
            Kit.Icon("icons/video", 200).Bobbing(),
            Kit.Body("UI_PRACTICE_AD_BODY"),
            overlay._bar,
            isRewarded ? Kit.Note("UI_PRACTICE_AD_REWARD_NOTE") : null,
            Kit.Ribbon("UI_PRACTICE_AD_TITLE", 540).At(Anchor.Top, 0, -20));
        var screen = Kit.Screen(
            Orders.FADER + 1000,
            Kit.Picture("ui/sky").Stretched().Blocking(),
            Kit.Sunburst(1300),
            card.Padded(new Insets(44, 56, 44, 100)).Backed("ui/window"),
            closeButton);
        World.Current.Root.AddChild(screen.Named("PracticeAd").With(overlay).Node);
        return overlay;
    }

    protected override void OnCreated()
    {
        // The usual back key handling rests while this is up, and OnFrame reads the key itself.
        // OnDestroyed must switch it on again.
        BackKeyHandler.IsSuspended = true;
        ShowTimeLeft();
    }

    protected override void OnDestroyed() => BackKeyHandler.IsSuspended = false;

    protected override void OnFrame()
    {
        _elapsed += Time.UnscaledDelta;
        ShowTimeLeft();
        if (_elapsed >= _seconds || Input.WasBackPressed)
        {
            Close();
        }
    }

    private void ShowTimeLeft()
    {
        _bar.Value = _elapsed / _seconds;
        // Rounds up and stops at 1: of 5 seconds, 0 elapsed shows 5, 4.2 shows 1, and a last frame
        // at 5.01 still shows 1 rather than 0.
        _bar.Label.Text = $"{Math.Max(1, (int)MathF.Ceiling(_seconds - _elapsed))}";
    }

    private void Close()
    {
        // The time decides, not what closed it: a back press in the very frame that completes the
        // countdown still counts as run out. Clearing the callback keeps a second Close from
        // reporting again.
        _onClosed?.Invoke(_elapsed >= _seconds);
        _onClosed = null;
        Node.Destroy();
    }
}
