namespace Cobbleton.Game.Puzzle;

/// <summary>The panel of the booster in use, and the shade that leaves the cells it can act on in the light.</summary>
public sealed class PuzzleUsingSubItemView : Component
{
    private readonly Label _subItemNameText = Kit.Heading().AtMost(280);
    private readonly Label _subItemDescriptionText = Kit.Text(style: Styles.Body with { Size = 26 }).Aligned(Anchor.Left);
    private readonly PuzzleSubItemUI _subItemUI = PuzzleSubItemUI.Create();
    private readonly PuzzleStageMask _stageMask = PuzzleStageMask.Create();
    private PuzzleStage _stage = null!;
    private bool _isMaskCurrent;

    private PuzzleUsingSubItemView() => MaskParent = Kit.Layer(PuzzleOrders.HEADER_AND_FOOTER - 1, _stageMask).Inactive().Node;

    /// <summary>Lies over the board, so it belongs to the screen and not to the sliding panel.</summary>
    public Node MaskParent { get; }

    public Button InvokeButton { get; } = Kit.TextButton("UI_SUB_ITEM_INVOKE", Hue.Green, 190, 88).Named("InvokeButton");

    public Button CloseButton { get; } = Kit.CloseButton().Named("CancelBoosterButton");

    /// <summary>The booster shown last.</summary>
    public PuzzleSubItemType SubItemType { get; private set; }

    /// <summary>While set, using the booster is the only way out.</summary>
    public bool IsTutorial { get; set; }

    public static PuzzleUsingSubItemView Create()
    {
        var view = new PuzzleUsingSubItemView();
        view._subItemUI.Node.Get<Image>().RaycastTarget = false;
        var texts = Kit.Column(view._subItemNameText, view._subItemDescriptionText).Spaced(0).Aligned(Anchor.Left);
        return Kit.Panel("ui/panel", 730, 176).Blocking().At(0, -2).Named("BoosterPanel").Inactive()
            .Containing(view._subItemUI.At(Anchor.Left, 92, 4), texts.Docked(Anchor.Left, 184, 4))
            .Containing(view.InvokeButton.At(Anchor.Right, -128, -18))
            .Containing(view.CloseButton.Scaled(0.85f).At(Anchor.TopRight, -36, -12))
            .As(view);
    }

    public void Init(PuzzleStage stage)
    {
        _stage = stage;
        Hide();
    }

    public void Show(PuzzleSubItemType subItemType)
    {
        SubItemType = subItemType;
        Node.IsActive = MaskParent.IsActive = true;
        CreateStageMask();
        InvokeButton.Node.IsActive = subItemType == PuzzleSubItemType.ShufflePieces;
        _subItemNameText.Text = PuzzleSubItemTexts.Name(subItemType);
        _subItemDescriptionText.AtMost(InvokeButton.Node.IsActive ? 310 : 490).Text = PuzzleSubItemTexts.Description(subItemType);
        _subItemUI.Init(subItemType);
        _subItemUI.PlaySelectingAnimation();
        CloseButton.Interactable = !IsTutorial;
    }

    public void Hide() => Node.IsActive = MaskParent.IsActive = false;

    // A booster can be chosen while pieces still fall; their cells become targets when they have landed.
    protected override void OnFrame()
    {
        if (!_isMaskCurrent && _stage.IsSettled)
        {
            CreateStageMask();
        }
    }

    private void CreateStageMask()
    {
        _isMaskCurrent = _stage.IsSettled;
        PuzzleStageMaskCreator.Create(_stageMask, _stage, ShouldCreateMaskSlot);
    }

    private bool ShouldCreateMaskSlot(PuzzleSlot slot) => PuzzleSubItemPlayer.CanEraseSlot(_stage, slot);
}
