namespace Cobbleton.Game.App;

/// <summary>The steps in the life of an advert.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RewardReceived,
    Hidden,
}
