namespace Cobbleton.Game.Puzzle;

/// <summary>The picture of a removed piece on its way to a goal counter or an area, which it advances on arrival.</summary>
public sealed class ToGoalPieceProduction : ToGoalProduction
{
    public const string TEMPLATE = PuzzleProductionGenerator.TEMPLATE_FOLDER + nameof(ToGoalPieceProduction);

    private readonly SpriteRenderer _subSpriteRenderer = InitRenderer(new SpriteRenderer(), 2);
    private Action? _advanceProgressAction;

    public PuzzleParticleType ArrivedParticleType { get; set; }

    public PuzzlePieceType PieceType { get; private set; }

    /// <summary>Meaningful while a basic piece flies.</summary>
    public MatchingPuzzlePieceType BasicPieceMatchType { get; private set; }

    /// <summary>Lets the slot's piece play its farewell, frees the slot and takes off.</summary>
    /// <param name="slot">Holds the piece.</param>
    /// <param name="to">The goal.</param>
    /// <param name="advance">Runs on arrival.</param>
    /// <param name="slotCallback">Takes the piece out of the slot at take-off.</param>
    /// <param name="callback">Runs after take-off.</param>
    public void Play(PuzzleSlot slot, Vector2 to, Action? advance, Action<PuzzleSlot>? slotCallback, Action? callback)
    {
        if (slot.Piece is not { } piece || piece is not IPuzzleGoalPiece)
        {
            Release();
            return;
        }

        Show(piece);
        Node.IsActive = false;
        slot.Lock(PuzzleSlotLockType.VanishOfGoalAnimation);
        piece.PlayAnimation(AnimationKey.VANISH_OF_GOAL, () =>
        {
            var from = piece.Node.Position;
            if (PuzzlePieceUtility.ShouldShowVanishOfGoal(piece.PieceType))
            {
                PuzzleProductionGenerator.Instance.PlayInColorOf(piece, PuzzleParticleType.VanishPieceOfGoalParticle);
            }

            // Flying before the slot refills, the piece still counts against what its goal lets spawn.
            TakeOff(from, to, advance);
            slot.UnlockIf(PuzzleSlotLockType.VanishOfGoalAnimation);
            slotCallback?.Invoke(slot);
            callback?.Invoke();
        }, false, false);
    }

    public void Play(PuzzlePiece piece, Vector2 to, Action? advance)
    {
        Show(piece);
        TakeOff(piece.Node.Position, to, advance);
    }

    public void Play(PuzzlePieceType pieceType, Sprite? sprite, Vector2 from, Vector2 to, Action? advance)
    {
        (PieceType, SpriteRenderer.Sprite, _subSpriteRenderer.Sprite) = (pieceType, sprite, null);
        TakeOff(from, to, advance);
    }

    protected override void UpdateSpriteRendererColor(Color color) => SpriteRenderer.Color = _subSpriteRenderer.Color = color;

    protected override void FinishMove()
    {
        _advanceProgressAction?.Invoke();
        PuzzleProductionGenerator.Instance.PlayParticle(ArrivedParticleType, Node.Position);
        base.FinishMove();
    }

    [Template(TEMPLATE)]
    private static Node Build()
    {
        var flight = new ToGoalPieceProduction();
        return Build(flight).With(new Node("Color").With(flight._subSpriteRenderer));
    }

    private void Show(PuzzlePiece piece)
    {
        PieceType = piece.PieceType;
        BasicPieceMatchType = (piece as MatchingPuzzlePiece)?.MatchingPieceType ?? default;
        SpriteRenderer.Sprite = piece.GoalTargetSprite;
        _subSpriteRenderer.Sprite = (piece as PuzzleColorChangePiece)?.CurrentColorSprite;
    }

    private void TakeOff(Vector2 from, Vector2 to, Action? advance)
    {
        _advanceProgressAction = advance;
        (Node.IsActive, Node.LocalScale, Node.Position) = (true, Vector2.One, from);
        CreateParticleOfFlying(PuzzleParticleType.ToGoalPieceParticle);
        BeginMove(PuzzleAdjustValue.Instance.ToGoalInfo, to);
    }
}
