/*
 * Draws one step's items, price button and padlock, and holds the clips with which the view shifts
 * the cards. Create returns a slot of zero size with the body inside it; the view places the slot,
 * and the clips touch only the body. The view reuses its cards, so Initialize must overwrite
 * whatever the previous step left: pose, items, price, padlock, frame and button. A locked card's
 * button stays off until EnableButton.
 */
namespace Cobbleton.Game.Economy;

/// <summary>The card of one step. Its animations move the body away from the slot in which the card stands.</summary>
public sealed class InfiniteSaleCell : Component
{
    public const string ANIMATION_UNLOCK = "Unlock";
    public const string ANIMATION_CELL_0 = "Cell_1";
    public const string ANIMATION_CELL_1 = "Cell_2";
    public const string ANIMATION_CELL_2 = "Cell_3";
    public const string ANIMATION_CELL_3 = "Cell_4";

    /// <summary>From one slot to the next.</summary>
    public const float PITCH = 196;

    /// <summary>
    /// The clips find the body by this name, and its frame by the path below it, so the names given
    /// to the nodes must match.
    /// </summary>
    private const string BODY = "Body";
    private const float MOVE_SECONDS = 0.35f;
    private const int MOST_ITEMS_IN_LINE = 4;
    private const float ITEMS_WIDTH = 330;

    private readonly RectTransform _items = Kit.Box(ITEMS_WIDTH, 150).Named("Items");
    private readonly Image _frame = Kit.Panel("ui/card_gold", 0, 0).Named("Frame").Stretched();
    private readonly Button _button = Kit.TextButton(null, Hue.Green, 184, 88).Named("StepButton");
    private IapPriceLabel _buttonText = null!;
    private Node _body = null!;

    public Action<InfiniteSaleItemMasterInfo>? OnClicked { get; set; }

    public InfiniteSaleItemMasterInfo ItemMaster { get; private set; } = null!;

    public InfiniteSaleLockIcon LockIcon { get; } = InfiniteSaleLockIcon.Create();

    /// <summary>
    /// The taken card pops with GET, then shrinks and fades with CELL_0. The next two only climb,
    /// and the incoming one stays invisible for its first 0.15 seconds. The unlock clip fades in
    /// the gold frame that Initialize made transparent.
    /// </summary>
    public Animator Animator { get; } = new Animator()
        .State(AnimationKey.GET, new AnimationClip(0.3f).Scale(BODY, (0, 1), (0.12f, 1.07f), (0.3f, 1)))
        .State(ANIMATION_UNLOCK, new AnimationClip(0.2f).Fade($"{BODY}/Frame", (0, 0), (0.2f, 1)))
        .State(ANIMATION_CELL_0, new AnimationClip(MOVE_SECONDS).Scale(BODY, (0, 1), (0.25f, 0.6f)).Fade(BODY, (0, 1), (0.2f, 0)))
        .State(ANIMATION_CELL_1, Climb())
        .State(ANIMATION_CELL_2, Climb())
        .State(ANIMATION_CELL_3, Climb().Fade(BODY, (0, 0), (0.15f, 0), (MOVE_SECONDS, 1)));

    public static InfiniteSaleCell Create()
    {
        var cell = new InfiniteSaleCell();
        cell._buttonText = cell._button.Caption!.As(new IapPriceLabel());
        // The step is read at the click, so a reused card reports the step that it shows now.
        cell._button.AddSafeClickEvent(() => cell.OnClicked?.Invoke(cell.ItemMaster));
        var body = Kit.Panel(
            "ui/card_blue",
            Kit.CONTENT_WIDTH,
            176,
            cell._frame,
            cell._items.At(-98, 4),
            cell._button.At(172, 2),
            cell.LockIcon.At(244, 52),
            Kit.Picture("shop/step_arrow").At(Anchor.Top, 0, 8));
        cell._body = body.Named(BODY).Node;
        return Kit.Box(0, 0, body).Named("Step").With(cell.Animator).As(cell);
    }

    public void Initialize(InfiniteSaleItemMasterInfo step, bool locked)
    {
        ItemMaster = step;
        ResetPose();
        ShowItems(step);
        ShowPrice(step);
        LockIcon.Initialize(locked);
        _frame.Node.Alpha = locked ? 0 : 1;
        _button.Interactable = !locked;
    }

    public void EnableButton() => _button.Interactable = true;

    /// <summary>
    /// The animator stops first, or a running clip could write over the restored values. The slot's
    /// own position and the frame's alpha are left alone.
    /// </summary>
    public void ResetPose()
    {
        Animator.Stop();
        (_body.LocalPosition, _body.LocalScale, _body.Alpha) = (Vector2.Zero, Vector2.One, 1);
    }

    /// <summary>
    /// Lifts the body by exactly one slot. It stays 196 above its slot until the view moves the
    /// slot and resets the pose.
    /// </summary>
    private static AnimationClip Climb() =>
        new AnimationClip(MOVE_SECONDS).MoveY(BODY, (0, 0), (MOVE_SECONDS, PITCH, Curve.InOutCubic));

    private void ShowItems(InfiniteSaleItemMasterInfo step)
    {
        // The list is a copy, so destroying the old icons does not change what is being walked
        // through.
        _items.Node.Children.ToList().ForEach(old => old.Destroy());
        var isOneLine = step.TotalItems <= MOST_ITEMS_IN_LINE;
        // Up to four icons share the width: one or two are capped at 112, three get 330 / 3 - 6 =
        // 104 and four get 76.5. More are drawn at 60 in a grid, where five items pass (5 + 1) / 2
        // = 3 to it.
        var size = isOneLine ? Math.Min(112, (ITEMS_WIDTH / step.TotalItems) - 6) : 60;
        var icons = step.Items.Select(item => (Element)SpecialSaleItemIcon.Create(item, size));
        _items.Containing((isOneLine ? Kit.Row(icons) : Kit.Grid((step.TotalItems + 1) / 2, icons)).Spaced(6));
    }

    private void ShowPrice(InfiniteSaleItemMasterInfo step)
    {
        _buttonText.Clear();
        // An empty product id marks a free step. A paid one starts blank, and its label gets the
        // product id below if the product is found.
        _buttonText.UpdateText(step.IapId.Length == 0 ? StringMasterData.Get("UI_FREE") : "");
        if (MasterDataAccessor.IapMasterData.Find(step.IapId) is { } product)
        {
            _buttonText.SetProductId(product.ProductId);
        }
    }
}
