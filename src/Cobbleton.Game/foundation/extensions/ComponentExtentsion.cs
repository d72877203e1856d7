using System.Collections;

namespace Cobbleton.Game.Foundation;

public static class ComponentExtentsion
{
    /// <summary>Runs the action after that much scaled time, unless the component's node is deactivated first.</summary>
    public static Routine DelayMethod(this Component component, float waitTime, Action action) =>
        component.StartRoutine(Delay(waitTime, action));

    private static IEnumerator Delay(float waitTime, Action action)
    {
        yield return Wait.Seconds(waitTime);
        action();
    }
}
