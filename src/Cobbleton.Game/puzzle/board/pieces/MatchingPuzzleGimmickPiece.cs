namespace Cobbleton.Game.Puzzle;

/// <summary>A matchable gimmick piece with a picture of its own for each colour.</summary>
public abstract class MatchingPuzzleGimmickPiece : MatchingPuzzlePiece
{
    private PuzzleColorPieceSpriteUnit? _colorPieceSpriteUnit;

    public override Sprite? GetSprite() => _colorPieceSpriteUnit?.GetSprite(MatchingPieceType);

    protected internal override void Assemble(string? art)
    {
        ArgumentNullException.ThrowIfNull(art);
        base.Assemble(null);
        _colorPieceSpriteUnit = new PuzzleColorPieceSpriteUnit(art);
    }
}
