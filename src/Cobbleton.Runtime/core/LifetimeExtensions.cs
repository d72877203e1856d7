using System.Diagnostics.CodeAnalysis;

namespace Cobbleton.Runtime;

public static class LifetimeExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed component, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? component)
        where T : Component => component.IsAlive() ? component : null;

    /// <summary>Disposes the subscription when <paramref name="owner"/> is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner)
        where T : IDisposable
    {
        owner.Lifetime.UnsafeRegister(static state => ((IDisposable)state!).Dispose(), subscription);
        return subscription;
    }
}
