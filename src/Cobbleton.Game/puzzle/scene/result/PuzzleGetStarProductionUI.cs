/*
 * Runs the result of a clear through three animator states: SHOW leads to IDLE by itself, and a
 * tap in IDLE starts HIDE and sends copies of the pictures to the header. Each landing grants its
 * reward, and when none is left in flight a delayed call, or an earlier tap, ends the result and
 * runs the caller's callback. GrantAtOnce takes a shorter way to the same grants, and the two
 * granted flags keep either way from paying twice. Create builds the node inactive, and Show fills
 * and starts it.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The result of a clear. A tap sends its star and coins into the header, which is when they are granted.</summary>
public sealed class PuzzleGetStarProductionUI : Component
{
    private const float STAR_SIZE = 300;
    private const float COIN_SIZE = 110;

    /// <summary>Without a star, the praise and the coins close in on its place by this much.</summary>
    private const float STARLESS_SHIFT = 100;

    /// <summary>
    /// Tracks find their nodes by name, so these names must match the Named calls in the layout. A
    /// repeated zero key holds a part hidden until its turn: the star stays at 0 until 0.2 s and
    /// reaches full size at 0.7 s. The event at 0.5 s sets off the burst.
    /// </summary>
    private static readonly AnimationClip Appear = new AnimationClip(0.9f)
        .Fade("Backdrop", (0, 0), (0.35f, 1))
        .Scale("Praise", (0, 0), (0.1f, 0), (0.45f, 1, Curve.OutBack))
        .Scale("Star", (0, 0), (0.2f, 0), (0.7f, 1, Curve.OutBack))
        .Rotate("Star", (0.2f, 200), (0.7f, 0, Curve.OutCubic))
        .Scale("Flash", (0, 0), (0.4f, 0), (0.8f, 1, Curve.OutCubic))
        .Scale("Earnings", (0, 0), (0.55f, 0), (0.9f, 1, Curve.OutBack))
        .Event(0.5f, AnimationKey.ARRIVED);

    /// <summary>
    /// Starts and ends at scale 1 and rotation 0, the pose in which Appear leaves the star, so
    /// neither the hand-over nor the loop jumps.
    /// </summary>
    private static readonly AnimationClip Shine = new AnimationClip(2.4f, isLooping: true)
        .Scale("Star", (0, 1), (0.6f, 1.06f), (1.2f, 1), (1.8f, 1.06f), (2.4f, 1))
        .Rotate("Star", (0, 0), (0.6f, 4), (1.8f, -4), (2.4f, 0));

    private static readonly AnimationClip Leave = new AnimationClip(0.4f)
        .Scale("Flash", (0, 1), (0.4f, 0, Curve.InBack))
        .Fade("Earnings", (0.1f, 1), (0.4f, 0));

    private readonly Animator _animator = new Animator()
        .State(AnimationKey.SHOW, Appear, next: AnimationKey.IDLE)
        .State(AnimationKey.IDLE, Shine)
        .State(AnimationKey.HIDE, Leave);

    private readonly Caption _praise = Kit.Ribbon("UI_PUZZLE_RESULT_TITLE", 620, "ui/ribbon_red").Named("Praise").At(0, 420);
    private readonly Image _starImage = Kit.Icon("items/star", STAR_SIZE).Named("Star").At(0, 160);
    private readonly Image _coinImage = Kit.Icon("items/coin", COIN_SIZE);
    private readonly Label _coinText = Kit.Outlined(size: 72).Named("Coins");
    private readonly LayoutGroup _scores = Kit.Row().Spaced(14);
    private readonly Label _tapHint = Kit.Outlined("UI_PUZZLE_RESULT_TAP").AtMost(420).At(Anchor.Bottom, 110, 110).Pulsing();
    private readonly ParticleSystem _burst = Kit.Box(0, 0).At(0, 160).As(new ParticleSystem("scene/ResultBurst"));
    private readonly Canvas _flightLayer = Kit.Layer(PuzzleOrders.REWARD_FLIGHT);
    private readonly List<FlyingObjectInfo> _flights = [];
    private LayoutGroup _earnings = null!;
    private Action? _callback;
    /// <summary>
    /// Null until Show. GrantCoins then reads the amount from the header controller instead.
    /// </summary>
    private int? _obtainingCoin;
    private bool _isStarGranted;
    private bool _areCoinsGranted;
    /// <summary>
    /// Raised at take-off and lowered after the grant, so zero during HIDE means that no reward is
    /// still on its way.
    /// </summary>
    private int _rewardsInFlight;

    /// <summary>Whether taps reach the result.</summary>
    public bool Clickable { get; set; }

    /// <summary>
    /// Taps during SHOW don't collect, since the state becomes IDLE only when the appearance has
    /// played out.
    /// </summary>
    public bool IsAwaitingTap => Clickable && _animator.CurrentState == AnimationKey.IDLE;

    private static IPuzzleModeHandler Handler => PuzzleModeHandlerLocator.Handler;

    public static PuzzleGetStarProductionUI Create()
    {
        var result = new PuzzleGetStarProductionUI();
        var coins = Kit.Row(result._coinImage, result._coinText)
            .Spaced(14)
            .Padded(new Insets(34, 20, 52, 14))
            .Backed("ui/panel_blue");
        result._earnings = Kit.Column(coins, result._scores).Named("Earnings").At(0, -170);
        result._animator.EventFired += _ => result._burst.Play();
        return Kit.Layer(
                PuzzleOrders.PRODUCTION,
                Kit.Layer(PuzzleOrders.RESULT_BACKDROP, Kit.Backdrop()),
                Kit.TapArea().Named("ResultTouchArea").Configured(area => area.OnClicked = result.OnClick),
                Kit.Box(0, 0, Kit.Sunburst(760), Effect("scene/ResultTwinkle")).Named("Flash").At(0, 160),
                Effect("common/ConfettiRain").At(Anchor.Top),
                result._burst,
                result._starImage,
                result._praise,
                result._earnings,
                result._tapHint,
                result._flightLayer)
            .Named("Result")
            .With(result._animator)
            .Inactive()
            .As(result);
    }

    public void Show(PuzzleScore puzzleScore, Func<ExtraRankingGoalType, int> getExtraRankingScoreAction, Action callback)
    {
        _callback = callback;
        _obtainingCoin = PuzzleHeaderAndFooterController.Instance.ObtainCoin;
        _coinText.Text = $"{_obtainingCoin}";
        if (!Handler.CanApplyStarAsClearReward())
        {
            _starImage.Enabled = false;
            // Praise and earnings move towards the star's place at height 160: the praise goes
            // from 420 to 320, the earnings from -170 to -70.
            _praise.Node.Rect.AnchoredPosition -= new Vector2(0, STARLESS_SHIFT);
            _earnings.Node.Rect.AnchoredPosition += new Vector2(0, STARLESS_SHIFT);
        }

        ShowEventScores(puzzleScore, getExtraRankingScoreAction);
        PuzzleHeaderAndFooterController.Instance.ShowResource(showStar: true);
        Node.IsActive = true;
        _animator.Play(AnimationKey.SHOW);
    }

    /// <summary>Grants what has not landed in the header yet, whether or not the result has been shown.</summary>
    public void GrantAtOnce()
    {
        // Rewards that have already landed are skipped by their flags, so this can be called in
        // the middle of the flights.
        GrantStar();
        GrantCoins();
        Handler.OnFinishAllRewardAnimation();
    }

    protected override void OnFrame()
    {
        _tapHint.Node.IsActive = IsAwaitingTap;
        // Flights advance only here. List.ForEach throws if the list changes while it runs, so
        // nothing called on landing may add or remove a flight.
        _flights.ForEach(static flight => flight.Update());
    }

    private static ParticleSystem Effect(string name) => Kit.Box(0, 0).As(new ParticleSystem(name) { PlayOnEnable = true });

    private void ShowEventScores(PuzzleScore puzzleScore, Func<ExtraRankingGoalType, int> getExtraRankingScore)
    {
        if (Handler.IsSeasonEventEnabled(out var seasonScore))
        {
            AddScore(Sprites.Get("events/lantern"), seasonScore);
        }

        if (Handler.IsRankingEventEnabled(out var ranking))
        {
            var icon = CommonSpriteProvider.Instance.GetRankingEventGoalIcon(ranking.GoalType);
            AddScore(icon, puzzleScore.CalcEventScore(ranking.GoalType));
        }

        if (Handler.IsExtraRankingEventEnabled(out var extraRanking))
        {
            AddScore(CommonSpriteProvider.Instance.GetExtraRankingEventGoalIcon(), getExtraRankingScore(extraRanking.GoalType));
        }
    }

    private void AddScore(Sprite? sprite, int score) => _scores.Containing(PuzzleRankingScoreUI.Create(sprite, score));

    /// <summary>
    /// The first tap collects. A later one, once everything has landed, skips the remaining delay;
    /// taps while rewards fly do nothing.
    /// </summary>
    private void OnClick()
    {
        if (IsAwaitingTap)
        {
            Collect();
        }
        else if (_animator.CurrentState == AnimationKey.HIDE && _rewardsInFlight == 0)
        {
            Finish();
        }
    }

    private void Collect()
    {
        var (header, tuning) = (PuzzleHeaderAndFooterController.Instance.ResourceHeader, PuzzleAdjustValue.Instance);
        // Leaving IDLE first makes IsAwaitingTap false, so a second tap can't collect again.
        _animator.Play(AnimationKey.HIDE);
        if (Handler.CanApplyStarAsClearReward())
        {
            Fly(_starImage, header.StoryCost.Icon, tuning.RewardStarInfo, GrantStar);
        }

        if (Handler.CanApplyCoinAsClearReward())
        {
            Fly(_coinImage, header.Currency.Icon, tuning.RewardCoinInfo, GrantCoins);
        }

        // Needed when neither reward applies: no landing would then ever end the result. With a
        // flight under way the count is above zero and this does nothing.
        FinishSoonIfAllLanded();
    }

    private void GrantStar()
    {
        if (!_isStarGranted && Handler.CanApplyStarAsClearReward())
        {
            // Set before the handler is called, so a repeated call grants nothing more.
            _isStarGranted = true;
            SEManager.Instance.Play("SE/Star");
            Handler.OnFinishStarMoving(1);
        }
    }

    private void GrantCoins()
    {
        if (!_areCoinsGranted && Handler.CanApplyCoinAsClearReward())
        {
            _areCoinsGranted = true;
            Handler.OnFinishCoinMoving(_obtainingCoin ?? PuzzleHeaderAndFooterController.Instance.ObtainCoin);
        }
    }

    private void Fly(Image picture, Image headerIcon, FlyingObjectInfo info, Action grant)
    {
        // A copy flies on its own layer while the original is only disabled, which leaves its node
        // in the layout.
        var copy = Kit.Icon(null, picture.Rect.Width).Configured(image => image.Sprite = picture.Sprite);
        _flightLayer.Containing(copy.Containing(Effect("common/Trail")));
        copy.Node.Position = picture.Node.Position;
        picture.Enabled = false;

        // The header's icons are docked by their left edge.
        var goal = headerIcon.Node.ToWorld(new Vector2(headerIcon.Rect.Width / 2, 0));
        // The tuning object is shared, and Init ties a flight to one node and goal, so each flight
        // needs its own clone.
        var flight = info.Clone();
        _flights.Add(flight);
        _rewardsInFlight++;
        flight.Init(copy.Node, goal, null, Color.White, () =>
        {
            copy.Node.Destroy();
            _flightLayer.Node.AddChild(Effect("common/Stars").Node).Position = goal;
            // The grant comes before the count drops, so the end is never scheduled with a reward
            // still unpaid. With star and coins in flight, the first landing leaves 1 and the
            // second leaves 0, which schedules it.
            grant();
            _rewardsInFlight--;
            FinishSoonIfAllLanded();
        });
    }

    /// <summary>A reward is granted as it lands, so the result must outlast every flight.</summary>
    private void FinishSoonIfAllLanded()
    {
        if (_rewardsInFlight == 0)
        {
            var tuning = PuzzleAdjustValue.Instance;
            // Waits for the header's count-up time plus a pause before moving on.
            Tween.DelayedCall(Node, tuning.RewardCountUpTime + tuning.AutoTransitionDelay, Finish);
        }
    }

    private void Finish()
    {
        // Both the delayed call and a tap can get here. Clearing the callback before running it
        // makes the second arrival do nothing.
        if (_callback is { } callback)
        {
            _callback = null;
            Handler.OnFinishAllRewardAnimation();
            callback();
        }
    }
}
