using System.Collections;

namespace Cobbleton.Game.Puzzle;

/// <summary>
/// A speedboat under way. It clears the floor, area and piece of every slot it passes, then races out of sight.
/// </summary>
public sealed class PuzzleOneDirectionalForceEraserPlayer : Component
{
    public const string TEMPLATE_PATH = "Prefab/Puzzle/Piece/PuzzleOneDirectionalForceEraserPlayer";

    private const int DAMAGE = 99;
    private const PuzzleSlotLockType LOCK = PuzzleSlotLockType.OneDirectionalForceEraserAreaTarget;

    /// <summary>World units a second.</summary>
    private const float SPEED = 10;
    private const float START_DELAY = 0.35f;
    private const float FLYING_TIME_AFTER_OUTSIDE = 1.5f;

    private readonly SkeletonAnimation _skeleton = AreaArt.Figure("boat");
    private PuzzleStage _stage = null!;
    private Vector2 _velocity;
    private int _damageSourceId;

    /// <param name="stage">The board.</param>
    /// <param name="centerPosition">The first cell of the run.</param>
    /// <param name="initialPos">Where the boat appears, in the world.</param>
    /// <param name="skinName">Its paint, or none for the rig's own.</param>
    /// <param name="direction">The way it runs.</param>
    /// <param name="onCompleted">Runs when the last slot has been cleared.</param>
    public void Play(
        PuzzleStage stage,
        GridPoint centerPosition,
        Vector2 initialPos,
        string? skinName,
        DirectionType direction,
        Action onCompleted)
    {
        _stage = stage;
        _damageSourceId = PuzzleGimmickDamageSourceId.GenerateId();
        Node.Position = initialPos;
        Node.LocalRotation = AreaArt.AngleOf(direction) - 90;
        if (skinName is not null)
        {
            _skeleton.SetSkin(skinName);
        }

        StartRoutine(Run(centerPosition, PuzzleSlotUtility.GetDirectionOffset(direction), onCompleted));
    }

    protected override void OnFrame() => Node.Position += _velocity * Time.Delta;

    [Template(TEMPLATE_PATH)]
    private static Node Build()
    {
        var player = new PuzzleOneDirectionalForceEraserPlayer();
        player._skeleton.SortingOrder = OrderInLayerUpdater.GetOrder(PuzzleSortingLayerType.OneDirectionalForceEraserPlayer, 0);
        return new Node().With(player, player._skeleton);
    }

    private IEnumerator Run(GridPoint start, GridPoint step, Action onCompleted)
    {
        var course = LockCourse(start, step);
        _skeleton.PlayThenLoop("rev", "run");
        SEManager.Instance.Play("SE/InvokeRocketParticle");
        yield return Wait.Seconds(START_DELAY);

        _velocity = step.ToVector2() * SPEED;
        foreach (var (position, slot) in course)
        {
            while (Vector2.Dot((_stage.SlotSet.WorldPositionToSlotPosition(Node.Position) - position).ToVector2(), _velocity) < 0)
            {
                yield return null;
            }

            ForceEraseSlot(slot);
        }

        onCompleted();
        yield return Wait.Seconds(FLYING_TIME_AFTER_OUTSIDE);
        Node.Destroy();
    }

    /// <summary>
    /// The slots from the start to the edge of the board; the free ones are locked so that nothing falls through.
    /// </summary>
    private List<(GridPoint Position, PuzzleSlot Slot)> LockCourse(GridPoint start, GridPoint step)
    {
        var board = new GridRect(GridPoint.Zero, _stage.SlotSet.PositionMax);
        List<(GridPoint, PuzzleSlot)> course = [];
        for (var position = start; board.Contains(position); position += step)
        {
            if (_stage.SlotSet.GetSlot(position) is { } slot)
            {
                LockIfFree(slot);
                course.Add((position, slot));
            }
        }

        return course;
    }

    private static void LockIfFree(PuzzleSlot slot)
    {
        if (!slot.IsLocked)
        {
            slot.Lock(LOCK);
        }
    }

    private void ForceEraseSlot(PuzzleSlot slot)
    {
        _stage.DamageFloor(slot.Position, DAMAGE, _damageSourceId, forceDamage: true);
        _stage.AreaGimmick.ForceDelete(slot.Position, _damageSourceId);
        LockIfFree(slot);
        if (slot.IsLockedWith(LOCK))
        {
            PuzzleSlotUtility.Erase(
                _stage, slot, DAMAGE, _damageSourceId, shouldPlayParticle: true, shouldDamageSlot: false, Unlock, null);
        }

        void Unlock() => slot.UnlockIf(LOCK);
    }
}
