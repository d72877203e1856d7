/*
 * Counts hits down in _hp and throws cookies when a hit uses up the rest. OnDamage then calls
 * ExecuteProduce, an event of the opening animation starts the Produce routine, and
 * OnProduceComplete shuts the door and releases the held callback. IsActive stays false from the
 * opening until SetHp runs at the end of the shutting animation, so hits in between do not count.
 * Close can cut in at any stage and holds until the next ApplyInfo.
 */
using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>An oven. Every third hit it opens and throws cookies onto the board, until the goal has enough.</summary>
public sealed class PuzzleOvenPiece : PuzzleDamageablePiece, IMultipleBulletTarget, IPuzzlePreventFloorGeneration
{
    private const int PRODUCE_COUNT = 3;
    private const int PRODUCE_INTERVAL = 3;
    private const PuzzlePieceType PRODUCE_PIECE_TYPE = PuzzlePieceType.CookiePiece;

    /// <summary>The idle animation for one, two and three hits left.</summary>
    private static readonly string[] ANIMATION_SEQUENCES = ["wait3", "wait2", "wait1"];

    /// <summary>
    /// Emptied only by ApplyInfo, so one damage source counts once even over several openings.
    /// </summary>
    private readonly HashSet<int> _ignoreDamageSourceIds = [];
    private SkeletonAnimation _skeletonAnimation = null!;
    private Routine? _produceRoutine;
    private int _hp;

    /// <summary>Of the hit that opened the oven; its cell stays locked until this has run.</summary>
    private Action? _callback;

    public bool IsClosed { get; private set; }

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        _ignoreDamageSourceIds.Clear();
        _skeletonAnimation.ResetAnimationImmediate();
        (IsClosed, _callback) = (false, null);
        SetHp(PRODUCE_INTERVAL);
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        base.UpdateSortingOrder(additionalOrder);
        _skeletonAnimation.SortingOrder = SpriteRenderer.SortingOrder;
    }

    public int GetBulletTargetCapacity() => IsActive ? _hp : 0;

    /// <summary>Shuts the oven for good, whatever it is doing.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        (IsClosed, IsActive) = (true, false);
        // Ends the retries of a production still looking for room; there is no routine to stop if
        // the oven has never opened.
        _produceRoutine?.Stop();
        _skeletonAnimation.State.SetAnimation(0, "Close", loop: false);
        // The hit that opened the oven may still be waiting, and its cell would stay locked if the
        // callback were dropped.
        RunCallback();
    }

    protected override void OnDamage(
        int damage, int damageSourceId, bool shouldPlayParticle, bool isReceivedExplosion, bool isAllPieceEraser,
        Action? callback)
    {
        if (!IsActive || !_ignoreDamageSourceIds.Add(damageSourceId))
        {
            callback?.Invoke();
        }
        else if (damage >= _hp)
        {
            // The callback is held, not run. Damage beyond what is left is lost: with 2 left, a
            // hit of 3 opens the oven once.
            ExecuteProduce(callback);
        }
        else
        {
            // At least 1 remains here, which SetHp needs for its lookup.
            SetHp(_hp - damage);
            this.PlayThenIdle(AnimationKey.DAMAGE);
            callback?.Invoke();
        }
    }

    /// <summary>
    /// Closes all ovens of the stage, including the one that asked. The list is complete before the
    /// first is closed.
    /// </summary>
    private static void OnProduceCompleteAll(PuzzleStage stage) =>
        stage.SlotSet.Slots.Select(slot => slot.Piece).OfType<PuzzleOvenPiece>().ToList().ForEach(oven => oven.Close());

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.OvenPiece))]
    private static Node Build() =>
        PieceTemplate.Build<PuzzleOvenPiece>(null, oven => oven._skeletonAnimation = oven.AddSkeleton("oven"));

    private void SetHp(int hp)
    {
        (_hp, IsActive) = (hp, true);
        // Accepts 1 to 3 only: 3 left picks the last entry, wait1, while 0 would fall outside the
        // array.
        _skeletonAnimation.State.SetAnimation(0, ANIMATION_SEQUENCES[hp - 1], loop: true);
    }

    private void ExecuteProduce(Action? callback)
    {
        (_callback, IsActive) = (callback, false);
        var opening = _skeletonAnimation.State.SetAnimation(0, "Open", loop: false);
        opening.Event += (_, _) => _produceRoutine = StartRoutine(Produce());
    }

    private IEnumerator Produce()
    {
        // The first attempt counts too, so there are TRY_COUNT in all: a count of 3 would run with
        // 2, 1 and 0 left.
        for (var triesLeft = PuzzlePieceProductionProducer.TRY_COUNT - 1; ; triesLeft--)
        {
            var (produced, shouldRetry) = PuzzlePieceProductionProducer.Instance.ProduceAtRandom(
                Node.Position, PRODUCE_PIECE_TYPE, PRODUCE_COUNT, OnProduceComplete, OnProduceCompleteAll);
            // Nothing more to do here, since OnProduceComplete was handed to the producer.
            if (produced)
            {
                yield break;
            }

            if (!shouldRetry || triesLeft == 0)
            {
                // With nothing thrown, the oven has to shut itself, or it would stay open with its
                // cell locked.
                OnProduceComplete();
                yield break;
            }

            yield return Wait.Seconds(PuzzlePieceProductionProducer.RETRY_SECONDS);
        }
    }

    private void OnProduceComplete()
    {
        if (!IsClosed)
        {
            // The callback runs as the door starts to shut, but hits count again only once it has
            // shut.
            _skeletonAnimation.State.SetAnimation(0, "Close2", loop: false).Completed += _ => SetHp(PRODUCE_INTERVAL);
            RunCallback();
        }
    }

    private void RunCallback()
    {
        // Cleared before the call, so the callback runs once even if it leads back here.
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }
}
