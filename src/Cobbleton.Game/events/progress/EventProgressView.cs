/*
 * Builds the node that carries the event progress window, its view, its presenter and the animator
 * they share. The clips reach the box of cards by name, so CARDS has to name both the clip target
 * and the box in Build.
 */
namespace Cobbleton.Game.Events;

/// <summary>The place of the events' cards under a clear's result.</summary>
public sealed class EventProgressView : WindowView
{
    private const string CARDS = "Cards";

    private static readonly AnimationClip Open = new AnimationClip(0.35f).Scale(CARDS, (0, 0), (0.35f, 1, Curve.OutBack));
    private static readonly AnimationClip Close = new AnimationClip(0.15f).Fade(CARDS, (0, 1), (0.15f, 0));

    /// <summary>
    /// The open clip scales the box around this column, so the column's own 0.75 stays untouched by
    /// the animation.
    /// </summary>
    public LayoutGroup EventButtonRoot { get; } = Kit.Column().Spaced(12).At(0, 0).Scaled(0.75f);

    [Template(EventProgressWindow.TEMPLATE)]
    private static Node Build()
    {
        var animator = new Animator().State(AnimationKey.OPEN, Open).State(AnimationKey.CLOSE, Close);
        var view = new EventProgressView { Animator = animator };
        return Kit.Layer(Orders.WINDOWS, Kit.Box(0, 0, view.EventButtonRoot).Named(CARDS).At(128, -420))
            .Named(nameof(EventProgressWindow))
            .With(animator)
            .With(new EventProgressWindow())
            .With(view)
            .With(new EventProgressPresenter())
            .Node;
    }
}
