/*
 * Tracks the sand lying on one treasure and plays its way out. Init places it, then AddFloor ties
 * it to each floor above it; when the last of these is deleted, Deleted is raised. That event
 * starts no animation: BeginVanish has to be called for it, and runs the gleam, then MoveToGoal,
 * then FinishVanish.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A buried treasure. When the last sand on it is gone it rights itself, gleams and flies to the goal.</summary>
public sealed class PuzzleHiddenObject : ToGoalProduction
{
    public const string TEMPLATE_PATH = AreaArt.TEMPLATE_FOLDER + nameof(PuzzleHiddenObject);

    private const string GLEAM = "Gleam";

    private static readonly AnimationClip _vanish = new AnimationClip(0.65f)
        .Scale("", (0, 1), (0.25f, 1.2f), (0.65f, 1))
        .Fade(GLEAM, (0, 0), (0.2f, 0.7f), (0.65f, 0));

    private readonly Animator _animator = new Animator().State(AnimationKey.VANISH, _vanish);
    private readonly SpriteRenderer _additionalSpriteRenderer = new() { IsAdditive = true, Enabled = false };
    /// <summary>
    /// Holds only the floors still lying on the treasure; OnDeleteFloor takes them out one by one.
    /// </summary>
    private readonly List<PuzzleHiddenFloor> _floorList = [];
    private int _sizeNo;

    public event Action<PuzzleHiddenObject>? Deleted;

    public List<GridPoint> FloorPositionList { get; private set; } = [];

    /// <summary>From the moment it is uncovered until it has reached the goal.</summary>
    public bool IsMoving { get; private set; }

    public void Init(PuzzleStage stage, PuzzleHiddenObjectSetting setting)
    {
        _sizeNo = setting.SizeNo;
        FloorPositionList = setting.GetFloorPositionList();
        // The list runs column by column from the anchor, so its first and last cells are opposite
        // corners. Size 0 facing Right at (2, 3) covers (2, 3) and (3, 3), and is centred between
        // them.
        Node.Position = stage.SlotSet.GetCenterPosition(FloorPositionList[0], FloorPositionList[^1]);
        Node.LocalRotation = setting.DirectionType switch
        {
            DirectionType.Right => 90,
            DirectionType.Left => -90,
            _ => 0,
        };
        SpriteRenderer.Sprite = _additionalSpriteRenderer.Sprite = AreaArt.Get("treasure", _sizeNo);
        SpriteRenderer.SortingOrder = OrderInLayerUpdater.GetOrder(PuzzleSortingLayerType.HiddenObject, 0);
    }

    public void AddFloor(PuzzleHiddenFloor floor)
    {
        _floorList.Add(floor);
        floor.Deleted += OnDeleteFloor;
    }

    /// <param name="callback">Runs on arrival at the goal.</param>
    public void BeginVanish(Action callback)
    {
        var tuning = PuzzleAdjustValue.Instance;
        // Set before any animation starts, so PuzzleHiddenSet.IsMovingHiddenObject already reports
        // the treasure during the gleam and not just in flight.
        IsMoving = true;
        SpriteRenderer.SortingOrder = OrderInLayerUpdater.GetOrder(PuzzleSortingLayerType.DeleteHiddenObject, 0);
        _additionalSpriteRenderer.SortingOrder = SpriteRenderer.SortingOrder + 1;
        _additionalSpriteRenderer.Enabled = true;
        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.VanishHiddenObjectParticle, Node.Position);
        // Turns the treasure upright alongside the clip below. The flight waits for the clip
        // alone, not for this tween.
        Node.TweenRotation(0, tuning.HiddenObjectRotationTime)
            .Delay(tuning.HiddenObjectRotationDelay)
            .Ease(tuning.HiddenObjectRotationAnimationCurve);
        StartRoutine(_animator.Play(AnimationKey.VANISH, () => MoveToGoal(callback)));
    }

    [Template(TEMPLATE_PATH)]
    private static Node Build()
    {
        var treasure = new PuzzleHiddenObject();
        return new Node().With(treasure, new SpriteRenderer(), treasure._animator)
            .With(new Node(GLEAM).With(treasure._additionalSpriteRenderer));
    }

    private void OnDeleteFloor(PuzzleHiddenFloor floor)
    {
        // A floor that is no longer listed fails the Remove and cannot raise the event again. With
        // two floors, the first deletion leaves one and stays silent; the second leaves none and
        // raises Deleted.
        if (_floorList.Remove(floor) && _floorList.Count == 0)
        {
            Deleted?.Invoke(this);
        }
    }

    private void MoveToGoal(Action callback)
    {
        _animator.Enabled = false;
        CreateParticleOfFlying(PuzzleParticleType.ToGoalPieceParticle);
        InitRenderer(SpriteRenderer);

        var goal = PuzzleProductionGenerator.Instance.GetGoalUIPosition(PuzzleGoalType.HiddenObject);
        var flight = PuzzleAdjustValue.Instance.FlyingHiddenObjectInfo.GetFlyingObjectInfo(_sizeNo);
        // Delegates run in the order they are added, so IsMoving is false and the node is hidden
        // before the caller's callback runs.
        BeginMove(flight, goal, FinishVanish + callback);
    }

    private void FinishVanish()
    {
        IsMoving = false;
        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.ArrivedGoalUIParticle, Node.Position);
        Node.SetActive(false);
    }
}
