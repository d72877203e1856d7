/*
 * Exercises windows, dialogs and smaller interface parts in a simulated game. The constructor puts
 * one button behind everything, the tests push windows on the scene's CanvasStack, and callbacks
 * append words to _log, whose order is compared at the end. Game time moves through Run and Step,
 * so the length of a run decides whether an animation is still going on.
 */
using Cobbleton.Dev;
using Cobbleton.Game.App;
using Cobbleton.Game.UI;
using Cobbleton.Game.UserData;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly DevGame _game = new();
    private readonly List<string> _log = [];
    private readonly KitScene _scene;

    public WindowTests()
    {
        // Later clicks at (375, 117) land on this button if nothing covers it, so "behind" in the
        // log means a click got through.
        var behind = Kit.PrimaryButton(null).At(0, -550);
        behind.Clicked += () => _log.Add("behind");
        _scene = KitScene.Open(behind);
        _game.Run(0.5f);
    }

    private CanvasStack Stack => _scene.CanvasStack;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Offsets_accumulate_up_the_stack_and_survive_a_removal_from_its_middle()
    {
        SampleWindow[] windows = [Open(), Open(offset: 210), Open()];
        windows[1].RemoveFromStack();

        // Each window sits 10 above the one below plus its own offset: 10, then 10 + 10 + 210 =
        // 230, then 240. The one opened after the removal gets 250, as it builds on the top window
        // and not on the count.
        var orders = windows.Append(Open()).Select(window => window.Canvas.SortingOrder - Orders.WINDOWS);

        Assert.Equal([10, 230, 240, 250], orders);
    }

    [Fact]
    public void Back_key_outside_tap_and_close_button_each_close_only_the_top_window()
    {
        SampleWindow[] windows = [Open(), Open(), Open()];
        // The top window is still opening, so this press is ignored; the same press half a second
        // later closes it.
        _game.PressBack();
        Assert.Same(windows[2], Stack.TopCanvas);

        _game.Run(0.5f);
        _game.PressBack();
        _game.Run(0.5f);
        _game.Click(new Vector2(375, 117));
        Assert.Same(windows[0], Stack.TopCanvas);
        _game.ClickButton("CloseButton");
        _game.Run(0.5f);
        _game.PressBack();
        _game.PressBack();

        Assert.All(windows, window => Assert.True(window.IsDestroyed));
        Assert.Equal(1, _scene.BackKeyCount);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_dialog_answered_while_opening_answers_once_after_it_has_closed()
    {
        var dialog = _scene.OpenDialogOkCancel("", "?", () => _log.Add("ok"), () => _log.Add("cancel"));
        dialog.OnAfterOpenAnimation += () => _log.Add("opened");
        dialog.OnAfterCloseAnimation += () => _log.Add("closed");
        Stack.OnStackPopped += (_, _) => _log.Add("popped");

        // An answer during the opening ends that animation at once, so "opened" is logged before
        // time moves. The cancel that follows is ignored, and ok waits for the close but runs
        // before the pop is reported.
        dialog.OnOkPushed();
        dialog.OnCancelPushed();
        Assert.Equal(["opened"], _log);
        _game.Run(1);

        Assert.Equal(["opened", "closed", "ok", "popped"], _log);
        Assert.False(Stack.IsAnimating);
    }

    [Fact]
    public void Declining_the_age_check_by_the_back_key_asks_for_permission()
    {
        _scene.OpenAgeConfirm(() => _log.Add("confirmed"));
        _game.Run(0.5f);
        _game.PressBack();
        Assert.Empty(_log);

        _game.ClickButton("OkButton");

        Assert.Equal(["confirmed"], _log);
    }

    /// <summary>
    /// Both callbacks are set in each case, so the template and CanInvokeOkByBackKey alone decide
    /// the outcome. A null answer means that the key is ignored and the dialog stays on top.
    /// </summary>
    [Theory]
    [InlineData(DialogBox.OK_CANCEL_TEMPLATE, true, "cancel")]
    [InlineData(DialogBox.OK_TEMPLATE, true, "ok")]
    [InlineData(DialogBox.OK_TEMPLATE, false, null)]
    public void The_back_key_cancels_a_dialog_that_can_be_cancelled_and_otherwise_answers_ok_if_allowed(
        string template, bool canInvokeOk, string? answer)
    {
        var dialog = Templates.Instantiate<DialogBox>(template);
        dialog.OnOk = () => _log.Add("ok");
        dialog.OnCancel = () => _log.Add("cancel");
        dialog.CanInvokeOkByBackKey = canInvokeOk;
        _scene.PushCanvas(dialog);
        _game.Run(0.5f);

        _game.PressBack();
        _game.Run(0.5f);

        Assert.Equal(answer is null ? [] : [answer], _log);
        Assert.Equal(answer is null, Stack.IsTopCanvas(dialog));
        Assert.Equal((answer == "ok", answer == "cancel"), (dialog.IsOkPushed, dialog.IsCancelPushed));
    }

    [Theory]
    [InlineData(false, new[] { "old closed", "popped" })]
    [InlineData(true, new[] { "popped" })]
    public void A_swap_gives_the_old_windows_place_to_the_new_one(bool disableCallbacks, string[] expected)
    {
        var old = Open();
        _game.Run(0.5f);
        old.OnAfterCloseAnimation += () => _log.Add("old closed");
        Stack.OnStackPopped += (_, _) => _log.Add("popped");
        Assert.Null(Stack.Swap<DialogBox>(old, null));
        Assert.Same(old, Stack.TopCanvas);

        // disableCallbacks silences the old window's close callback but not the stack's pop event.
        // The dialog takes over order 10 instead of the 20 it would get above the old window.
        var dialog = Stack.SwapTemplate<DialogBox>(old, DialogBox.OK_TEMPLATE, disableCallbacks);
        _game.Run(1);

        Assert.Equal(expected, _log);
        Assert.True(old.IsDestroyed && Stack.IsTopCanvas(dialog) && !Stack.IsAnimating);
        Assert.Equal(Orders.WINDOWS + 10, dialog.Canvas.SortingOrder);
    }

    [Fact]
    public void An_expanded_blocker_swallows_clicks_far_outside_its_parent()
    {
        var blocker = AdLoadingBlocker.Create();
        // The click point lies outside this 100 by 100 box, so the click is swallowed only if the
        // blocker reaches beyond its parent.
        Scenes.Root.AddChild(Kit.Screen(Orders.WINDOWS, Kit.Box(100, 100).At(0, 300).Containing(blocker)).Node);

        blocker.UpdateLoading(isLoading: true, blockInput: true);
        _game.Click(new Vector2(375, 117));
        Assert.Empty(_log);
        blocker.UpdateLoading(isLoading: false, blockInput: false);
        _game.Click(new Vector2(375, 117));

        Assert.Equal(["behind"], _log);
    }

    [Fact]
    public void Queued_windows_open_one_at_a_time_and_skip_those_no_longer_due()
    {
        using var queue = new WindowOpenCallHandler();
        queue.Enqueue(() => Open());
        queue.Enqueue(() => null);
        // Opening starts here and takes the first entry, which leaves two. Closing that window
        // skips the entry that returns null and opens the third.
        queue.Enqueue(() => Open(), withDequeue: true);
        Assert.Equal(2, queue.QueueSize);

        _game.ClickButton("CloseButton");

        Assert.Equal((0, true), (queue.QueueSize, Stack.HasCanvas));
    }

    [Fact]
    public void A_second_safe_click_in_quick_succession_is_dropped_even_on_another_button()
    {
        var (left, right) = (Kit.PrimaryButton(null).At(-180, 0), Kit.PrimaryButton(null).At(180, 0));
        Scenes.Root.AddChild(Kit.Screen(1, left, right).Node);
        left.AddSafeClickEvent(() => _log.Add("replaced"));
        // This handler replaces the one before it on the same button. The guard against quick
        // clicks is shared by both buttons and has run out after 0.1 seconds.
        left.AddSafeClickEvent(() => _log.Add("left"));
        right.AddSafeClickEvent(() => _log.Add("right"));

        _game.Click(InterfaceProbe.PointOn(left)!.Value);
        _game.Click(InterfaceProbe.PointOn(right)!.Value);
        _game.Run(0.1f);
        _game.Click(InterfaceProbe.PointOn(right)!.Value);

        Assert.Equal(["left", "right"], _log);
    }

    [Fact]
    public void A_new_toast_retires_the_old_one_and_runs_its_own_full_time()
    {
        SimpleMessageBoxManager.ShowMessage("first");
        _game.Run(1);
        SimpleMessageBoxManager.ShowMessage("second");
        // The second toast is now 2.5 seconds old and still visible, and at 2.9 seconds it is
        // gone. On the first toast's clock, already at 3.5, it would have vanished.
        _game.Run(2.5f);
        Assert.Equal(["second"], InterfaceProbe.VisibleTexts());

        _game.Run(0.4f);
        Assert.Empty(InterfaceProbe.VisibleTexts());
    }

    [Fact]
    public void A_failed_save_asks_again_until_it_succeeds_and_then_goes_on_once()
    {
        UserDataAccessorManager.ProfileDataAccessor.ConfirmAgeForInAppPurchase();
        // A directory at the temporary file's path makes each write fail until it is deleted; the
        // age confirmation gives the save something to write.
        var obstacle = Directory.CreateDirectory(Path.Combine(_game.World.DataFolder, "com.tarvelworks.cobbleton.dat.tmp"));

        Assert.False(_scene.SaveUserData(() => _log.Add("saved")));
        _game.ClickButton("OkButton");
        Assert.True(Stack.HasCanvas && _log.Count == 0);
        obstacle.Delete();
        _game.ClickButton("OkButton");

        Assert.Equal(["saved"], _log);
        Assert.False(Stack.HasCanvas);
    }

    [Fact]
    public void A_count_that_is_redirected_goes_on_from_the_value_shown()
    {
        var counter = Kit.Text().As(new CountUpText { Format = "x{0}" });
        Scenes.Root.AddChild(counter.Node);

        counter.UpdateValue(100, animate: true);
        _game.Run(0.5f);
        var reached = counter.Label.Text;
        counter.UpdateValue(123_456_789, animate: true);
        // No time has passed since the new target was set, so a jump in the text would show here.
        Assert.Equal(reached, counter.Label.Text);
        Assert.InRange(int.Parse(reached[1..]), 30, 70);
        _game.Run(1.5f);

        Assert.Equal("x123456789", counter.Label.Text);
    }

    [Fact]
    public void An_open_window_allocates_nothing_while_it_rests()
    {
        Open();
        // The list is reused on each step, and three seconds of warm-up let the opening and
        // one-time allocations pass before the 30 measured steps.
        var picture = new DrawList();
        _game.Stepped += () => picture.Build(_game.World.Root);
        _game.Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Step(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private SampleWindow Open(int offset = 0)
    {
        var node = Kit.Window<SampleWindow, SamplePresenter, WindowView>("UI_CONFIRM_AGE_TITLE", (_, _) => Kit.Column(
            Kit.Body("UI_CONFIRM_AGE_BODY"), Kit.Scroll(400, 100, Kit.Switch(), Kit.Sunburst(100)), Kit.TextInput()));
        return _scene.PushCanvas(node.Get<SampleWindow>().Configured(window => window.SortOrderOffset = offset));
    }

    private sealed class SampleWindow : BaseWindow<SamplePresenter, WindowView>;

    private sealed class SamplePresenter : WindowPresenter
    {
        public override void OnBack() => RemoveFromStack();
    }
}
