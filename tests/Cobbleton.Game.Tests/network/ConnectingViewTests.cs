/*
 * Checks the overlay that covers the screen while a call to the server runs. A ConnectingScope
 * keeps it up until disposed: input is blocked from the start, whereas the animation appears only
 * when the call takes long.
 */
using Cobbleton.Dev;
using Cobbleton.Game.Network;
using Cobbleton.Game.UI;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Network;

public sealed class ConnectingViewTests
{
    /// <summary>
    /// A call of 0.1 seconds ends without any animation. At 1.6 seconds the animation has only just
    /// begun, so the view stays until 2.25 to avoid a flash, but after 3 seconds it has been seen
    /// long enough and goes at once.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, 0.1f)]
    [InlineData(1.6f, true, 2.25f)]
    [InlineData(3f, true, 3f)]
    public void Animation_is_for_slow_calls_and_does_not_flicker(float callSeconds, bool isAnimated, float hiddenAt)
    {
        using var game = new DevGame();
        using (new ConnectingScope())
        {
            game.Run(callSeconds);
            Assert.Equal((true, isAnimated), (ConnectingView.IsConnecting, ConnectingView.Instance.IsAnimationShown));
        }

        game.RunUntil(() => !ConnectingView.IsConnecting);

        Assert.Equal(hiddenAt, Time.Now, tolerance: 0.03f);
    }

    [Fact]
    public void Clicks_are_blocked_from_the_first_moment()
    {
        using var game = new DevGame();
        var clicks = 0;
        var button = Kit.PrimaryButton(null);
        button.AddSafeClickEvent(() => clicks++);
        KitScene.Open(button);
        game.Run(1);
        var point = InterfaceProbe.PointOn(button)!.Value;

        using (new ConnectingScope())
        {
            // No frame has run since the scope opened, so the block cannot depend on the view's
            // first update. The second that follows shows that the click is dropped and not
            // delivered later.
            game.Click(point);
            game.Run(1);
        }

        Assert.Equal(0, clicks);
        game.Click(point);
        Assert.Equal(1, clicks);
    }
}
