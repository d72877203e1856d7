/*
 * Checks the poll that notices when the server offers other data than the game has loaded. The
 * constructor logs in and hands the checker the versions from that answer, so a first poll finds
 * no difference. Each test then lets time pass with StayAway and reads the checker's flags.
 */
using Cobbleton.Game.Foundation;
using Cobbleton.Game.Network;
using Cobbleton.Game.Tests.Server;

namespace Cobbleton.Game.Tests.Network;

public sealed class UpdateCheckerTests : ServerTest
{
    private readonly UpdateChecker _checker;
    private readonly ApiSchema.Login.Response _login;

    public UpdateCheckerTests()
    {
        _checker = ComponentObjectUtility.CreateComponentObject<UpdateChecker>().Get<UpdateChecker>();
        _login = LogIn(RegisterAndLogIn());
        _checker.UpdateCurrentVersion(_login.MasterDataVersion, _login.PuzzleCatalog, _login.ResourceCatalog);
        _checker.EnableCheckUpdate = true;
    }

    [Fact]
    public void Poll_after_the_interval_notices_another_version()
    {
        // A poll without a difference leaves checking enabled, and the interval starts anew from
        // it.
        StayAway(UpdateChecker.CheckInterval);
        Assert.Equal((false, true), (_checker.NeedUpdate, _checker.EnableCheckUpdate));

        _checker.UpdateCurrentVersion(_login.MasterDataVersion, "an older catalog", _login.ResourceCatalog);
        // Five seconds short of the interval no poll is made, so the differing catalog stays
        // unnoticed until the next five have passed.
        StayAway(UpdateChecker.CheckInterval - 5);
        Assert.False(_checker.NeedUpdate);

        StayAway(5);
        Assert.True(_checker.NeedUpdate);
    }

    [Fact]
    public void Failed_poll_stops_the_polling()
    {
        // The poll meets a server under maintenance; the checker notes this and switches itself
        // off.
        Operate(maintenance: "{}");

        StayAway(UpdateChecker.CheckInterval);

        Assert.Equal((false, true), (_checker.EnableCheckUpdate, _checker.UnderMaintenance));
    }

    /// <summary>
    /// Moves the clock while the game is paused, so a long interval passes without running its
    /// frames. The half second afterwards gives a due poll time to be sent and answered.
    /// </summary>
    private void StayAway(int seconds)
    {
        Game.World.SetPaused(true);
        Game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Game.World.SetPaused(false);
        Game.Run(0.5f);
    }
}
