/*
 * Counts how long the board has been at rest and, once the tuned wait is reached, nudges the slots
 * of one possible move. OnFrame drives this between StartWork and StopWork, and Hide starts the
 * count again from zero. Show and Hide share the held slots and _amount: a hint loops through
 * Pose, while hiding eases the same slots back through Return and then lets them go.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Shows a possible move once the board has been at rest for a while. Disabling it pauses the count.</summary>
public sealed class PuzzleHintViewer(PuzzleStage stage) : Component
{
    private bool _isWorking;
    private bool _isDisplaying;
    private float _currentWait;
    private List<PuzzleSlot> _hintSlotList = [];
    private PuzzleSlot? _triggerSlot;
    private Vector2 _triggerInitialPosition;
    private Vector2 _slide;

    /// <summary>How far the hint has moved its slots: 0 at rest, 1 at the peak of a nudge.</summary>
    private float _amount;

    private Tween? _hintTween;
    private Tween? _returnTween;

    public bool IsShowing => _hintTween is not null;

    private static PuzzleAdjustValue Tuning => PuzzleAdjustValue.Instance;

    public void StartWork() => _isWorking = true;

    public void StopWork()
    {
        _isWorking = false;
        Hide();
    }

    public void Show(PuzzleHintInfo hintInfo)
    {
        // Slots still held from an earlier hint are put at rest first; otherwise the trigger
        // position read below could include part of a slide.
        _hintTween?.Kill();
        _returnTween?.Kill();
        Pose(0);

        var trigger = stage.SlotSet.GetSlot(hintInfo.TriggerPiecePosition)!;
        _hintSlotList = [trigger, .. hintInfo.MatchSlotPositionList.Select(stage.SlotSet.GetSlot).OfType<PuzzleSlot>()];
        // Without a swap the trigger only scales with the other slots and does not slide.
        _triggerSlot = hintInfo.IsSwap ? trigger : null;
        _triggerInitialPosition = trigger.Node.LocalPosition;
        _slide = DirectionTypeUtility.DirectionTypeToVector2(hintInfo.TriggerMoveDirectionType)
            * PuzzleSizeConfig.SLOT * Tuning.HintTweenPositionRate;
        _hintTween = new Sequence(Node)
            .Append(Tween.Progress(Node, Tuning.HintTweenTime, Pose).Ease(Tuning.HintTweenSpanAnimationCurve))
            .AppendInterval(Tuning.HintWait)
            .Loop();
    }

    public void Hide()
    {
        (_currentWait, _isDisplaying) = (0, false);
        if (_hintTween is null)
        {
            return;
        }

        _hintTween.Kill();
        _hintTween = null;
        _returnTween = Tween.Value(Node, _amount, 0, Tuning.HintReturnTweenTime, Return).OnComplete(() => LetGo(_ => true));
        // Applied at once, so that a slot the board has already locked snaps back in this call and
        // does not wait for the tween.
        Return(_amount);
    }

    protected override void OnCreated() => stage.DoneSlotAction += _ => Hide();

    protected override void OnFrame()
    {
        if (!_isWorking)
        {
            return;
        }

        if (stage.IsWorking())
        {
            Hide();
        }
        else if (!_isDisplaying && (_currentWait += Time.Delta) >= Tuning.HintWait)
        {
            // Set even when no move is found, so that the search runs once per rest and not every
            // frame; Hide clears it.
            _isDisplaying = true;
            if (MoveablePieceChecker.GetHintInfo(stage) is { } hint)
            {
                Show(hint);
            }
        }
    }

    private void Pose(float amount)
    {
        _amount = amount;
        _triggerSlot?.Node.LocalPosition = _triggerInitialPosition + (_slide * amount);
        foreach (var slot in _hintSlotList)
        {
            slot.Node.LocalScale = new Vector2(float.Lerp(1, Tuning.HintTweenScaleRate, amount));
        }
    }

    /// <summary>A slot that the board has begun to use snaps back, so that it is where the board expects it.</summary>
    private void Return(float amount)
    {
        LetGo(slot => slot.IsLocked);
        Pose(amount);
    }

    private void LetGo(Predicate<PuzzleSlot> isChosen)
    {
        if (_triggerSlot is not null && isChosen(_triggerSlot))
        {
            _triggerSlot.Node.LocalPosition = _triggerInitialPosition;
            _triggerSlot = null;
        }

        // Slots dropped from the list are out of reach of later Pose calls, so their scale has to
        // be restored here.
        _hintSlotList.FindAll(isChosen).ForEach(slot => slot.Node.LocalScale = Vector2.One);
        _hintSlotList.RemoveAll(isChosen);
    }
}
