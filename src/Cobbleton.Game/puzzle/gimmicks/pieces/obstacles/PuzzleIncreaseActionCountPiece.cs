/*
 * Takes a number of moves from the piece info, shows it, and passes it to a static handler when
 * the piece is deleted. The grant therefore hangs on the deletion and not on the hit itself.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A cup of tea. Any hit or match next to it grants the moves written on it.</summary>
public sealed class PuzzleIncreaseActionCountPiece : PuzzleDamageablePiece
{
    private SpriteRendererNo _increaseActionCountRenderer = null!;
    private int _increaseActionCount;

    /// <summary>
    /// The handler is static and would outlive the stage that set it, so a reset clears it. The
    /// static constructor registers this once for the type.
    /// </summary>
    static PuzzleIncreaseActionCountPiece() => Statics.OnReset(() => IncrementActionCountLimitAction = null);

    /// <summary>Raises the move limit; set by whoever counts the moves.</summary>
    public static Action<int>? IncrementActionCountLimitAction { get; set; }

    public override bool ShouldDeleteAtMatch => true;

    public override bool ShouldDeleteWhenDamage => true;

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        base.ApplyInfo(pieceInfo);
        _increaseActionCount = pieceInfo.EnduranceValue;
        _increaseActionCountRenderer.SetNo(_increaseActionCount);
    }

    public override void UpdateSortingOrder(int additionalOrder = 0)
    {
        base.UpdateSortingOrder();
        _increaseActionCountRenderer.ChangeSortingOrder(SpriteRenderer.SortingOrder);
    }

    protected override void OnDelete()
    {
        // Without a handler the piece is deleted and no moves are granted.
        IncrementActionCountLimitAction?.Invoke(_increaseActionCount);
        base.OnDelete();
    }

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.IncreaseActionCountPiece))]
    private static Node Build() => GimmickArt.Build<PuzzleIncreaseActionCountPiece>(
        "obstacles/teacup",
        cup => cup._increaseActionCountRenderer = cup.AddNumber(new Vector2(0.04f, -0.1f), scale: 0.5f));
}
