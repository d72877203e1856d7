/*
 * Shows the win streak's count and bonuses on a gold card and animates their change. Initialize
 * sets the state before the clear; the two Play routines then bring in the new count and the new
 * bonuses. Both go through Change, which swaps the content between two tweens.
 */
using System.Collections;

namespace Cobbleton.Game.Events;

/// <summary>The win streak's card after a clear: the flame flares with the new count, and new bonuses pop in.</summary>
public sealed class ContinuousClearBonusProgressAnimation : Component
{
    public const string TEMPLATE = "Prefab/ContinuousClear/ContinuousClearBonusProgress";

    private readonly ContinuousClearStatusView _status = ContinuousClearStatusView.Create();

    public void Initialize(ContinuousClearEventMasterInfo eventMaster, int clearCount)
    {
        _status.UpdateCount(clearCount);
        _status.UpdateBonuses(eventMaster, clearCount);
    }

    public IEnumerator PlayCountAnimation(int clearCount) =>
        Change(_status.Flame, peakScale: 1.5f, "SE/Pop", () => _status.UpdateCount(clearCount));

    /// <summary>
    /// A peak scale of 0 shrinks the bonuses to nothing, so their swap is unseen; the flame swells
    /// to 1.5 instead.
    /// </summary>
    public IEnumerator PlayUpgradeBonusAnimation(ContinuousClearEventMasterInfo eventMaster, int clearCount) =>
        Change(_status.BonusFrame, peakScale: 0, "SE/Sparkle", () => _status.UpdateBonuses(eventMaster, clearCount));

    private static IEnumerator Change(Node part, float peakScale, string sound, Action update)
    {
        // Waiting here makes update run at the peak, a quarter of a second in.
        yield return part.TweenScale(peakScale, 0.25f).Ease(Curve.InBack);
        update();
        UISounds.Play(sound);
        part.AddChild(EventKit.Effect("common/Stars").Node);
        yield return part.TweenScale(1, 0.25f).Ease(Curve.OutBack);
    }

    [Template(TEMPLATE)]
    private static Node Build()
    {
        var widget = new ContinuousClearBonusProgressAnimation();
        return EventKit.Card("ui/card_gold", widget._status).With(widget).Node;
    }
}
