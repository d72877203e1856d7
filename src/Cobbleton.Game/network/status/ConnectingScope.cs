namespace Cobbleton.Game.Network;

/// <summary>Shows the connecting indicator until it is disposed. Scopes do not nest: the first to end hides it.</summary>
public sealed class ConnectingScope : IDisposable
{
    public ConnectingScope() => ConnectingView.Instance.Show();

    public void Dispose() => ConnectingView.Instance.Hide();
}
