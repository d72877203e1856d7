/*
 * Lists the cards for pieces and for other gimmicks as plain data. PuzzleTutorialUtility walks
 * each list from the top and takes the first card that the stage needs and the player has not
 * seen, so the order of rows is the order of showing. A row holds a type and a picture; the text
 * key is built from the type's name.
 */
using Gimmick = Cobbleton.Game.Puzzle.PuzzleEtcGimmickType;
using Piece = Cobbleton.Game.Puzzle.PuzzlePieceType;

namespace Cobbleton.Game.Puzzle;

public sealed partial record PuzzleTutorialSetting
{
    /// <summary>
    /// Built once and shared by each presenter. It holds no progress: what the player has seen is
    /// kept in PuzzleDataAccessor.
    /// </summary>
    public static PuzzleTutorialSetting Default { get; } = new(PieceCards(), GimmickCards());

    /// <summary>
    /// Keep one row per piece, as FindPieceStage reads the stage limit from the first match. A
    /// limit is inclusive: with StageNo 6 the crate card may show on stage 6 but not on 7.
    /// PositionY fixes the card's height, which otherwise depends on the lit cells. The three
    /// TargetRects of FallingQuotaPiece light nine more cells: columns 1 to 7 of row 0, and columns
    /// 0 and 8 of row 1. A new row needs a text too: OvenPiece reads
    /// UI_PUZZLE_TUTORIAL_PIECE_OVENPIECE.
    /// </summary>
    private static PieceSetting[] PieceCards() =>
    [
        new(Piece.PackingPiece, "gimmicks/blocks/crate_1") { StageNo = 6, PositionY = 100 },
        new(Piece.ColorPackingPiece, "gimmicks/blocks/parcel_3_red"),
        new(Piece.SealedPiece, "gimmicks/blocks/ice_cube"),
        new(Piece.FixedPiece, "gimmicks/blocks/chain_2"),
        new(Piece.WeakFixedPiece, "gimmicks/blocks/net_3"),
        new(Piece.WeakPiece, "gimmicks/blocks/sandcastle_3"),
        new(Piece.BreedingPiece, "gimmicks/blocks/honey_1a"),
        new(Piece.BreedingSourcePiece, "gimmicks/obstacles/honey_jar"),
        new(Piece.BreedingProductionPiece, "gimmicks/obstacles/beehive"),
        new(Piece.ObstaclePiece, "gimmicks/obstacles/starfish"),
        new(Piece.HardPiece, "gimmicks/obstacles/coconut_2"),
        new(Piece.HardObstaclePiece, "gimmicks/obstacles/boulder_2"),
        new(Piece.DurabilityObstaclePiece, "gimmicks/obstacles/oyster_1"),
        new(Piece.BlastQuotaPiece, "gimmicks/obstacles/chest_2"),
        new(Piece.WeakQuotaPiece, "gimmicks/obstacles/vase_2"),
        new(Piece.RewardPiece, "gimmicks/obstacles/coin"),
        new(Piece.IncreaseActionCountPiece, "gimmicks/obstacles/teacup"),
        new(Piece.ColorChangePiece, "gimmicks/obstacles/flask"),
        new(Piece.ColorErasePiece, "gimmicks/obstacles/flower"),
        new(Piece.TogetherDisappearPiece, "gimmicks/obstacles/lantern_lit"),
        new(Piece.FloorProductionPiece, "gimmicks/obstacles/melon_2"),
        new(Piece.SemiPermanentQuotaPiece, "gimmicks/givers/mailbox"),
        new(Piece.DurabilityQuotaPiece, "gimmicks/givers/hen"),
        new(Piece.CrabHousePiece, "gimmicks/givers/crab_hut"),
        new(Piece.BasicProductionPiece, "gimmicks/givers/coral_3"),
        new(Piece.OvenPiece, "gimmicks/givers/oven"),
        new(Piece.CookiePiece, "gimmicks/obstacles/cookie_2"),
        new(Piece.TurtlePiece, "gimmicks/critters/turtle"),
        new(Piece.AutoMovePiece, "gimmicks/critters/mole_yellow"),
        new(Piece.RisingPiece, "gimmicks/critters/balloon_red"),
        new(Piece.TimeLimitPiece, "gimmicks/critters/clock_red"),
        new(Piece.SniperPiece, "gimmicks/critters/bird_blue"),
        new(Piece.InclusionPiece, "gimmicks/critters/capsule_purple"),
        new(Piece.InterferenceGoalBasicPiece, "gimmicks/critters/jellyfish_pink"),
        new(Piece.FallingQuotaPiece, "goals/FallingQuotaPiece")
        {
            StageNo = 13,
            PositionY = -60,
            TargetRects = [new(new(1, 0), new(7, 0)), new(new(0, 1), new(0, 1)), new(new(8, 1), new(8, 1))],
        },
        new(Piece.FallingQuotaRisingPiece, "goals/FallingQuotaRisingPiece"),
    ];

    /// <summary>
    /// No row sets a stage limit or a height, so these cards may show on any stage and move away
    /// from the lit cells. The key for HiddenFloor is UI_PUZZLE_TUTORIAL_GIMMICK_HIDDENFLOOR; if
    /// the master data lacks a key, the gimmick is flagged as seen without a card. When adding a
    /// type, check GimmickSetting.IsOn: a type without a case of its own lights the cells for which
    /// InRangeEtcGimmick holds.
    /// </summary>
    private static GimmickSetting[] GimmickCards() =>
    [
        new(Gimmick.HiddenFloor, "goals/HiddenFloor"),
        new(Gimmick.HiddenObject, "goals/HiddenObject"),
        new(Gimmick.HiddenObjectArea, "goals/HiddenObjectArea"),
        new(Gimmick.BreedingFloor, "gimmicks/floors/moss_a"),
        new(Gimmick.DamageReleaseSlot, "gimmicks/slots/cage_1"),
        new(Gimmick.DamageReleasePassThroughSlot, "gimmicks/slots/hedge_2"),
        new(Gimmick.BeltConveyor, "gimmicks/slots/stream_straight_right"),
        new(Gimmick.Warp, "gimmicks/slots/whirlpool_in"),
        new(Gimmick.Moat, "gimmicks/slots/fence"),
        new(Gimmick.EnduranceArea, "goals/EndureArea"),
        new(Gimmick.BlastEnduranceArea, "goals/BlastEndureArea"),
        new(Gimmick.ColorEnduranceArea, "goals/ColorEndureArea"),
        new(Gimmick.ChangeColorEnduranceArea, "goals/ChangeColorEndureArea"),
        new(Gimmick.AllEraserArea, "goals/AllPieceEraserArea"),
        new(Gimmick.ObstaclePassThroughArea, "goals/ObstaclePassThroughArea"),
        new(Gimmick.EndureBarArea, "goals/EndureBarArea"),
        new(Gimmick.EndureBar2Area, "goals/EndureBar2Area"),
        new(Gimmick.FallingQuotaProductionArea, "goals/FallingQuotaProductionArea"),
        new(Gimmick.ConnectedEnduranceArea, "goals/ConnectedEnduranceArea"),
        new(Gimmick.ConnectedSharedEnduranceArea, "goals/ConnectedSharedEnduranceArea"),
        new(Gimmick.ConditionReleaseArea, "areas/parrot_red"),
        new(Gimmick.OneDirectionalForceEraserArea, "areas/boat_red"),
    ];
}
