namespace Cobbleton.Game.MasterData;

/// <summary>Where a figure looks.</summary>
public enum CharacterDirection
{
    Side,
    Front,
    SideUp,
    SideDown,
    FrontUp,
    FrontDown,
}
