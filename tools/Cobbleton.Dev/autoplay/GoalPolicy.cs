/*
 * Rates each swap and tap open to the player on the board as it stands and returns the best.
 * Choose builds a fresh Judge for each decision, so the appraisal of the board and the number of
 * moves left stay fixed while the choices are compared. Judge adds up what a move would clear,
 * make or set off, and subtracts the value of the special pieces it uses up. It reads the play but
 * never performs a move on it.
 */
using Cobbleton.Game.Puzzle;
using static Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Dev;

/// <summary>
/// Plays as a sensible person does: it looks one move ahead, works on the goals and on what is in their way, makes special
/// pieces, keeps them until they hit something worth it, and uses no boosters. It cannot foresee cascades and slips a little.
/// </summary>
public sealed class GoalPolicy(RandomSource random) : IPolicy
{
    /// <summary>
    /// Each worth is multiplied by a random factor from 0.85 to 1.15, so close choices can change
    /// places while clear winners stay ahead.
    /// </summary>
    private const float SLIP = 0.15f;
    private const float PULL_TO_GOALS = 0.5f;
    private const float PULL_TO_BOTTOM = 0.03f;

    /// <summary>The share of a special piece's worth that firing it gives up.</summary>
    private const float KEEPING_SHARE = 0.55f;

    /// <summary>
    /// The order of these numbers matters as well as their size: OfCombination sorts a pair by them
    /// before matching it. A special piece whose type is missing here makes OfSpending throw.
    /// </summary>
    private static readonly Dictionary<PuzzlePieceType, float> SpecialWorth = new()
    {
        [Propeller] = 3.2f,
        [Rocket] = 3.6f,
        [Bomb] = 5.5f,
        [OneColorEraser] = 7.5f,
    };

    /// <summary>
    /// There is no lower limit on worth, so the least bad move is played even if all are negative.
    /// Null comes back only when there is no swap and no tap.
    /// </summary>
    public PlayerAction? Choose(IPlay play)
    {
        var judge = new Judge(play);
        IEnumerable<(PlayerAction Action, float Worth)> choices =
        [
            .. PlayerAction.UsefulSwaps(play.Stage)
                .Select(move => ((PlayerAction)move.Swap, judge.OfSwap(move.Swap, move.Result))),
            .. PlayerAction.Taps(play.Stage)
                .Select(tap => ((PlayerAction)tap, judge.OfFiring(play.Slot(tap.Cell).Piece, tap.Cell, null))),
        ];
        // The sort key is drawn once for each choice, so the noise stays consistent within one
        // sort. On an empty list FirstOrDefault gives a default tuple, whose Action is null.
        return choices.OrderByDescending(choice => choice.Worth * random.Range(1 - SLIP, 1 + SLIP)).FirstOrDefault().Action;
    }

    private sealed class Judge(IPlay play)
    {
        private readonly BoardAppraisal _board = new(play);

        /// <summary>Special pieces are worth nothing once there are no moves left to use them.</summary>
        private readonly float _future = Math.Clamp((play.MovesLeft - 1) / 3f, 0, 1);

        /// <summary>
        /// Two special pieces combine into one effect, judged at the target cell. Otherwise the
        /// matches are added up, and each piece is judged as firing from the cell it lands in; an
        /// ordinary piece adds nothing there.
        /// </summary>
        public float OfSwap(PlayerAction.Swap swap, PuzzleMatchResult result)
        {
            var (moved, other) = (play.Slot(swap.From).Piece, play.Slot(swap.To).Piece);
            if (moved is PuzzleSpecialPiece && other is PuzzleSpecialPiece)
            {
                return OfCombination(moved, other, swap.To) - OfSpending(moved) - OfSpending(other);
            }

            return result.MatchSetList.Sum(set => OfMatch(set, swap))
                + OfFiring(moved, swap.To, other)
                + OfFiring(other, swap.From, moved)
                + OfSteering(moved, swap.From, swap.To);
        }

        /// <summary>
        /// The cost of spending the piece is taken off whatever the blast earns. A rocket whose
        /// line hits nothing of worth scores 0 - 0.55 * 3.6 = -1.98 with four or more moves left,
        /// unless a goal wants rockets.
        /// </summary>
        public float OfFiring(PuzzlePiece? piece, GridPoint cell, PuzzlePiece? partner) => piece switch
        {
            PuzzlePieceRocket rocket => OfBlast(Line(cell, rocket.Direction == PuzzlePieceRocket.RocketDirection.Horizontal, 0)),
            PuzzleBomb => OfBlast(Blast(cell, PuzzleBombType.Normal)),
            PuzzlePiecePropeller => OfBlast(cell.Neighbours()) + OfBestTargets(1),
            PuzzleOneColorEraser => OfErasing(ErasedCells(partner)),
            _ => 0,
        } - OfSpending(piece);

        /// <summary>
        /// The set must hold at least one position, as Max and Min throw on an empty list. The last
        /// two terms are small pulls that mainly decide between otherwise similar matches.
        /// </summary>
        private float OfMatch(PuzzleMatchSet set, PlayerAction.Swap swap)
        {
            var cells = set.Positions.ToList();
            var free = set.MatchingPieceInfoList.Where(info => !info.IsUnderBlockPiece).Select(info => info.Position).ToList();
            // If one free cell of the match will hold such a piece, none of the pieces in its free
            // cells are counted: they go to OfMatchAt as null. Cells under a block still pass
            // their piece.
            var isSwallowed = free.Exists(cell => PieceAfter(swap, cell) is PuzzleInterferenceGoalBasicPiece);
            return cells.Sum(cell => _board.OfMatchAt(cell, isSwallowed && free.Contains(cell) ? null : PieceAfter(swap, cell)))
                + _board.OfNeighbours(free, set.MatchingPieceType)
                + OfMaking(PuzzleMixedPiecePatternRecognizer.FindPattern(cells))
                + (cells.Max(_board.Nearness) * PULL_TO_GOALS)
                + ((PuzzleSizeConfig.STAGE_SIZE_Y - cells.Min(cell => cell.Y)) * PULL_TO_BOTTOM);
        }

