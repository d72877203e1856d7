/*
 * Shows the season's icon with the remaining time, a level icon, a badge and a short score pop-up.
 * Create assembles the button hidden, and the update methods then set each part on its own.
 * PlayScoreAnimation shows the gained score and hides it again when the clip ends.
 */
using Cobbleton.Game.Home;

namespace Cobbleton.Game.Events;

/// <summary>The season's button on the home, with the level reached.</summary>
public sealed class SeasonEventButton : TimerButtonBase
{
    private const float SCORE_SECONDS = 2.4f;

    /// <summary>
    /// The label stays at scale 0 for half a second, pops to full size by 0.8, then rises by 30 and
    /// fades out from 1.9 until the end.
    /// </summary>
    private static readonly AnimationClip Get = new AnimationClip(SCORE_SECONDS)
        .Scale("", (0, 0), (0.5f, 0), (0.8f, 1, Curve.OutBack))
        .MoveY("", (0.8f, 0), (SCORE_SECONDS, 30))
        .Fade("", (1.9f, 1), (SCORE_SECONDS, 0));

    private readonly SeasonEventLevelIcon _icon = SeasonEventLevelIcon.Create(50).At(36, -18);
    private readonly Image _badge = HomeButtons.Badge(0.75f);
    private readonly Label _score = Kit.Banner().FontSized(42).At(Anchor.Right, 44).Inactive();
    private readonly Animator _scoreAnimator = new Animator().State(AnimationKey.GET, Get);

    public static SeasonEventButton Create()
    {
        var button = new SeasonEventButton();
        var face = HomeButtons.Feature(
            nameof(SeasonEventButton), Kit.Icon("events/lantern", 92).At(-2, 4).Containing(button._icon), out var caption);
        button.RemainTime = caption;
        return face.Containing(button._badge, button._score.With(button._scoreAnimator)).Inactive().As(button);
    }

    public void UpdateBadge(bool visible) => _badge.Node.IsActive = visible;

    /// <summary>
    /// Without a master the level text is empty and the icon falls back to bronze.
    /// </summary>
    public void UpdateLevel(SeasonEventRewardMasterInfo? master) =>
        _icon.Show($"{master?.Level}", master?.IconId ?? SeasonEventLevelIconType.Bronze);

    public void HideScore() => (_score.Text, _score.Node.IsActive) = ("", false);

    public void PlayScoreAnimation(int score)
    {
        (_score.Text, _score.Node.IsActive) = ($"+{score}", true);
        // HideScore runs as the end callback, so the label does not stay active after the fade.
        StartRoutine(_scoreAnimator.Play(AnimationKey.GET, HideScore));
    }
}
