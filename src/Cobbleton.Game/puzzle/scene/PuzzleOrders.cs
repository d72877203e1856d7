namespace Cobbleton.Game.Puzzle;

/// <summary>The sorting orders of the puzzle scene's interface, from back to front.</summary>
public static class PuzzleOrders
{
    public const int HEADER_AND_FOOTER = 100;
    public const int INPUT_BLOCKER = 200;
    public const int RESULT_BACKDROP = 201;
    public const int EVENT_PROGRESS_AT_REST = 210;

    /// <summary>Banners, flights, the result and the windows that the mascot stands in front of.</summary>
    public const int PRODUCTION = 300;

    public const int MASCOT = 301;
    public const int EVENT_PROGRESS = 320;
    public const int RESOURCE_HEADER = 400;
    public const int REWARD_FLIGHT = 401;
}
