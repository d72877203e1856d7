namespace Cobbleton.Game.UI;

/// <summary>Hands out toasts. Only one may be seen at a time, so renting retires the one on screen and reuses it.</summary>
public sealed class SimpleMessageBoxPool(Node root)
{
    private SimpleMessageBox? _instance;

    public SimpleMessageBox Rent()
    {
        _instance ??= Templates.Instantiate<SimpleMessageBox>(SimpleMessageBox.TEMPLATE, root);
        Return(_instance);
        _instance.Node.SetActive(true);
        return _instance;
    }

    /// <summary>Deactivates the toast, which also ends its animation.</summary>
    public void Return(SimpleMessageBox instance) => instance.Node.SetActive(false);
}
