namespace Cobbleton.Game.Puzzle;

/// <summary>Pictures by kind of piece, for a block that shows what it covers.</summary>
public sealed class PuzzleTypePieceSpriteUnit(Sprite? defaultSprite)
{
    private readonly Dictionary<PuzzlePieceType, Sprite?> _sprites = [];

    public Sprite? DefaultSprite => defaultSprite;

    public PuzzleTypePieceSpriteUnit With(PuzzlePieceType pieceType, Sprite? sprite)
    {
        _sprites[pieceType] = sprite;
        return this;
    }

    public Sprite? GetSprite(PuzzlePiece? piece) => piece is null ? DefaultSprite : GetSprite(piece.PieceType);

    public Sprite? GetSprite(PuzzlePieceType pieceType) => _sprites.GetValueOrDefault(pieceType) ?? DefaultSprite;
}
