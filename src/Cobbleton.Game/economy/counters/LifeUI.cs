/*
 * Draws the life counter in one of two modes: a heart with a number and a recovery time, or an
 * infinite heart with its remaining time. SetInfiniteLife picks the mode, and the update methods
 * only write values, also into parts that are hidden at the moment. An owner either calls these
 * methods itself or lets FollowPlayer subscribe them to the player's data, in which case it has to
 * dispose the result.
 */
namespace Cobbleton.Game.Economy;

/// <summary>The lives and the time to the next one, or what is left of infinite lives. Its owner feeds it.</summary>
public sealed class LifeUI : Component
{
    private const float WIDTH = 236;

    private readonly Image _heart = CounterPill.Picture("items/heart");
    private readonly Image _infiniteLife = CounterPill.Picture("items/infinite_heart");
    private readonly CountUpText _life = Kit.Outlined(size: 36).At(0, 2).As(new CountUpText { CountDuration = 0.3f });
    private readonly Label _lifeRemainRecoverSec = CounterPill.Text(WIDTH, 16);
    private readonly Label _infiniteLifeRemainTime = CounterPill.Text(WIDTH, 16);
    /// <summary>
    /// Sits inside the heart and therefore vanishes with it in infinite mode, whatever its own
    /// state is.
    /// </summary>
    private readonly Image _lifeAddIcon = CounterPill.PlusSign().Scaled(0.7f).Docked(Anchor.BottomRight, 6, -8).Inactive();

    public Action? AddButtonClicked { get; set; }

    public static LifeUI Create()
    {
        var counter = new LifeUI();
        var button = Kit.CustomButton(
            WIDTH,
            CounterPill.HEIGHT,
            CounterPill.Plate(WIDTH),
            counter._heart.Containing(counter._life, counter._lifeAddIcon),
            counter._infiniteLife,
            counter._lifeRemainRecoverSec,
            counter._infiniteLifeRemainTime);
        button.AddSafeClickEvent(() => counter.AddButtonClicked?.Invoke());
        // Chooses a mode before the first value arrives; otherwise both hearts and both times
        // would lie on top of each other.
        counter.SetInfiniteLife(false);
        return button.Named("Lives").As(counter);
    }

    public void UpdateLife(int life, bool animate = true)
    {
        // A clock that was put back makes the count negative, which to the player is just none.
        _life.UpdateValue(Math.Max(0, life), animate);
        // Offered only when no life is left, which includes a negative count.
        _lifeAddIcon.Node.IsActive = life <= 0;
    }

    /// <summary>
    /// Minutes and seconds with two digits each, so 125 gives 02:05. There is no hour part: 3725
    /// gives 62:05. Zero or less means that nothing is left to recover.
    /// </summary>
    public void UpdateLifeRemainRecoverSec(int remainSec) => _lifeRemainRecoverSec.Text =
        remainSec <= 0 ? StringMasterData.Get("UI_RECOVERED_FULL") : $"{remainSec / 60:00}:{remainSec % 60:00}";

    public void UpdateRemainInfiniteLifeSec(int infiniteModeSec) =>
        _infiniteLifeRemainTime.Text = StringMasterData.FormatRemainTime(infiniteModeSec);

    /// <summary>
    /// Both sets of parts are switched together, so that exactly one of them is visible.
    /// </summary>
    public void SetInfiniteLife(bool isInfiniteLife)
    {
        _infiniteLife.Node.IsActive = _infiniteLifeRemainTime.Node.IsActive = isInfiniteLife;
        _heart.Node.IsActive = _lifeRemainRecoverSec.Node.IsActive = !isInfiniteLife;
    }

    /// <summary>Keeps showing the player's lives until the result is disposed.</summary>
    public IDisposable FollowPlayer() => Disposable.Combine(
        Follow(lives => lives.PuzzleLifeObservable).Subscribe(life => UpdateLife(life, animate: false)),
        Follow(lives => lives.PuzzleLifeRemainRecoverSecObservable).Subscribe(UpdateLifeRemainRecoverSec),
        Follow(lives => lives.RemainInfiniteHeartModeSecObservable).Subscribe(UpdateRemainInfiniteLifeSec),
        Follow(lives => lives.IsInfiniteHeartModeObservable).Subscribe(SetInfiniteLife));

    /// <summary>
    /// The accessor is read inside the lambda instead of being captured once, so each evaluation
    /// selects from the one that is current then.
    /// </summary>
    private static Observable<T> Follow<T>(Func<LifeDataAccessor, Observable<T>> select) =>
        UserDataAccessorManager.Follow(() => select(UserDataAccessorManager.LifeDataAccessor));
}
