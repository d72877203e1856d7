namespace Cobbleton.Game.Foundation;

/// <summary>A component with a set-up that runs at most once, at its first use.</summary>
public abstract class ComponentWithInit : Component
{
    private bool _isInitialized;

    public void InitIfNeeded()
    {
        if (!_isInitialized)
        {
            Init();
            _isInitialized = true;
        }
    }

    protected virtual void Init()
    {
    }
}
