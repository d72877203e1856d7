/*
 * Turns each value of the source into an animated count; disposing the returned subscription ends
 * the updates.
 */
namespace Cobbleton.Game.UI;

/// <summary>Binds observable values to widgets.</summary>
public static class UIComponentExtensions
{
    public static IDisposable SubscribeToCountUpText(this Observable<int> source, CountUpText text, float countDuration) =>
        source.Subscribe(value => text.UpdateValue(value, animate: true, countDuration));
}
