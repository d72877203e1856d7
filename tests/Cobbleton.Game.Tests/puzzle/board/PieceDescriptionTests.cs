/*
 * Checks how puzzle pieces are described, without starting a stage or a scene. It covers the
 * conversions between the piece, goal, spawn and unique spawn enums, the stack of descriptions
 * held by one cell, and the snapshot on which swaps and colours are tried. PuzzlePieceInfo
 * describes one piece, PuzzlePieceInfoSet layers several of them, and MatchingPieceInfoSet looks
 * them up by grid position. Several tests keep changing one object, so their later assertions
 * depend on the state left by the calls before them.
 */
using Cobbleton.Game.Puzzle;
using static Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Game.Tests.Puzzle;

public sealed class PieceDescriptionTests
{
    [Fact]
    public void Kinds_convert_by_name_and_fold_their_variants()
    {
        // A failed conversion still fills its out value: WeakPiece has no goal type and yields
        // BasicPiece, so callers must look at the returned bool and not at the value. The 42 pins
        // the number behind the hard piece's goal as well as its name.
        Assert.False(PuzzlePieceUtility.TryPieceTypeToGoalType(WeakPiece, out var weakGoal));
        Assert.True(PuzzlePieceUtility.TryPieceTypeToGoalType(HardPiece, out var hardGoal));
        Assert.Equal((PuzzleGoalType.BasicPiece, 42), (weakGoal, (int)hardGoal));
        Assert.False(PuzzlePieceUtility.TryPieceTypeToSpwanPieceType(BasicPiece, out var noSpawn));
        Assert.Equal(PuzzleSpawnPieceType.None, noSpawn);

        // A failed conversion becomes -1 here, which keeps it apart from a successful conversion
        // to None. The last spawn type below relies on that: None must convert, and to None.
        PuzzlePieceType Piece(PuzzleSpawnPieceType spawn) =>
            PuzzlePieceUtility.TrySpwanPieceTypeToPieceType(spawn, out var kind) ? kind : (PuzzlePieceType)(-1);
        Assert.Equal(
            [Rocket, HardObstaclePiece, BasicPiece, TurtlePiece, None],
            new[] { PuzzleSpawnPieceType.RocketVertical, PuzzleSpawnPieceType.HardObstaclePieceRandom,
                PuzzleSpawnPieceType.BasicPink, PuzzleSpawnPieceType.TurtlePiece_Invincible, PuzzleSpawnPieceType.None }
                .Select(Piece));

        Assert.False(PuzzlePieceUtility.TryUniqueSpawnTypeToPieceType(PuzzleUniqueSpawnType.RocketHorizontal, out var none));
        // The flag decides whether a variant is folded into its base kind: with true
        // RocketHorizontal becomes Rocket, with false it keeps its direction.
        PuzzlePieceUtility.TryUniqueSpawnTypeToSpawnType(PuzzleUniqueSpawnType.RocketHorizontal, true, out var folded);
        PuzzlePieceUtility.TryUniqueSpawnTypeToSpawnType(PuzzleUniqueSpawnType.RocketHorizontal, false, out var kept);
        Assert.Equal((None, PuzzleSpawnPieceType.Rocket, PuzzleSpawnPieceType.RocketHorizontal), (none, folded, kept));

        List<PuzzleUniqueSpawnType> unique = [];
        // The lookup goes the other way and gathers the unique spawn types related to one spawn
        // type. For HardObstaclePiece1 these include the general and the random kind and even
        // HardObstaclePiece2, and the order of the list is checked too.
        Assert.True(PuzzlePieceUtility.TryGetSpawnTypeToUniqueSpawnTypeList(PuzzleSpawnPieceType.HardObstaclePiece1, unique));
        Assert.Equal(
            [PuzzleUniqueSpawnType.HardObstaclePiece, PuzzleUniqueSpawnType.HardObstaclePieceRandom,
                PuzzleUniqueSpawnType.HardObstaclePiece2, PuzzleUniqueSpawnType.HardObstaclePiece1], unique);
        // The same list is passed again without being emptied. Only BasicRed is in it afterwards,
        // so the call replaces old contents and does not append to them.
        Assert.True(PuzzlePieceUtility.TryGetSpawnTypeToUniqueSpawnTypeList(PuzzleSpawnPieceType.BasicRed, unique));
        Assert.Equal([PuzzleUniqueSpawnType.BasicRed], unique);
        Assert.False(
            PuzzlePieceUtility.TryGetSpawnTypeToUniqueSpawnTypeList(PuzzleSpawnPieceType.InterferenceGoalBasicPiece, unique));
    }

