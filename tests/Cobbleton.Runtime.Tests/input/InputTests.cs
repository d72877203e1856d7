/*
 * Posts a press, a move and a release before the first step and samples Input at each of three
 * steps, which shows that they are handed out one per frame instead of collapsing into the final
 * state.
 */
namespace Cobbleton.Runtime.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_swipe_that_fits_in_one_frame_is_still_seen_as_press_drag_and_release()
    {
        using var host = new HeadlessHost();
        var seen = new List<(bool IsDown, float X)>();
        host.Stepped += () => seen.Add((Input.IsPointerDown, Input.PointerPosition.X));
        Input.Post(new InputEvent.PointerButton(new(10, 0), IsDown: true));
        Input.Post(new InputEvent.PointerMoved(new(90, 0)));
        Input.Post(new InputEvent.PointerButton(new(90, 0), IsDown: false));

        host.Step(3);

        Assert.Equal([(true, 10), (true, 90), (false, 90)], seen);
    }
}
