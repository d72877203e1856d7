/*
 * Grants rewards and shows them in a festive dialog. The Create overloads build the template and
 * go through a Show method, which adds the rewards to the player's data and then calls Present for
 * icons and sound. CreateForGranted goes straight to Present. When the dialog opens,
 * PlayOpenAnimation pops up the icons that Present made.
 */
namespace Cobbleton.Game.Economy;

/// <summary>
/// Celebrates rewards. Creating it grants them, once and before it shows; the caller then pushes it and saves.
/// </summary>
public class RewardDialog : RewardDialogBase
{
    public const string TEMPLATE = "Prefab/Common/RewardDialog";

    private const string REWARD_SOUND = "SE/reward";
    private const float POP_SECONDS = 0.35f;
    private const float POP_STAGGER = 0.07f;

    protected Caption TitleRibbon { get; } = Kit.Ribbon("UI_REWARD_TITLE", 620);

    public static RewardDialog Create(string itemKey, int itemCount) => Create([itemKey], [itemCount]);

    public static RewardDialog Create(IEnumerable<string> itemKeys, IEnumerable<int> itemCounts) =>
        Create(RewardUtility.Pair(itemKeys, itemCounts));

    /// <summary>
    /// Copied to an array first, so a lazy sequence runs once and the rewards granted are the ones
    /// shown.
    /// </summary>
    public static RewardDialog Create(IEnumerable<ItemInfo> items) =>
        CreateInstance().Configured(dialog => dialog.Show([.. items]));

    public static RewardDialog Create(IapMasterInfo iapMaster, bool isPaidCurrency) =>
        CreateInstance().Configured(dialog => dialog.Show(iapMaster, isPaidCurrency));

    /// <summary>Only shows rewards, for a caller that has granted and saved them itself.</summary>
    public static RewardDialog CreateForGranted(IEnumerable<ItemInfo> items) =>
        CreateInstance().Configured(dialog => dialog.Present([.. items]));

    /// <summary>
    /// Grants as well as shows, so calling it on a dialog from Create would grant a second time.
    /// </summary>
    public void Show(IEnumerable<string> itemKeys, IEnumerable<int> itemCounts) => Show(RewardUtility.Pair(itemKeys, itemCounts));

    public void Show(IapMasterInfo iapMaster, bool isPaidCurrency)
    {
        RewardUtility.AddRewards(iapMaster, isPaidCurrency);
        // The pack's coins are appended as one entry under the free currency key, and the
        // container adds them to any other coins among the items.
        Present([.. iapMaster.Items, new ItemInfo(ItemKeys.FREE_CURRENCY, iapMaster.TotalVirtualCurrency)]);
    }

    public void UpdateTitle(string title) => TitleRibbon.Text = title;

    public override void PlayOpenAnimation(Action? onFinished)
    {
        foreach (var (index, icon) in ItemContainer.Icons.Index())
        {
            // Shrunk before the delay begins, or later icons would stand at full size while
            // waiting.
            icon.Node.LocalScale = Vector2.Zero;
            // The first icon waits 0.07 seconds and the third 0.21, so the third is done at 0.56.
            icon.Node.TweenScale(1, POP_SECONDS).Delay((index + 1) * POP_STAGGER).Ease(Curve.OutBack).Unscaled();
        }

        base.PlayOpenAnimation(onFinished);
    }

    /// <summary>The darkened screen with rays and confetti, and a column of title, introduction, icons and button.</summary>
    protected Element Celebration(float largestIcon, params IEnumerable<Element> introduction)
    {
        // Has to be set while the template is built, because Present and the opening animation
        // both use it.
        ItemContainer = RewardItemContainer.Create(width: 660, largestIcon);
        var items = Kit.Column(ItemContainer).Padded(0, 20);
        var confetti = new ParticleSystem("common/Confetti") { PlayOnEnable = true, UsesUnscaledTime = true };
        return Kit.Group(
            Blocker = Kit.TapArea(),
            Kit.Sunburst(900),
            Kit.Box(0, 0).At(0, 200).With(confetti),
            Kit.Column([TitleRibbon, .. introduction, items, OkButton]));
    }

    private static RewardDialog CreateInstance() => Templates.Build(TEMPLATE).Get<RewardDialog>();

    [Template(TEMPLATE)]
    private static Node Build() => Kit.FullDialog<RewardDialog>(dialog => dialog.Celebration(largestIcon: 210));

    private void Show(ItemInfo[] items)
    {
        // The only step that separates this from Present; leave it out and the rewards would be
        // shown but not received.
        RewardUtility.AddRewards(items);
        Present(items);
    }

    private void Present(ItemInfo[] items)
    {
        ItemContainer.CreateItems(items);
        SEManager.Instance.Play(REWARD_SOUND);
    }
}
