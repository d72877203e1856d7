/*
 * Draws one booster from the player's current stage and owned count, and sorts a tap into locked,
 * out of stock or usable. Init comes first, since it sets the type that the rest reads. Nothing
 * here watches the saved data, so the owner calls UpdateUI when the look has to follow a change.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>One booster: a button of the bar, or the picture on the panel of the booster in use.</summary>
public sealed class PuzzleSubItemUI : PuzzleItemUI<PuzzleSubItemType>
{
    /// <summary>
    /// The last key of each track equals the first, so the loop repeats without a jump.
    /// </summary>
    private static readonly AnimationClip _selecting = new AnimationClip(1, isLooping: true)
        .Scale("Icon", (0, 1), (0.5f, 1.14f), (1, 1))
        .Rotate("Icon", (0, 0), (0.25f, 7), (0.75f, -7), (1, 0));

    private readonly Animator _animator = new Animator().State(AnimationKey.SELECTING, _selecting);

    /// <summary>The booster was tapped and can be used.</summary>
    public event Action<PuzzleSubItemType>? Clicked;

    public PuzzleSubItemType SubItemType { get; private set; }

    private int Owned => UserDataAccessorManager.ItemPossessionNumDataAccessor.GetSubItemNum(SubItemType);

    public static PuzzleSubItemUI Create()
    {
        var ui = new PuzzleSubItemUI();
        ui.BuildButton(backlight: default).With(ui);
        ui.ItemIcon.Node.Parent!.Add(ui._animator);
        return ui;
    }

    public void Init(PuzzleSubItemType subItemType, Action<PuzzleSubItemType>? nonUsableAction = null)
    {
        (SubItemType, NonUsableAction) = (subItemType, nonUsableAction);
        Init();
        ItemIcon.Sprite = CommonSpriteProvider.Instance.GetSubItemSprite(subItemType);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var stageNo = UserDataAccessorManager.PuzzleDataAccessor.CurrentStageNo;
        // The unlock stage itself counts as usable.
        UpdateLook(stageNo >= PuzzleTutorialUtility.GetUsableSubItemStageNo(SubItemType), isShort: Owned <= 0);
        UpdateCount(Owned);
    }

    public void PlaySelectingAnimation() => _animator.Play(AnimationKey.SELECTING);

    /// <summary>
    /// The lock is tested before the stock, so a locked booster that is also at zero reports as
    /// locked, not as short.
    /// </summary>
    public override void OnClick()
    {
        if (!IsUsable)
        {
            NonUsableAction?.Invoke(SubItemType);
        }
        else if (Owned <= 0)
        {
            ReportShort(SubItemType);
        }
        else
        {
            Clicked?.Invoke(SubItemType);
        }
    }
}
