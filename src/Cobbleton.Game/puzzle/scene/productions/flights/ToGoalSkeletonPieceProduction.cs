namespace Cobbleton.Game.Puzzle;

/// <summary>An animated figure that cheers where it stood and then flies to its goal counter.</summary>
public sealed class ToGoalSkeletonPieceProduction : FlyingProduction
{
    private readonly SkeletonAnimation _skeleton;
    private readonly string _animationName;
    private readonly bool _loop;
    private readonly float _delayToMove;
    private Arg? _arg;

    private ToGoalSkeletonPieceProduction(SkeletonAnimation skeleton, string animationName, bool loop, float delayToMove) =>
        (_skeleton, _animationName, _loop, _delayToMove) = (skeleton, animationName, loop, delayToMove);

    /// <summary>From <see cref="Play"/> until arrival, the start animation included.</summary>
    public override bool IsFlying => _arg is not null;

    public PuzzlePieceType PieceType => _arg?.PieceType ?? PuzzlePieceType.None;

    protected override Renderer Figure => _skeleton;

    /// <summary>The template of a goal's figure, to be claimed at "ToGoal" + goal type + "Production".</summary>
    public static Node Build(string rig, string animationName, bool loop, float delayToMove)
    {
        var skeleton = InitRenderer(new SkeletonAnimation { Rig = Rigs.Get(rig) }, 1);
        return new Node().With(skeleton, new ToGoalSkeletonPieceProduction(skeleton, animationName, loop, delayToMove));
    }

    public void Play(Arg arg)
    {
        _arg = arg;
        (Node.LocalScale, Node.Position) = (Vector2.One, arg.StartPosition);
        _skeleton.ResetAnimationImmediate();
        PlayStartAnimation(arg);
        if (arg.SeWhenPlay.Length > 0)
        {
            SEManager.Instance.Play(arg.SeWhenPlay);
        }
    }

    protected override void FinishMove()
    {
        var arg = _arg!;
        _arg = null;
        arg.OnArriveAt?.Invoke();
        PuzzleProductionGenerator.Instance.PlayParticle(PuzzleParticleType.ArrivedGoalUIParticle, Node.Position);
        base.FinishMove();
    }

    private void PlayStartAnimation(Arg arg)
    {
        if (arg.PlayAnimation)
        {
            _skeleton.State.SetAnimation(0, _animationName, _loop);
            Tween.DelayedCall(Node, _delayToMove, () => TakeOff(arg));
        }
        else
        {
            TakeOff(arg);
        }
    }

    private void TakeOff(Arg arg)
    {
        CreateParticleOfFlying(PuzzleParticleType.ToGoalPieceParticle);
        BeginMove(PuzzleAdjustValue.Instance.ToGoalInfo, arg.EndPosition);
    }

    /// <summary>One flight of a figure.</summary>
    public sealed class Arg
    {
        public PuzzleGoalType GoalType { get; init; }

        public PuzzlePieceType PieceType { get; init; }

        /// <summary>Whether the start animation plays before the flight.</summary>
        public bool PlayAnimation { get; init; } = true;

        public Vector2 StartPosition { get; init; }

        public Vector2 EndPosition { get; init; }

        /// <summary>The address of a sound for the start, or empty.</summary>
        public string SeWhenPlay { get; init; } = "";

        public Action? OnArriveAt { get; init; }
    }
}
