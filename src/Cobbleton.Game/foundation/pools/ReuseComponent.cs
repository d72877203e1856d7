namespace Cobbleton.Game.Foundation;

/// <summary>An object that a pool hands out and takes back instead of destroying it.</summary>
public class ReuseComponent : Component
{
    private Action<ReuseComponent>? _releaseAction;

    /// <summary>Runs once on every object that a pool builds, before it wakes.</summary>
    public virtual void InitOnFirstInstantiate()
    {
    }

    /// <summary>Runs at every hand-out; the place to reset what the previous use left behind.</summary>
    public virtual void Init(Action<ReuseComponent> releaseAction) => _releaseAction = releaseAction;

    /// <summary>Goes back to the pool. A second call before the next hand-out does nothing.</summary>
    public virtual void Release()
    {
        var releaseAction = _releaseAction;
        _releaseAction = null;
        releaseAction?.Invoke(this);
    }

    public void AddSortingOrder(int sortingOrder) =>
        Node.GetAllInChildren<Renderer>().ForEach(renderer => renderer.SortingOrder += sortingOrder);

    public void SetSortingLayerName(SortingLayer layer) =>
        Node.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Layer = layer);
}
