namespace Cobbleton.Game.Foundation;

/// <summary>Hands out objects of one template and keeps the released ones, inactive, for the next request.</summary>
public class ReuseComponentObjetPool : Component
{
    private readonly List<(ReuseComponent Item, long ReleasedInFrame)> _poolingList = [];
    private readonly List<ReuseComponent> _usingList = [];
    private Func<Node> _template = null!;
    private Action<ReuseComponent> _releaseAction = null!;

    /// <summary>An object of the template that is never handed out, for reading its settings.</summary>
    public ReuseComponent Original => field ??= Build();

    public IReadOnlyList<ReuseComponent> UsingList => _usingList;

    public void CreateInitialPool(Func<Node> template, int objectNum = 0)
    {
        (_template, _releaseAction) = (template, Release);
        Enumerable.Range(0, objectNum).Select(_ => Get()).ToList().ForEach(Release);
    }

    public T Get<T>()
        where T : ReuseComponent => (T)Get();

    public ReuseComponent Get()
    {
        var item = TakeIdle() ?? Build();
        item.Node.IsActive = true;
        item.Init(_releaseAction);
        _usingList.Add(item);
        return item;
    }

    public virtual void Release(ReuseComponent target)
    {
        var wasInUse = _usingList.Remove(target);
        target.Node.IsActive = false;
        if (!IsDestroyed && !target.IsDestroyed)
        {
            target.Node.SetParent(Node);
            if (wasInUse)
            {
                _poolingList.Add((target, Time.FrameCount));
            }
        }
    }

    // Whoever released an object may still be reading it, so it rests until the next frame.
    private ReuseComponent? TakeIdle()
    {
        for (var i = _poolingList.Count - 1; i >= 0; i--)
        {
            var (item, releasedInFrame) = _poolingList[i];
            if (releasedInFrame < Time.FrameCount)
            {
                _poolingList.RemoveAt(i);
                return item;
            }
        }

        return null;
    }

    private ReuseComponent Build()
    {
        var node = _template();
        var item = node.Get<ReuseComponent>();
        item.InitOnFirstInstantiate();
        node.IsActive = false;
        Node.AddChild(node);
        return item;
    }
}