        /// <summary>
        /// The swap has not happened on the board, so its two cells are read crosswise: for a swap
        /// from A to B, cell A gives the piece now at B.
        /// </summary>
        private PuzzlePiece? PieceAfter(PlayerAction.Swap swap, GridPoint cell) =>
            play.Slot(cell == swap.From ? swap.To : cell == swap.To ? swap.From : cell).Piece;

        /// <summary>
        /// Patterns not named here count as a rocket. With four or more moves left a rocket is
        /// worth 3.6, or 3.6 + 5.5 = 9.1 if a goal wants it; with two left, a third of that.
        /// </summary>
        private float OfMaking(MixedPieceType pattern)
        {
            var kind = pattern switch
            {
                MixedPieceType.None => None,
                MixedPieceType.Propeller => Propeller,
                MixedPieceType.Bomb => Bomb,
                MixedPieceType.Rainbow => OneColorEraser,
                _ => Rocket,
            };
            return (SpecialWorth.GetValueOrDefault(kind) + (IsGoal(kind) ? SpecialWorth[Bomb] : 0)) * _future;
        }

        /// <summary>A special piece that a goal counts is better used than kept.</summary>
        private float OfSpending(PuzzlePiece? piece) => piece is PuzzleSpecialPiece
            ? (IsGoal(piece.PieceType) ? -1 : KEEPING_SHARE * _future) * SpecialWorth[piece.PieceType]
            : 0;

        private bool IsGoal(PuzzlePieceType kind) =>
            PuzzlePieceUtility.TryPieceTypeToGoalType(kind, out var goal) && _board.IsWanted(goal);

        /// <summary>A duckling is worth moving down, and towards a column that has a pond.</summary>
        private float OfSteering(PuzzlePiece? piece, GridPoint from, GridPoint to)
        {
            var ponds = play.Stage.Setting.SlotSetting.FallingQuotaPieceGoalPositionList;
            // The count is tested first because Min would throw without ponds. A column weighs as
            // much as three rows, so a step one column nearer earns 3, one row nearer earns 1, and
            // a step away costs the same.
            return piece is IFallPiece && ponds.Count > 0 ? Distance(from) - Distance(to) : 0;

            float Distance(GridPoint cell) => ponds.Min(pond => (3 * Math.Abs(pond.X - cell.X)) + Math.Abs(pond.Y - cell.Y));
        }

        private float OfCombination(PuzzlePiece a, PuzzlePiece b, GridPoint cell)
        {
            // With the weaker piece first, each mixed pair needs one case: a bomb moved onto a
            // rocket becomes (Rocket, Bomb). If the worths changed their order, such pairs would
            // miss their case and be rated as clearing the whole board.
            var (weaker, stronger) = SpecialWorth[a.PieceType] <= SpecialWorth[b.PieceType] ? (a, b) : (b, a);
            return (weaker.PieceType, stronger.PieceType) switch
            {
                (Propeller, Propeller) => OfBlast(cell.Neighbours()) + OfBestTargets(3),
                (Propeller, Rocket) => OfBestTargets(4),
                (Propeller, Bomb) => OfBestTargets(6),
                (Rocket, Rocket) => OfBlast(Line(cell, true, 0).Union(Line(cell, false, 0))),
                (Rocket, Bomb) => OfBlast(Line(cell, true, 1).Union(Line(cell, false, 1))),
                (Bomb, Bomb) => OfBlast(Blast(cell, PuzzleBombType.Mixed)),
                _ => OfBlast(_board.Cells),
            };
        }

        /// <summary>
        /// Swapped with a coloured piece, the eraser takes that colour. Tapped, or swapped with
        /// anything else, it takes the targets that the game itself lists.
        /// </summary>
        private IEnumerable<PuzzleSlot> ErasedCells(PuzzlePiece? partner) => partner is MatchingPuzzlePiece colored
            ? PuzzleSlotUtility.GetMatchingPieceSlotList(play.Stage, colored.MatchingPieceType)
            : PuzzlePieceGimmickPlayer.GetOneColorEraserTargets(play.Stage);

        private float OfErasing(IEnumerable<PuzzleSlot> slots) => slots.Sum(slot =>
            _board.OfMatchAt(slot.Position, slot.Piece)
            + _board.OfNeighbours([slot.Position], PuzzleSlotUtility.SlotToMatchingPieceType(slot)));

        private float OfBlast(IEnumerable<GridPoint> cells) => cells.Sum(_board.OfBlastAt);

        /// <summary>
        /// Assumes that the hits land on the cells worth most, and adds up the top ones.
        /// </summary>
        private float OfBestTargets(int count) => _board.Cells.Select(_board.OfBlastAt).OrderDescending().Take(count).Sum();

        /// <summary>
        /// A reach of 0 is one row or column; 1 adds the line on each side. Callers join crossing
        /// lines with Union, so shared cells count once.
        /// </summary>
        private IEnumerable<GridPoint> Line(GridPoint through, bool isHorizontal, int reach) =>
            _board.Cells.Where(cell => Math.Abs(isHorizontal ? cell.Y - through.Y : cell.X - through.X) <= reach);

        private static IEnumerable<GridPoint> Blast(GridPoint center, PuzzleBombType type) =>
            PuzzleBomb.GetExplosionRange(center, type, isDelete: true, containsCenterSlot: true);
    }
}
