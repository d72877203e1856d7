namespace Cobbleton.Game.Network;

/// <summary>
/// Runs one load at a time and reports it from the frame loop, never from within <see cref="Begin(string, Action{T})"/>.
/// </summary>
public sealed class AssetAddressLoader<T>
    where T : class
{
    private AssetHandle<T>? _operationHandle;
    private IDisposable? _updateDisposable;
    private Action<T?>? _callback;

    /// <param name="callback">Gets the asset, or null when the load failed.</param>
    public void Begin(string address, Action<T?>? callback)
    {
        Release();
        _callback = callback;
        _operationHandle = AssetSystem.LoadAsync<T>(address);
        _updateDisposable = Observable.EveryUpdate().Subscribe(this, static (_, loader) => loader.Update());
    }

    public void Begin(AssetReference assetReference, Action<T?>? callback) => Begin(assetReference.Address, callback);

    public void Cancel()
    {
        _callback = null;
        Finish();
    }

    /// <summary>Cancels the load, or gives the loaded asset back to the asset system.</summary>
    public void Release()
    {
        Cancel();
        _operationHandle?.Release();
        _operationHandle = null;
    }

    private void Update()
    {
        if (_operationHandle is { IsDone: true })
        {
            Finish();
        }
    }

    private void Finish()
    {
        _updateDisposable?.Dispose();
        _updateDisposable = null;
        _callback?.Invoke(_operationHandle?.Result);
    }
}
