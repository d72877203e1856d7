using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Events;

/// <summary>The parts that the events' screens share.</summary>
internal static class EventKit
{
    public const float CARD_HEIGHT = 112;

    public static Label Description(string? key = null) => Kit.Body(key, EventBanner.WIDTH).FontSized(28);

    public static Button OkButton(string key = "UI_DIALOG_OK") => Kit.PrimaryButton(key).Named("OkButton");

    public static Button PlayButton() => Kit.PrimaryButton("UI_EVENT_PLAY", 360).Named("PlayButton");

    /// <summary>A dialog that its close button, a tap beside it and the back key all leave.</summary>
    public static Node Dialog<TDialog>(string? titleKey, Func<TDialog, WindowFrame, Element> content)
        where TDialog : EventDialog, new() =>
        Kit.Dialog<TDialog>(titleKey, (dialog, frame) =>
        {
            frame.HasCloseButton = true;
            frame.Blocker.OnClicked = dialog.OnBack;
            return content(dialog, frame);
        });

    /// <summary>An event's strip on the stage start window and under a clear's result.</summary>
    public static Image Card(string sprite, params IEnumerable<Element> content) =>
        Kit.Panel(sprite, EventBanner.WIDTH, CARD_HEIGHT, content);

    /// <summary>A countdown that sits on a card's upper edge.</summary>
    public static Caption CardTimer(out RemainTimeText timer) =>
        Kit.Countdown(out timer, 190).Scaled(0.72f).At(Anchor.Top, 0, -4);

    /// <summary>A prize in turning rays, with confetti.</summary>
    public static RectTransform Spotlight(Image prize, bool hasConfetti = true) => Kit.Box(
        EventBanner.WIDTH, 300, Kit.Sunburst(400), prize.Bobbing(6), hasConfetti ? Effect("common/Confetti") : null);

    public static ParticleSystem Effect(string name) =>
        Kit.Box(0, 0).As(new ParticleSystem(name) { PlayOnEnable = true, UsesUnscaledTime = true });

    public static Wait PlayToEnd(this Animator animator, string state)
    {
        animator.Play(state);
        return new WaitUntilAnimationFinished(animator);
    }

    /// <summary>Shows what a reward holds, without granting it.</summary>
    public static void PreviewReward(this CanvasStack stack, IEnumerable<ItemInfo> items, string? bodyKey = null)
    {
        var dialog = RewardContentConfirmDialog.Create(items.Select(item => item.ItemId), items.Select(item => item.ItemCount));
        dialog.UpdateBodyText(StringMasterData.Get(bodyKey));
        stack.Push(dialog);
    }
}
