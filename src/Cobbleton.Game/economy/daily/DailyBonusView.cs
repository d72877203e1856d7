/*
 * Builds the prize wheel window and links the wheel to its pointer, tick sound and stop button.
 * InitializeRouletteCells comes first, because it sets the cell angle that StopRoulette aims with.
 * Each frame OnFrame hands the wheel's angle to the sound, whose answer also decides whether the
 * pointer flicks.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Economy;

/// <summary>A fairground wheel with a pointer that flicks at every sector.</summary>
public sealed class DailyBonusView : WindowView
{
    private const float TOLERANCE_IN_CELLS = 0.4f;
    private const float WHEEL_Y = 60;
    private const float FLICK_DEGREES = -24;
    private const float FLICK_RETURN_SPEED = 220;

    private readonly DailyBonusRoulette _roulette = Kit.Box(0, 0).Named("Wheel").As(new DailyBonusRoulette());
    private readonly RectTransform _pointer = Kit.Box(0, 0, Kit.Picture("wheel/pointer").At(0, -22));
    private DailyBonusRouletteSound? _sound;
    private float _cellAngle;

    public Button PlayButton { get; } = VideoRewardView.WatchButton("UI_DAILY_BONUS_STOP").Inactive();
    public Button CloseButton { get; } = Kit.CloseButton();
    public AdLoadingBlocker Blocker { get; } = AdLoadingBlocker.Create();

    public bool IsMuteRouletteSe { get; set; }

    public bool IsRouletteStopping => _roulette.IsStopping;

    public void InitializeRouletteCells(List<DailyBonusItemMasterInfo> sets)
    {
        _cellAngle = 360f / sets.Count;
        _roulette.Containing(sets.Select((set, index) => (Element)DailyBonusItemCell.Create(index, _cellAngle, set)));
        _sound = new DailyBonusRouletteSound(sets.Count);
    }

    public void StartRoulette()
    {
        // The wheel's own StartRoulette checks only for a running spin, so the check for a stop in
        // progress has to be made here.
        if (!_roulette.IsStarted && !IsRouletteStopping)
        {
            _roulette.StartRoulette();
            PlayButton.Node.IsActive = true;
        }
    }

    public void StopRoulette(int targetCellIndex, Action onFinished)
    {
        PlayButton.Interactable = false;
        // With 8 cells, index 3 asks for -135 degrees, which the wheel normalises to 225. The
        // tolerance is then 18, under the half cell of 22.5 at which the sound's index changes, so
        // the wheel rests on the wanted cell.
        _roulette.StopRoulette(-_cellAngle * targetCellIndex, TOLERANCE_IN_CELLS * _cellAngle, () =>
        {
            onFinished();
            DailyBonusRouletteSound.ClearSoundCache();
        });
    }

    protected override void OnFrame()
    {
        // No cells means no sound object yet, which counts as no flick.
        var isFlicked = _sound?.UpdateAngle(_roulette.RouletteAngle, IsMuteRouletteSe) ?? false;
        // A flick throws the pointer to -24 at once; it then returns at 220 degrees a second, in
        // about 0.11 seconds, and Min holds it at 0.
        _pointer.Node.LocalRotation =
            isFlicked ? FLICK_DEGREES : Math.Min(0, _pointer.Node.LocalRotation + (FLICK_RETURN_SPEED * Time.UnscaledDelta));
    }

    [Template(DailyBonusWindow.TEMPLATE)]
    private static Node Build() => Kit.FullWindow<DailyBonusWindow, DailyBonusPresenter, DailyBonusView>(view => Kit.Group(
        Kit.Sunburst(1200).At(0, WHEEL_Y),
        Kit.Picture("wheel/stand").At(0, WHEEL_Y - 330),
        view._roulette.At(0, WHEEL_Y),
        Kit.Picture("wheel/rim").At(0, WHEEL_Y),
        view._pointer.At(0, WHEEL_Y + 322),
        Kit.Ribbon("UI_DAILY_BONUS_TITLE", 560, "ui/ribbon_red").At(0, 490),
        Kit.Outlined("UI_DAILY_BONUS_BODY", 30).At(0, -424),
        view.PlayButton.At(0, -524),
        view.CloseButton.Docked(Anchor.TopRight, -24, -24),
        view.Blocker)).WithShade(0.82f);
}
