/*
 * Checks two countdown displays against a simulated clock: a plain timer label and a button that
 * switches to a finished text. Each test sets a finish time in Unix seconds, moves the game
 * forward with Run or Clock.Advance, and compares the label text. The test runner builds a new
 * DevGame for each case, and Dispose ends it.
 */
using Cobbleton.Dev;
using Cobbleton.Game.Network;
using Cobbleton.Game.UI;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests;

public sealed class CountdownTests : IDisposable
{
    private readonly DevGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_remaining_time_shows_at_once_follows_the_clock_and_stays_at_zero()
    {
        KitScene.Open(Kit.Countdown(out var timer));

        timer.UpdateFinishedTime(ServerTime.UnixTimeNow + 5);
        timer.UpdateFinishedTime(ServerTime.UnixTimeNow + 3600);
        Assert.Equal("01:00:00", timer.Label.Text);
        // 3597.5 seconds remain after this and the label reads 59:58, so a started second counts
        // in full.
        _game.Run(2.5f);
        Assert.Equal("59:58", timer.Label.Text);
        _game.Clock.Advance(TimeSpan.FromHours(2));
        _game.Run(0.3f);

        Assert.Equal("00:00", timer.Label.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_timer_button_counts_down_to_its_finished_text_and_can_start_again(bool autoHide)
    {
        var label = Kit.Text();
        var button = new TimerButtonBase { RemainTime = label, FinishedText = "over", AutoHideAtFinished = autoHide };
        KitScene.Open(Kit.PrimaryButton(null).Containing(label).As(button));

        button.Show(ServerTime.UnixTimeNow + 2);
        _game.Run(1.5f);
        Assert.Equal("00:01", label.Text);
        _game.Run(1);
        Assert.Equal(("over", !autoHide), (label.Text, button.IsActive));
        button.Show(ServerTime.UnixTimeNow + 60);
        _game.Run(0.3f);

        Assert.Equal(("01:00", true), (label.Text, button.IsActive));
    }
}