    /// <summary>
    /// The number is the endurance left after the hit, so WeakPiece with 0 left has just lost level
    /// 1 and plays effect 1. An overshoot to -3 gives the same effect. ColorPackingPiece only
    /// distinguishes its last level from the others, and SealedPiece has no level in its effect
    /// name.
    /// </summary>
    [Theory]
    [InlineData(WeakPiece, 0, "VanishWeakPieceParticle1")]
    [InlineData(WeakPiece, -3, "VanishWeakPieceParticle1")]
    [InlineData(ColorPackingPiece, 0, "LastVanishPackingPieceParticle")]
    [InlineData(ColorPackingPiece, 2, "VanishPackingPieceParticle")]
    [InlineData(SealedPiece, 1, "VanishSealedPieceParticle")]
    public void A_hit_plays_the_effect_of_the_level_it_destroys(PuzzlePieceType kind, int enduranceLeft, string particle) =>
        Assert.Equal(particle, PuzzlePieceUtility.GetDamageParticleType(kind, enduranceLeft).ToString());

    [Fact]
    public void Stacking_blocks_keeps_the_overlap_order_and_what_may_lie_under_them()
    {
        var cell = new PuzzlePieceInfoSet();
        // A new set is not empty: it holds one None entry, which the first real piece replaces.
        Assert.Equal(None, Assert.Single(cell.InfoList).PieceType);

        cell.ChangeInfo(new PuzzlePieceInfo(MatchingPuzzlePieceType.Red), shouldCheckSame: false);
        cell.ChangeInfo(new PuzzlePieceInfo(SealedPiece, 3), shouldCheckSame: false);
        Assert.Equal([BasicPiece, SealedPiece], cell.InfoList.Select(info => info.PieceType));
        // A WeakPiece takes the place of the basic piece at the bottom, while the seal added
        // earlier stays above it. The position in the list follows from the kind, not from the
        // order of the calls.
        cell.ChangeInfo(new PuzzlePieceInfo(WeakPiece, 3), shouldCheckSame: false);
        Assert.Equal([WeakPiece, SealedPiece], cell.InfoList.Select(info => info.PieceType));

        var packed = new PuzzlePieceInfoSet();
        packed.Init(new PuzzlePieceInfo(MatchingPuzzlePieceType.Blue));
        packed.ChangeInfo(new PuzzlePieceInfo(ColorPackingPiece, 2), shouldCheckSame: false);
        // The two packing kinds exclude each other, so PackingPiece replaces ColorPackingPiece
        // instead of lying on top of it.
        packed.ChangeInfo(new PuzzlePieceInfo(PackingPiece, 2), shouldCheckSame: false);
        Assert.Equal([BasicPiece, PackingPiece], packed.InfoList.Select(info => info.PieceType));
        // Applying a block that is already there takes it off again, even with shouldCheckSame
        // false.
        packed.ChangeInfo(new PuzzlePieceInfo(PackingPiece, 2), shouldCheckSame: false);
        Assert.Equal([BasicPiece], packed.InfoList.Select(info => info.PieceType));

        packed.ChangeInfo(new PuzzlePieceInfo(MatchingPuzzlePieceType.Blue), shouldCheckSame: false);
        Assert.Equal(BasicPiece, packed.TopPieceType);
        // For a plain piece the flag matters: the same blue again leaves it as it is with false,
        // but turns it into a RandomMatchingPiece with true.
        packed.ChangeInfo(new PuzzlePieceInfo(MatchingPuzzlePieceType.Blue), shouldCheckSame: true);
        Assert.Equal(RandomMatchingPiece, packed.TopPieceType);
    }

