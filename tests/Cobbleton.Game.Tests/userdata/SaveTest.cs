/*
 * Gives each save test its own running game and short ways to read, change and reload the save.
 * The constructor creates the game before the derived test body touches the static managers, and
 * Dispose ends it so that the next test starts clean. Time stands under the test's control through
 * Pass.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.UserData;
using Save = Cobbleton.Game.UserData.UserDataAccessorManager;

namespace Cobbleton.Game.Tests.UserData;

/// <summary>A game with an empty data folder, and shorthands for its save.</summary>
public abstract class SaveTest : IDisposable
{
    /// <summary>
    /// Times in the save are whole seconds, so a day is 24 * 3600 = 86400.
    /// </summary>
    protected const int Hour = 3600;
    protected const int Day = 24 * Hour;

    protected SaveTest(Services? services = null) => Game = new DevGame(options => options with { Services = services ?? new() });

    protected DevGame Game { get; }

    protected static int Now => ServerTime.UnixTimeNow;

    protected static int Coins => Save.CurrencyDataAccessor.GetValue(CurrencyType.VirtualCurrency);

    protected static string Json => Save.GetUserDataJson()!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static void AddCoins(int coins) => Save.CurrencyDataAccessor.Add(CurrencyType.VirtualCurrency, coins);

    protected static void Tune(params (string Key, int Value)[] constants) =>
        MasterDataAccessor.Override<ConstMasterData>(
            constants.Select(c => new ConstMasterInfo { Key = c.Key, IntValue = c.Value }));

    /// <summary>Forgets what is in memory and reads the files as start-up does.</summary>
    protected static void Restart()
    {
        // Memory goes first, so that what follows works from the files. Changes that were not
        // saved before this call are lost.
        Save.DebugClearInstance();
        Save.RestoreBackupIfNeeded();
        Save.CheckBrokenFile();
    }

    /// <summary>
    /// Moves the clock only and runs no frames; anything refreshed by a frame also needs Game.Run.
    /// </summary>
    protected void Pass(int seconds) => Game.Clock.Advance(TimeSpan.FromSeconds(seconds));
}
