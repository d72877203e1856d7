/*
 * Lets the player choose one support item before a play, and shows whether it is locked, owned,
 * missing or in unlimited use. After Create, Init binds the button to an item type and to the
 * callbacks for locked and unlimited taps. UpdateUI re-reads the player's data and ends in
 * UpdateNumText, which a mere change of choice calls directly. In unlimited use a timer refreshes
 * the remaining time until it runs out, and the button then falls back to its ordinary look.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>One support item of the start window: a tap takes it along or puts it back.</summary>
public sealed class PuzzleSupportItemUI : PuzzleItemUI<PuzzleSupportItemTypes>
{
    private static readonly TimeSpan _countdownInterval = TimeSpan.FromMilliseconds(250);

    private readonly Node _counterCheck = Kit.Icon("icons/check", 68).At(46, -40).Node;
    private readonly Image _backlight = Kit.Icon("ui/round_green", SIZE + 30).At(0, -3);
    private readonly Label _infiniteItemRemainTime = Kit.Text(style: Styles.Light with { Size = 22 }).AtMost(92);
    private Node _infiniteIcon = null!;
    private IDisposable? _infiniteTimeUpdateTimer;
    private Action<PuzzleSupportItemTypes>? _infiniteItemAction;
    /// <summary>
    /// Caches the mode read by the last UpdateUI, so taps and badges agree with what is on screen.
    /// </summary>
    private bool _isInfiniteMode;

    /// <summary>Raised after every tap, whatever it did.</summary>
    public event Action? OnClicked;

    public PuzzleSupportItemTypes SupportItemType { get; private set; }

    /// <summary>The item is chosen for the play.</summary>
    public bool IsPressing { get; private set; }

    private static ItemPossessionNumDataAccessor Items => UserDataAccessorManager.ItemPossessionNumDataAccessor;

    private int Owned => Items.GetSupportItemNum(SupportItemType);

    public static PuzzleSupportItemUI Create()
    {
        var ui = new PuzzleSupportItemUI();
        ui._infiniteIcon = Kit.Panel("ui/pill_dark", 148, 42, Kit.Icon("puzzle/infinity", 50).At(-52, 0))
            .Containing(ui._infiniteItemRemainTime.At(20, 0))
            .At(0, 56)
            .Node;
        return ui.BuildButton(ui._backlight, ui._counterCheck, ui._infiniteIcon).As(ui);
    }

    public void Init(
        PuzzleSupportItemTypes supportItemType,
        Action<PuzzleSupportItemTypes> nonUsableAction,
        Action<PuzzleSupportItemTypes> infiniteItemAction)
    {
        (SupportItemType, NonUsableAction, _infiniteItemAction) = (supportItemType, nonUsableAction, infiniteItemAction);
        Init();
        IsPressing = false;
        Node.Name = $"{supportItemType}";
        ItemIcon.Sprite = CommonSpriteProvider.Instance.GetSupportItemSprite(supportItemType);
        UpdateUI();
        if (_isInfiniteMode)
        {
            _infiniteTimeUpdateTimer = Observable.Interval(_countdownInterval).Subscribe(_ => UpdateInfiniteItemRemainTime());
            // The interval first fires after 250 milliseconds, so this direct call fills in the
            // time at once.
            UpdateInfiniteItemRemainTime();
        }
    }

    public void UpdateUI()
    {
        _infiniteIcon.IsActive = _isInfiniteMode = Items.IsInfiniteSupportItemEnabled(SupportItemType);
        // Unlimited use counts as not short even with none owned, which keeps the plus icon away.
        UpdateLook(
            UserDataAccessorManager.PuzzleDataAccessor.CurrentStageNo >= PuzzleTutorialUtility.GetUsableSupportItemStageNo(),
            isShort: Owned <= 0 && !_isInfiniteMode);
        UpdateNumText();
    }

    public void SetPressingState(bool isPressing)
    {
        IsPressing = isPressing;
        UpdateNumText();
    }

    public override void OnClick()
    {
        // The order of the cases matters: a lock wins over unlimited use, and unlimited use wins
        // over the number owned. With 2 owned and unlimited use running, a tap therefore explains
        // the mode and leaves the choice alone.
        if (!IsUsable)
        {
            NonUsableAction?.Invoke(SupportItemType);
        }
        else if (_isInfiniteMode)
        {
            _infiniteItemAction?.Invoke(SupportItemType);
        }
        else if (Owned > 0)
        {
            // Choosing only flips the flag; the number owned is not reduced here.
            SetPressingState(!IsPressing);
        }
        else
        {
            ReportShort(SupportItemType);
        }

        OnClicked?.Invoke();
    }

    /// <summary>
    /// Without this the interval would go on updating a label that has been destroyed.
    /// </summary>
    protected override void OnDestroyed() => _infiniteTimeUpdateTimer?.Dispose();

    private void UpdateNumText()
    {
        // Unlimited use lights the button without a check mark, since there is nothing to choose.
        // The check mark sits on the count's corner, so its state is passed on to hide the number.
        _counterCheck.IsActive = IsUsable && IsPressing && !_isInfiniteMode;
        _backlight.Node.IsActive = IsUsable && (IsPressing || _isInfiniteMode);
        UpdateCount(Owned, isCovered: _counterCheck.IsActive);
    }

    private void UpdateInfiniteItemRemainTime()
    {
        var remaining = Items.CalcRemainInfiniteSupportItem(SupportItemType);
        if (remaining > 0)
        {
            _infiniteItemRemainTime.Text = StringMasterData.FormatRemainTime(remaining);
            return;
        }

        // The time is up: the timer stops first, then UpdateUI reads the mode again and brings
        // back the count or the plus icon.
        _infiniteTimeUpdateTimer?.Dispose();
        UpdateUI();
    }
}