    [Fact]
    public void A_description_keeps_only_what_its_kind_uses()
    {
        // The constructor drops what a kind has no use for. A basic piece keeps Red but loses Left
        // and 5, ending with Top and 0; a seal keeps its endurance of 2 but reports Green instead
        // of the Pink it was given.
        var basic = new PuzzlePieceInfo(BasicPiece, MatchingPuzzlePieceType.Red, DirectionType.Left, 5);
        var sealedBlock = new PuzzlePieceInfo(SealedPiece, MatchingPuzzlePieceType.Pink, DirectionType.Left, 2);
        Assert.Equal((MatchingPuzzlePieceType.Red, 0, DirectionType.Top), (basic.MatchingPieceType, basic.EnduranceValue, basic.DirectionType));
        Assert.Equal((MatchingPuzzlePieceType.Green, 2), (sealedBlock.MatchingPieceType, sealedBlock.EnduranceValue));

        var rocket = PuzzlePieceInfo.Create(PuzzleSpawnPieceType.RocketVertical)!;
        Assert.Equal((Rocket, true, false), (rocket.PieceType, rocket.IsVertical, rocket.IsHorizontal));
        Assert.Null(PuzzlePieceInfo.Create(PuzzleSpawnPieceType.None));
        // Create reads the endurance out of the spawn type. For the turtle it serves as a state
        // and not as a hit count: 1 is the invincible form, 0 the vulnerable one.
        Assert.Equal(
            [(HardObstaclePiece, 2), (TurtlePiece, 1), (TurtlePiece, 0), (WeakQuotaPiece, 2)],
            new[] { PuzzleSpawnPieceType.HardObstaclePiece2, PuzzleSpawnPieceType.TurtlePiece_Invincible,
                PuzzleSpawnPieceType.TurtlePiece, PuzzleSpawnPieceType.WeakQuotaPiece }
                .Select(spawn => PuzzlePieceInfo.Create(spawn)!).Select(info => (info.PieceType, info.EnduranceValue)));
    }

    [Fact]
    public void A_snapshot_tries_swaps_and_colours_and_undoes_them()
    {
        var board = new MatchingPieceInfoSet();
        board.CreateInfo((0, 0), BasicPiece, MatchingPuzzlePieceType.Red, isUnderBlockPiece: false);
        board.CreateInfo((1, 0), BasicPiece, MatchingPuzzlePieceType.Blue, isUnderBlockPiece: true);
        var copy = new MatchingPieceInfoSet(board);

        // The blue piece lies under a block, so this swap does nothing and red stays at (0, 0).
        copy.Replace((0, 0), (1, 0));
        Assert.Equal(MatchingPuzzlePieceType.Red, copy.GetMatchingPieceInfo((0, 0))!.MatchingPieceType);
        // The target cell is empty, so the red piece simply moves there: its own Position is
        // updated and its old cell leaves the snapshot. The board it was copied from still has
        // that cell.
        copy.Replace((0, 0), (0, 1));
        Assert.Equal(((0, 1), false), (copy.GetMatchingPieceInfo((0, 1))!.Position, copy.Contains((0, 0))));
        Assert.True(board.Contains((0, 0)));

        copy.SetTmp((5, 5), BasicPiece, MatchingPuzzlePieceType.Pink);
        copy.ReturnTmp();
        Assert.False(copy.Contains((5, 5)));
        copy.SetTmp((0, 1), BasicPiece, MatchingPuzzlePieceType.Yellow);
        // Only the latest temporary change is remembered. The second SetTmp comes before any
        // ReturnTmp, so the undo restores blue at (1, 0) while (0, 1) stays yellow.
        copy.SetTmp((1, 0), BasicPiece, MatchingPuzzlePieceType.Yellow);
        copy.ReturnTmp();
        Assert.Equal(
            (MatchingPuzzlePieceType.Yellow, MatchingPuzzlePieceType.Blue),
            (copy.GetMatchingPieceInfo((0, 1))!.MatchingPieceType, copy.GetMatchingPieceInfo((1, 0))!.MatchingPieceType));

        // A length of 0 asks for the start cell only, and it succeeds although the snapshot has no
        // piece at (3, 3).
        Assert.True(copy.IsDirectionSpace((3, 3), DirectionType.Right, 0, out var alone));
        Assert.Equal([(3, 3)], alone);
        // A length of 2 needs (0, 0), (1, 0) and (2, 0). The last one is missing, so the answer is
        // false, and the out list holds the cells reached up to there.
        Assert.False(board.IsDirectionSpace((0, 0), DirectionType.Right, 2, out var cut));
        Assert.Equal([(0, 0), (1, 0)], cut);
    }
}
