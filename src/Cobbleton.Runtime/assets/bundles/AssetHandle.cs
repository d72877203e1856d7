using System.Runtime.CompilerServices;

namespace Cobbleton.Runtime;

/// <summary>One load by address. It keeps the asset's bundles loaded until it is released.</summary>
public sealed class AssetHandle<T>
    where T : class
{
    private Action? _release;

    internal AssetHandle(Task<T> task, Action release) => (Task, _release) = (task, release);

    /// <summary>Fails when the address is unknown or its bundles cannot be had.</summary>
    public Task<T> Task { get; }

    public bool IsDone => Task.IsCompleted;

    public bool IsSucceeded => Task.IsCompletedSuccessfully;

    public bool IsFailed => IsDone && !IsSucceeded;

    /// <summary>Null until the load has succeeded.</summary>
    public T? Result => IsSucceeded ? Task.Result : null;

    public TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();

    public void Release()
    {
        _release?.Invoke();
        _release = null;
    }
}
