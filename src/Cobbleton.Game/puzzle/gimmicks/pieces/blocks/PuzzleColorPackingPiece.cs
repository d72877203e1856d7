/*
 * Narrows a crate to one colour. ApplyInfo takes the colour from the piece info and picks the
 * sprites in it; OnMatchAtAdjacent then passes only matches of that colour to the base class,
 * which does the damage.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>A parcel: a crate that only matches of its own colour wear down.</summary>
public sealed class PuzzleColorPackingPiece : PuzzlePackingPiece, IColorSelectivePiece
{
    public MatchingPuzzlePieceType MatchingPieceType { get; private set; }

    public override void ApplyInfo(PuzzlePieceInfo pieceInfo)
    {
        var levels = Enumerable.Range(1, PuzzlePieceUtility.ENDURANCE_PIECE_VALUE_DICT[PuzzlePieceType.ColorPackingPiece]);
        // Must come before the sprite list, whose query reads this property while the list is
        // being filled.
        MatchingPieceType = pieceInfo.MatchingPieceType;
        SpriteList = [.. levels.Select(level => GimmickArt.Get($"blocks/parcel_{level}", MatchingPieceType))];
        base.ApplyInfo(pieceInfo);
    }

    public bool IsHitByMatchOf(MatchingPuzzlePieceType color) => color == MatchingPieceType;

    public override void OnMatchAtAdjacent(
        PuzzlePieceInfo pieceInfo, int matchGroup, Action? unlockAction, Action? deletePieceAction)
    {
        if (pieceInfo.GetColor() == MatchingPieceType)
        {
            base.OnMatchAtAdjacent(pieceInfo, matchGroup, unlockAction, deletePieceAction);
        }
        else
        {
            // The base method is skipped here, so the unlock has to be run by hand or the cell
            // would stay locked after a match of another colour.
            unlockAction?.Invoke();
            this.PlayThenIdle(AnimationKey.SHAKE);
        }
    }

    protected override void PlayDamageParticle() => this.PlayParticle(
        EnduranceValue <= 0
            ? PuzzleParticleType.LastVanishColorPackingPieceParticle
            : PuzzleParticleType.VanishColorPackingPieceParticle,
        MatchingPieceType);

    [Template(PieceTemplate.PATH + nameof(PuzzlePieceType.ColorPackingPiece))]
    private static Node Build() => PieceTemplate.Build<PuzzleColorPackingPiece>(null);
}
