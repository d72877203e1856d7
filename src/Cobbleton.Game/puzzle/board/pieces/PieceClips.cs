namespace Cobbleton.Game.Puzzle;

/// <summary>The motions that all kinds of piece share. The rules wait for them, so they are kept short.</summary>
public static class PieceClips
{
    /// <summary>The clip target that holds the piece's picture.</summary>
    public const string BODY = "Body";

    /// <summary>The clip target behind the body on which blocks and endurance pieces show their next level.</summary>
    public const string BACK = "Back";

    private const string WHOLE = "";

    public static AnimationClip Rest { get; } = new(0);

    /// <summary>Swells for an instant and shrinks to nothing.</summary>
    public static AnimationClip Pop { get; } = new AnimationClip(0.17f)
        .Scale(BODY, (0, 1), (0.05f, 1.2f, Curve.OutQuad), (0.17f, 0, Curve.InQuad));

    /// <summary>Is flung outwards and fades.</summary>
    public static AnimationClip Burst { get; } = new AnimationClip(0.13f)
        .Scale(BODY, (0, 1), (0.13f, 1.4f, Curve.OutQuad))
        .Fade(BODY, (0, 1), (0.13f, 0, Curve.InQuad));

    /// <summary>The outer layer flies off while whatever lies behind it recoils.</summary>
    public static AnimationClip Break { get; } = new AnimationClip(0.18f)
        .Scale(BODY, (0, 1), (0.12f, 1.25f, Curve.OutQuad))
        .Fade(BODY, (0.02f, 1), (0.12f, 0, Curve.Linear))
        .ScaleX(WHOLE, (0, 1), (0.04f, 1.1f), (0.11f, 0.95f), (0.18f, 1))
        .ScaleY(WHOLE, (0, 1), (0.04f, 0.86f), (0.11f, 1.06f), (0.18f, 1));

    /// <summary>Flinches under a hit that it survives.</summary>
    public static AnimationClip Flinch { get; } = new AnimationClip(0.22f)
        .ScaleX(WHOLE, (0, 1), (0.04f, 1.16f), (0.12f, 0.93f), (0.22f, 1))
        .ScaleY(WHOLE, (0, 1), (0.04f, 0.82f), (0.12f, 1.1f), (0.22f, 1))
        .Rotate(WHOLE, (0, 0), (0.06f, -6), (0.14f, 4), (0.22f, 0));

    public static AnimationClip Appear { get; } = new AnimationClip(0.24f).Scale(BODY, (0, 0.2f), (0.24f, 1, Curve.OutBack));

    public static AnimationClip Pulse { get; } = new AnimationClip(0.22f)
        .Scale(BODY, (0, 1), (0.08f, 1.2f, Curve.OutQuad), (0.22f, 1));

    /// <summary>Rattles from side to side, as if to say no.</summary>
    public static AnimationClip Rattle { get; } = new AnimationClip(0.24f)
        .MoveX(WHOLE, (0, 0), (0.04f, -0.045f), (0.1f, 0.04f), (0.16f, -0.025f), (0.24f, 0));

    /// <summary>Shivers until something happens to it.</summary>
    public static AnimationClip Tremble { get; } = new AnimationClip(0.14f, isLooping: true)
        .Rotate(BODY, (0, -6), (0.07f, 6), (0.14f, -6))
        .Scale(BODY, (0, 1.06f), (0.07f, 1.12f), (0.14f, 1.06f));

    /// <summary>Gathers itself to leap to the goal counter.</summary>
    public static AnimationClip Crouch { get; } = new AnimationClip(0.1f).Scale(BODY, (0, 1), (0.04f, 0.88f), (0.1f, 1.1f));

    /// <summary>An animator with every state that the board may ask of a piece.</summary>
    public static Animator CreateAnimator() => new Animator()
        .State(AnimationKey.IDLE, Rest)
        .State(AnimationKey.APPEAR, Appear)
        .State(AnimationKey.DISAPPEAR, Pop)
        .State(AnimationKey.MATCH, Pop)
        .State(AnimationKey.MATCH_UNDER_BLOCK, Pulse)
        .State(AnimationKey.MATCH_UNDER_FIXED_PIECE, Rattle)
        .State(AnimationKey.DAMAGE, Flinch)
        .State(AnimationKey.SHAKE, Rattle)
        .State(AnimationKey.CHANGE, Pulse)
        .State(AnimationKey.VANISH, Break)
        .State(AnimationKey.VANISH_WITH_BOMB, Burst)
        .State(AnimationKey.VANISH_WITH_ONE_COLOR_ERASER, Pop)
        .State(AnimationKey.VANISH_OF_GOAL, Crouch)
        .State(AnimationKey.WAIT_INVOKE, Tremble)
        .State(AnimationKey.WAIT_INVOKE_ONE_COLOR_ERASER, Tremble);
}
