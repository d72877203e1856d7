namespace Cobbleton.Game.Puzzle;

/// <summary>The kinds of cell. Stage files store the numbers, so new members go last.</summary>
public enum PuzzleSlotType
{
    Normal,
    NotPut,
    PassThrough,
    BeltConveyor,
    TransparentBeltConveyor,
    DamageReleaseSlot,
    TransparentDamageReleaseSlot,
    DamageReleasePassThroughSlot,
    AutoMovePieceSlot,
}
