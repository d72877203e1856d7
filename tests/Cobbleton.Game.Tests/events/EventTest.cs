using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.Events;

/// <summary>A player with every event unlocked, in a game that can be restarted on the same folder and clock.</summary>
public abstract class EventTest : IDisposable
{
    private readonly ManualClock _clock = new();

    protected EventTest() => Start();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("cobbleton-events-").FullName;

    protected DevGame Game { get; private set; } = null!;

    protected static int Coins => UserDataAccessorManager.CurrencyDataAccessor.GetValue(CurrencyType.VirtualCurrency);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Ends the game without a last save, as a crash does.</summary>
    protected void Restart()
    {
        Game.Dispose();
        Start();
    }

    protected void Press<TWindow>(string button)
        where TWindow : Cobbleton.Game.UI.StackableCanvas
    {
        Game.AwaitWindow<TWindow>();
        Game.ClickButton($"{typeof(TWindow).Name}/{button}");
    }

    protected void ClearStage()
    {
        Game.WinEasyStage();
        Game.CollectResult();
    }

    private void Start()
    {
        Game = new DevGame(options => options with { DataFolder = Folder, Clock = _clock });
        Game.StartForEvents();
    }
}
