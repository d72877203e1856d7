/*
 * Gives ranking buttons a shared build: a home button with a timer caption and a corner tag for
 * the player's place.
 */
using Cobbleton.Game.Home;

namespace Cobbleton.Game.Events;

/// <summary>A ranking's button on the home, with the player's place in its corner.</summary>
public abstract class RankingButtonBase : TimerButtonBase
{
    private readonly Caption _order = Kit.Tag().Scaled(0.8f).At(Anchor.TopRight, -16, -14).Inactive();

    public void UpdateRankOrder(int order) => _order.ShowCount(order);

    /// <summary>
    /// Both the button and its tag start inactive, so a new button stays hidden until it is
    /// activated.
    /// </summary>
    protected static T Create<T>(Element picture)
        where T : RankingButtonBase, new()
    {
        var button = HomeButtons.Feature(typeof(T).Name, picture, out var caption).As(new T { RemainTime = caption });
        return button.Containing(button._order).Inactive();
    }

    protected override void OnStarted() => FinishedText = StringMasterData.Get("UI_RANKING_FINISHED");
}
