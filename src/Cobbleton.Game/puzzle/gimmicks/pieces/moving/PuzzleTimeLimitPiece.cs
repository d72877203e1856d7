/*
 * Keeps a turn counter on a piece that matches by colour. Each change of the count goes through
 * SetTimeLimit, which clamps it, redraws the number and restarts the idle loop that suits it. At
 * turn end PuzzleTimeLimitPieceSet calls DecrementTimeLimit, reads TimeLimit and, at zero, calls
 * PlayExpireAnimation.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>An alarm clock. It matches by colour and shows the turns left before it rings and loses the stage.</summary>
public sealed class PuzzleTimeLimitPiece : MatchingPuzzleGimmickPiece, IPuzzleGoalPiece
{
    private const int WARNING_LIMIT = 3;
    private const int DANGER_LIMIT = 1;

    private static readonly Color WarningColor = Color.Rgb(0xff6a5a);

    /// <summary>
    /// SinPi(time * 14) goes through seven full swings while its input runs from 0 to 1 and ends on
    /// zero, so the body rocks both ways instead of turning once.
    /// </summary>
    private static readonly AnimationClip Ring = new AnimationClip(0.7f)
        .Scale(PieceClips.BODY, (0, 1), (0.12f, 1.45f, Curve.OutBack), (0.56f, 1.45f), (0.7f, 1))
        .Rotate(PieceClips.BODY, (0, 0), (0.7f, 14, new Curve(time => float.SinPi(time * 14))), (0.7f, 0));

    private SpriteRendererNo _timeLimitRenderer = null!;

    public int TimeLimit { get; private set; }

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        SetTimeLimit(pieceInfo.EnduranceValue);
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        base.UpdateSortingOrder();
        _timeLimitRenderer.ChangeSortingOrder(SpriteRenderer.SortingOrder);
    }

    public override void PlayIdleAnimation()
    {
        ResetState();
        // The arms are tested from the top: 0 and 1 give danger, 2 and 3 warning, 4 and more the
        // plain loop.
        PlayLoopAnimation(TimeLimit switch
        {
            <= DANGER_LIMIT => AnimationKey.IDLE_DANGER,
            <= WARNING_LIMIT => AnimationKey.IDLE_WARNING,
            _ => AnimationKey.IDLE,
        });
    }

    public void IncrementTimeLimit(int value) => SetTimeLimit(TimeLimit + value);

    public void DecrementTimeLimit()
    {
        SetTimeLimit(TimeLimit - 1);
        SEManager.Instance.Play("SE/DecrementTimeLimitPiece");
        // SetTimeLimit has already started the idle loop, and the pulse plays over it. At zero
        // there is no pulse, because the caller goes on to the expire animation.
        if (TimeLimit > 0)
        {
            this.PlayThenIdle(AnimationKey.COUNT_DOWN);
        }
    }

    public void PlayExpireAnimation(Action? callback)
    {
        SEManager.Instance.Play("SE/ExpireTimeLimitPiece");
        this.PlayThenIdle(AnimationKey.EXPIRE);
        this.AfterState(AnimationKey.EXPIRE, callback);
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.TimeLimitPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleTimeLimitPiece>("critters/clock", clock =>
    {
        clock._timeLimitRenderer = clock.AddNumber(new Vector2(0, -0.03f), scale: 0.54f);
        clock.Animator
            .State(AnimationKey.IDLE_WARNING, GimmickClips.Fidget)
            .State(AnimationKey.IDLE_DANGER, PieceClips.Tremble)
            .State(AnimationKey.COUNT_DOWN, PieceClips.Pulse)
            .State(AnimationKey.EXPIRE, Ring);
    });

    private void SetTimeLimit(int timeLimit)
    {
        // A clock at 0 stays at 0 when counted down again, and an increment stops at the maximum.
        TimeLimit = Math.Clamp(timeLimit, 0, PuzzleBalanceValue.TIME_LIMIT_PIECE_MAX);
        _timeLimitRenderer.SetNo(TimeLimit);
        _timeLimitRenderer.ChangeColor(TimeLimit <= WARNING_LIMIT ? WarningColor : Color.White);
        PlayIdleAnimation();
    }
}
