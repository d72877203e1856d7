namespace Cobbleton.Game.Puzzle;

/// <summary>The special piece of a line of four. It clears its row or its column.</summary>
public sealed class PuzzlePieceRocket : PuzzleSpecialPiece
{
    public enum RocketDirection
    {
        Horizontal,
        Vertical,
        Both,
    }

    public RocketDirection Direction { get; private set; }

    /// <summary>The rocket has fired and waits, hidden, for its flight to end.</summary>
    public bool IsInvoked { get; private set; }

    protected override string LoopAnimationName => Direction == RocketDirection.Horizontal ? "Horizontal_Loop" : "Vertical_Loop";

    protected override PuzzleParticleType? AppearParticle => PuzzleParticleType.AppearRocketParticle;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        IsInvoked = false;
        Direction = pieceInfo.IsHorizontal ? RocketDirection.Horizontal : RocketDirection.Vertical;
        base.ApplyInfo(pieceInfo);
    }

    public void SetDirection(RocketDirection direction)
    {
        Direction = direction;
        PlayWaitingAnimation();
    }

    public void StartInvoking()
    {
        IsInvoked = true;
        Node.IsActive = false;
    }

    [Template(PieceTemplate.PATH + "Rocket")]
    private static Node Build() => PieceTemplate.Build<PuzzlePieceRocket>("specials/rocket");
}
