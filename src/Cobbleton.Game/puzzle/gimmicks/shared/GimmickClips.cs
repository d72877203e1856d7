using static Cobbleton.Game.Puzzle.PieceClips;

namespace Cobbleton.Game.Puzzle;

/// <summary>The motions that several gimmick pieces share, beyond those of every piece.</summary>
public static class GimmickClips
{
    /// <summary>Floats gently up and down.</summary>
    public static AnimationClip Bob { get; } = new AnimationClip(2.2f, isLooping: true)
        .MoveY(BODY, (0, 0), (1.1f, 0.03f), (2.2f, 0))
        .Rotate(BODY, (0, 0), (0.55f, 3), (1.65f, -3), (2.2f, 0));

    public static AnimationClip Breathe { get; } = new AnimationClip(2, isLooping: true)
        .ScaleX(BODY, (0, 1), (1, 1.03f), (2, 1))
        .ScaleY(BODY, (0, 1), (1, 0.96f), (2, 1));

    /// <summary>Fidgets now and then, to say that it is about to do something.</summary>
    public static AnimationClip Fidget { get; } = new AnimationClip(0.9f, isLooping: true)
        .Rotate(BODY, (0, 0), (0.08f, -9), (0.2f, 9), (0.32f, -6), (0.44f, 0));

    /// <summary>Ducks and jumps as it gives something away.</summary>
    public static AnimationClip Toss { get; } = new AnimationClip(0.3f)
        .ScaleX(BODY, (0, 1), (0.06f, 1.16f), (0.16f, 0.9f), (0.3f, 1))
        .ScaleY(BODY, (0, 1), (0.06f, 0.8f), (0.16f, 1.16f), (0.3f, 1))
        .MoveY(BODY, (0, 0), (0.06f, -0.06f), (0.16f, 0.08f), (0.3f, 0));

    /// <summary>Oozes out over a cell.</summary>
    public static AnimationClip Spread { get; } = new AnimationClip(0.32f)
        .ScaleX(BODY, (0, 0.2f), (0.16f, 1.15f, Curve.OutQuad), (0.32f, 1))
        .ScaleY(BODY, (0, 0.1f), (0.22f, 1.08f, Curve.OutQuad), (0.32f, 1));
}
