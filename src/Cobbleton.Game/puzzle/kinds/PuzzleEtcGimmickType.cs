namespace Cobbleton.Game.Puzzle;

/// <summary>The gimmicks that are not pieces: areas, floors and special slots. Stored as integers.</summary>
public enum PuzzleEtcGimmickType
{
    None,
    HiddenObject,
    BreedingFloor,
    ConditionReleaseArea,
    AllEraserArea,
    DamageReleaseSlot,
    HiddenSniperObject,
    HiddenObjectArea,
    DamageReleasePassThroughSlot,
    UniqueSpawn,
    EnduranceArea,
    ColorEnduranceArea,
    BlastEnduranceArea,
    ObstaclePassThroughArea,
    EndureBarArea,
    HiddenFloor,
    AllPieceEraserArea,
    FallingQuotaProductionArea,
    ConnectedEnduranceArea,
    WeakFloor,
    OneDirectionalForceEraserArea,
    ConnectedSharedEnduranceArea,
    ChangeColorEnduranceArea,
    EndureBar2Area,

    // Cells that only shape where pieces go. They count for no goal, but a player meeting one is shown what it does.
    BeltConveyor,
    Warp,
    Moat,
}
