namespace Cobbleton.Game.MasterData;

/// <summary>The look of a season level's icon.</summary>
public enum SeasonEventLevelIconType
{
    Bronze,
    Silver,
    Gold,
}
