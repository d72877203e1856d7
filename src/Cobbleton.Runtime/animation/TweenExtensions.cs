/*
 * Builds tweens on Tween.To and Tween.Progress, handing over a getter, a setter and a target. The
 * start value is read at the first step, not at the call, so a tween that is delayed or queued in
 * a sequence sets out from where the node is by then. Callers may still change ease, delay or
 * owner on the result.
 */
namespace Cobbleton.Runtime;

/// <summary>The everyday tweens. Each is owned by the node it changes.</summary>
public static class TweenExtensions
{
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, to, seconds, Vector2.Lerp);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// Position is read again at every step and only X replaced, so a TweenY can run alongside
    /// without either undoing the other.
    /// </summary>
    public static Tween TweenX(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds, float.Lerp);

    public static Tween TweenY(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds, float.Lerp);

    public static Tween TweenLocalX(this Node node, float to, float seconds) => Tween.To(
        node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds, float.Lerp);

    public static Tween TweenLocalY(this Node node, float to, float seconds) => Tween.To(
        node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds, float.Lerp);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds, Vector2.Lerp);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    /// <summary>
    /// Plain number interpolation, with no shortest way round: from 350 to 10 it turns back through
    /// 180.
    /// </summary>
    public static Tween TweenRotation(this Node node, float toDegrees, float seconds) =>
        Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, toDegrees, seconds, float.Lerp);

    /// <summary>Fades the node and everything below it.</summary>
    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.Alpha, value => node.Alpha = value, to, seconds, float.Lerp);

    /// <summary>
    /// The renderer's node is the owner, so the tween dies with that node.
    /// </summary>
    public static Tween TweenAlpha(this Renderer renderer, float to, float seconds) =>
        Tween.To(renderer.Node, () => renderer.Alpha, value => renderer.Alpha = value, to, seconds, float.Lerp);

    public static Tween TweenColor(this Renderer renderer, Color to, float seconds) =>
        Tween.To(renderer.Node, () => renderer.Color, value => renderer.Color = value, to, seconds, Color.Lerp);

    /// <summary>Rattles the node about its local position, less and less, and leaves it where it was.</summary>
    public static Tween Shake(this Node node, float seconds, Vector2 strength, float shakesPerSecond = 18)
    {
        Vector2? rest = null;
        // Counted in half-turns, so 0 to 2 covers a whole circle and shakes begun together differ.
        var phase = RandomSource.Cosmetic.Range(0f, 2f);
        return Tween.Progress(node, seconds, t =>
        {
            // With linear ease t * seconds is the time elapsed: 0.5 s at 18 adds 9 half-turns.
            var halfTurns = phase + t * seconds * shakesPerSecond;
            var swing = new Vector2(float.SinPi(halfTurns), float.CosPi(halfTurns * 1.37f));
            // The factor 1 - t reaches 0 at the end, which lands exactly on rest.
            node.LocalPosition = (rest ??= node.LocalPosition) + swing * strength * (1 - t);
        }).Ease(Curve.Linear);
    }
}
