/*
 * Lays out one large sheet of pieces, floors and cell covers, and shows it both at rest and while
 * it is being hit. Both shots go through Show, which parses the sheet, turns the shuffler off and
 * lets a second pass; the hit shot then uses the returned play to reach the slots.
 */
using Cobbleton.Game.Puzzle;
using Cobbleton.Packer.Stages;

namespace Cobbleton.Dev;

/// <summary>Every kind of piece, floor and cell at every level, side by side at playing size.</summary>
internal static class GimmickShots
{
    /// <summary>
    /// Ten rows of nine cells, with dashes filling up the last row. A plus sign stacks things in
    /// one cell, as in P+moss+ivy, so a new entry must keep the row at nine.
    /// </summary>
    private const string SHEET = """
        trial sheet
        norefill
        goal hen 9
        goal flower
        goal mailbox 9
        goal hut 9
        board
          crate1 crate2 crate3 crate4 parcel1:red parcel2:blue parcel3:green parcel4:purple parcel2:pink
          R+ice1 G+ice2 Y+ice3 B+chain1 P+chain2 K+chain3 R+net1 G+net2 Y+net3
          castle1 O+castle2 starfish+castle3 honey1 honey2 jar hive B+moss P+moss+ivy
          boulder1 boulder2 boulder3 chest1 chest2 chest3 oyster1 oyster2 oyster3
          vase1 vase2 coconut1 coconut2 melon cookie oven coral starfish
          mailbox hen hut coin teacup3 turtle turtle:hidden lantern lantern:lit
          flask flower4 flower5 flower6 burrow+mole:red burrow balloon:green bird:blue capsule:purple
          clock12:yellow clock3:pink clock1:green jellyfish:blue balloon:red bird:yellow capsule:pink jellyfish:purple clock9:blue
          R+cage1 G+cage2 Y+cage1:right B+cage3:right P+cage3:right K+> P+> R+> G+fence:left+fence:up
          hedge1 hedge2 hedge3 - - - - - -
        """;

    [Shot("gimmick-pieces")]
    private static void Pieces(DevGame game) => Show(game);

    /// <summary>The same sheet a moment after every cell was hit.</summary>
    [Shot("gimmick-pieces-hit")]
    private static void PiecesBeingHit(DevGame game)
    {
        var stage = Show(game).Stage;
        // Slots of type NotPut are passed over. The others are hit in the same moment, with a
        // rocket id generated for each, before the clock moves again.
        foreach (var slot in stage.SlotSet.Slots.Where(slot => slot.SlotType != PuzzleSlotType.NotPut))
        {
            PuzzleSlotUtility.DamageSlot(
                stage, slot, PuzzleParticleType.HitPropellerParticle, PuzzleGimmickDamageSourceId.GenerateRocketId(), null);
        }

        // Short on purpose: a longer run would show the state after the hits instead of the hits
        // themselves.
        game.Run(0.18f);
    }

    private static HeadlessPlay Show(DevGame game)
    {
        var play = BoardShots.Show(game, StageSource.Parse("sheet", SHEET, shouldRefuse: false)[0].Setting);
        play.Board.Shuffler.Enabled = false;
        game.Run(1);
        return play;
    }
}
