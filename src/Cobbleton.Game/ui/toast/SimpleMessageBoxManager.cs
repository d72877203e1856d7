namespace Cobbleton.Game.UI;

/// <summary>Shows toasts in the scene that carries it. Without one, the static operations do nothing.</summary>
public sealed class SimpleMessageBoxManager : Component
{
    // Half the screen's width and 65 % of its height: above the middle, where a toast covers little of what it is about.
    private static readonly Vector2 _defaultPosition = Screen.ToWorld(Screen.Size * new Vector2(0.5f, 0.65f));
    private static SimpleMessageBoxManager? _instance;

    private SimpleMessageBoxPool _pool = null!;

    static SimpleMessageBoxManager() => Statics.OnReset(() => _instance = null);

    public static void ShowMessage(string message) => _instance?.Show(message);

    public static void ShowMessage(string message, Vector2 worldPos) => _instance?.Show(message, worldPos);

    public static void ShowMessageWithKey(string messageKey) => _instance?.Show(StringMasterData.Get(messageKey));

    public static void ShowMessageWithKey(string messageKey, Vector2 worldPos) =>
        _instance?.Show(StringMasterData.Get(messageKey), worldPos);

    public void Show(string message) => Show(message, _defaultPosition);

    public void Show(string message, Vector2 worldPos) => _pool.Rent().Show(message, worldPos, _pool);

    protected override void OnCreated()
    {
        _instance = this;
        _pool = new SimpleMessageBoxPool(Node);
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
