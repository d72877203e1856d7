namespace Cobbleton.Game.Puzzle;

/// <summary>The timing and motion of the board. Times are in seconds, lengths in world units.</summary>
public sealed class PuzzleAdjustValue : SingletonComponent<PuzzleAdjustValue>
{
    // How strongly a flight steers for its goal over its time: from the start, or after a swing to the side.
    private static readonly Curve Direct = Curve.Constant(1);
    private static readonly Curve Swinging = Curve.Lines((0, 0.02f), (0.6f, 1));
    private static readonly Curve Unchanged = Curve.Constant(1);

    /// <summary>The rest before a hint, and the pause between two showings of it.</summary>
    public float HintWait { get; } = 1.5f;

    public float HintTweenTime { get; } = 1.2f;

    /// <summary>Two nudges that end at rest.</summary>
    public Curve HintTweenSpanAnimationCurve { get; } = Curve.Through((0, 0), (0.2f, 1), (0.4f, 0), (0.6f, 1), (0.8f, 0), (1, 0));

    public float HintTweenScaleRate { get; } = 1.1f;

    /// <summary>In cells.</summary>
    public float HintTweenPositionRate { get; } = 0.1f;

    public float HintReturnTweenTime { get; } = 0.2f;

    public float ShuffleTime { get; } = 0.45f;

    public Curve ShuffleAnimationCurve { get; } = Curve.InOutCubic;

    public float StageFadeTime { get; } = 0.5f;

    public float RewardCountUpTime { get; } = 0.2f;

    public float AutoTransitionDelay { get; } = 1;

    /// <summary>The chance that a move left over at the clear becomes a bomb and not a rocket.</summary>
    public int ActionCountToBombPercentage { get; } = 30;

    /// <summary>Cells a second, over the first nine units of a fall.</summary>
    public Curve PieceFallingAnimationCurve { get; } = Curve.Lines((0, 7.5f), (0.1f, 13), (0.35f, 19), (1, 25));

    public float PieceBounceDelay { get; }

    public float PieceBounceTime { get; } = 0.28f;

    /// <summary>The height of a bounce at speed 0.</summary>
    public float PieceBounceBase { get; } = 0.04f;

    public float PieceBounceSpeedRate { get; } = 0.0022f;

    /// <summary>Sinks in as it is squashed, then hops once.</summary>
    public Curve PieceBounceAnimationCurve { get; } = Curve.Through((0, 0), (0.16f, -0.9f), (0.52f, 1), (0.82f, -0.15f), (1, 0));

    public Curve PieceBounceAnimationScaleXCurve { get; } =
        Curve.Through((0, 1), (0.16f, 1.12f), (0.5f, 0.96f), (0.82f, 1.02f), (1, 1));

    public Curve PieceBounceAnimationScaleYCurve { get; } =
        Curve.Through((0, 1), (0.16f, 0.84f), (0.5f, 1.06f), (0.82f, 0.97f), (1, 1));

    public float PieceSwapTime { get; } = 0.14f;

    public Curve PieceSwapAnimationCurve { get; } = Curve.OutSine;

    public float RisingPieceSwapTime { get; } = 0.2f;

    public Curve RisingPieceSwapAnimationCurve { get; } = Curve.InOutSine;

    public float BombCombineTime { get; } = 0.18f;

    public Curve BombCombineAnimationCurve { get; } = Curve.InQuad;

    public float BombBlastSpeed { get; } = 13;

    public float RocketSpeed { get; } = 20;

    public Curve WarpAlphaAnimationCurve { get; } = Curve.Lines((0, 1), (0.5f, 0), (1, 1));

    public Curve WarpScaleAnimationCurve { get; } = Curve.Lines((0, 1), (0.5f, 0.35f), (1, 1));

    public float BeltConveyorTime { get; } = 0.3f;

    public Curve BeltConveyorAnimationCurve { get; } = Curve.InOutSine;

    public float BlastSwingTime { get; } = 0.25f;

    public float BlastSwingRate { get; } = 0.11f;

    /// <summary>Out and back.</summary>
    public Curve BlastSwingAnimationCurve { get; } = Curve.Through((0, 0), (0.3f, 1), (0.75f, -0.15f), (1, 0));

    public float OneColorEraserDisappearanceDelay { get; } = 0.15f;

    public float HiddenObjectRotationTime { get; } = 0.4f;

    public float HiddenObjectRotationDelay { get; } = 0.1f;

    public Curve HiddenObjectRotationAnimationCurve { get; } = Curve.OutBack;

    public float AppearHiddenFloorSpan { get; } = 0.1f;

    public FlyingObjectInfo ToGoalInfo { get; } = Flight(13, Swinging, Curve.Through((0, 1), (0.25f, 1.25f), (1, 0.8f)), 4);

    public FlyingHiddenObjectInfo FlyingHiddenObjectInfo { get; } = new();

    public FlyingObjectInfo OneColorEraserToPieceParticleInfo { get; } = Flight(20, Direct, Unchanged, 0);

    public FlyingObjectInfo BasicPieceProductionFlyingInfo { get; } =
        Flight(8, Swinging, Curve.Through((0, 0.5f), (0.4f, 1.35f), (1, 1)), 1.5f);

    public FlyingObjectInfo SniperPieceBulletFlyingInfo { get; } = Flight(12, Swinging, Unchanged, 1);

    public FlyingObjectInfo ActionCountToBombParticleInfo { get; } = Flight(18, Swinging, Unchanged, 2);

    public FlyingObjectInfo ObtainCoinInfo { get; } = Flight(14, Swinging, Curve.Through((0, 0.6f), (0.2f, 1.1f), (1, 0.8f)), 3);

    public FlyingObjectInfo RewardStarInfo { get; } = Flight(9, Swinging, Curve.Lines((0, 1), (1, 0.3f)), 2);

    public FlyingObjectInfo RewardCoinInfo { get; } = Flight(12, Swinging, Curve.Lines((0, 1), (1, 0.7f)), 2.5f);

    public FlyingObjectInfo PropellerPieceBulletFlyingInfo { get; } =
        Flight(11, Swinging, Curve.Through((0, 1), (0.5f, 1.1f), (1, 0.75f)), 2);

    public float PropellerFloatingDuration { get; } = 0.45f;

    public float PropellerMaxFloatingDistanceX { get; } = 0.2f;

    public float PropellerMinFloatingDistanceY { get; } = 0.2f;

    public float PropellerMaxFloatingDistanceY { get; } = 0.5f;

    public Curve PropellerFloatingScale { get; } = Curve.Through((0, 1), (0.5f, 1.55f), (1, 1.45f));

    public int FallingQuotaProductionTargetPriorityY { get; } = 10000;

    public int FallingQuotaProductionTargetPriorityEmptySlot { get; } = 50000;

    private static FlyingObjectInfo Flight(float speed, Curve steering, Curve scale, float variation) =>
        new(speed, steering, steering, scale, Unchanged, variation);
}
