/*
 * Places the level cells, the bonus cell and the current-level line in a scroll view, and animates
 * them for a level-up or a ticket unlock. InitializeCell has to run first, because scrolling and
 * both animations work on the cells it makes. CalcCellPositions decides the layout, both at the
 * first placing and when a level-up moves the wide gap. The presenter waits for the animations
 * before it refreshes the reward buttons.
 */
using System.Collections;

namespace Cobbleton.Game.Events;

/// <summary>The season's scrolling list of levels. Positions are the cells' upper edges, negative from the list's top.</summary>
public sealed class SeasonEventRewardContainer : Component
{
    private const float VIEW_HEIGHT = 620;
    private const float CELL_SPACE = 10;
    private const float LEVEL_LINE_SPACE = 30;
    /// <summary>
    /// Goes from a cell's upper edge down its height of 132 and half the gap of 30. The result,
    /// -147, is the middle of the gap under that cell.
    /// </summary>
    private const float LEVEL_LINE_OFFSET = -((LEVEL_LINE_SPACE / 2) + SeasonEventRewardCell.HEIGHT);
    private const float UNLOCK_ANIMATION_DELAY = 0.2f;
    private const float LEVEL_UP_CELL_MOVE_DURATION = 0.5f;
    private const float SCROLL_DURATION = 1;

    private readonly RectTransform _cellRoot = Kit.Box(EventBanner.WIDTH, 0);
    private readonly SeasonEventCurrentLevelLine _levelLine = SeasonEventCurrentLevelLine.Create();
    private readonly List<SeasonEventRewardCell> _cells = [];
    private ScrollView _scroll = null!;
    private Tween? _scrollTween;

    public IReadOnlyList<SeasonEventRewardCell> Cells => _cells;

    public SeasonEventBonusTreasureCell BonusCell { get; } = SeasonEventBonusTreasureCell.Create();

    public static SeasonEventRewardContainer Create()
    {
        var container = new SeasonEventRewardContainer();
        var rail = Kit.Fill(Color.Rgb(0xc8964f)).Stretched(new Insets(292, 60));
        container._scroll = Kit.Scroll(EventBanner.WIDTH, VIEW_HEIGHT, container._cellRoot.Containing(rail));
        return Kit.Panel("ui/inset", EventBanner.WIDTH, VIEW_HEIGHT + 8, container._scroll).Named("Levels").As(container);
    }

    /// <summary>One position for each cell and a last one for the bonus cell. The gap under the current level is wider.</summary>
    public static float[] CalcCellPositions(int cellCount, int currentLevelIndex) =>
    [
        .. Enumerable.Range(0, cellCount + 1).Select(index =>
            (-index * (SeasonEventRewardCell.HEIGHT + CELL_SPACE))
            - (index > currentLevelIndex ? LEVEL_LINE_SPACE - CELL_SPACE : 0)),
    ];

    /// <summary>
    /// Adds to the cells already there, so it is meant for one call per container.
    /// </summary>
    public void InitializeCell(IReadOnlyList<SeasonEventRewardMasterInfo> rewards, int currentLevelIndex)
    {
        // For three cells with the second one current, the positions are 0, -142, -304 and -446:
        // 142 a step, and 20 more after the current cell.
        var positions = CalcCellPositions(rewards.Count, currentLevelIndex);
        // The last position is the bonus cell's upper edge, so the example gives 200 + 446 = 646.
        _cellRoot.Height = SeasonEventBonusTreasureCell.HEIGHT - positions[^1];
        foreach (var (index, reward) in rewards.Index())
        {
            var cell = SeasonEventRewardCell.Create().Docked(Anchor.Top, 0, positions[index]);
            cell.UpdateLevel(index, reward.IconId);
            _cells.Add(cell);
        }

        // An index of -1, which an empty reward list leads to, is raised to 0. The veil is a
        // view's height longer than the list, so it still reaches the end after the line has been
        // placed lower down.
        _levelLine.At(Anchor.Top, 0, positions[Math.Max(0, currentLevelIndex)] + LEVEL_LINE_OFFSET)
            .ResizeHeight(_cellRoot.Height + VIEW_HEIGHT);
        _cellRoot.Containing([.. _cells, BonusCell.Docked(Anchor.Top, 0, positions[^1]), _levelLine]);
    }

    public void HideLevelLine() => _levelLine.Node.IsActive = false;

    public void ScrollTo(int cellIndex, bool animate)
    {
        if (_cells.Count > 0)
        {
            var index = Math.Clamp(cellIndex, 0, _cells.Count - 1);
            // Adds a part of a cell's height that grows with the index. In a list of three cells
            // and a height of 646, index 2 at -304 gives 88 + 304 = 392, and so 1 - 392 / 646,
            // about 0.39. Index 0 gives 1, the top.
            var depth = ((float)index / _cells.Count * SeasonEventRewardCell.HEIGHT) - _cells[index].Node.Rect.AnchoredPosition.Y;
            ScrollTo(1 - (depth / _cellRoot.Height), animate);
        }
    }

    /// <param name="normalizedY">1 is the top of the list, 0 its end.</param>
    public void ScrollTo(float normalizedY, bool animate)
    {
        // Stops a scroll that is still running, or two tweens would write the same position.
        _scrollTween?.Kill();
        if (animate)
        {
            _scrollTween =
                Tween.Value(Node, _scroll.NormalizedPosition, normalizedY, SCROLL_DURATION, y => _scroll.NormalizedPosition = y)
                .Ease(Curve.OutCubic);
        }
        else
        {
            _scroll.NormalizedPosition = normalizedY;
        }
    }

    public IEnumerator PlayLevelUpAnimation(int currentLevelIndex, bool isClear)
    {
        UISounds.Play("SE/Sparkle");
        yield return _levelLine.PlayLevelUpStart();

        var positions = CalcCellPositions(_cells.Count, currentLevelIndex);
        // Zip leaves out the last position, the bonus cell's. That cell comes after any current
        // level, so the wide gap is already counted in and it need not move.
        foreach (var (cell, y) in _cells.Zip(positions))
        {
            MoveTo(cell, y);
        }

        if (isClear)
        {
            // The argument's name picks the float overload; a plain 0 would be taken as a cell
            // index.
            ScrollTo(normalizedY: 0, animate: true);
            // The line slides past the bonus cell in 0.5 seconds while it fades over 1, so waiting
            // for the fade covers both.
            MoveTo(_levelLine, positions[^1] - SeasonEventBonusTreasureCell.HEIGHT - LEVEL_LINE_SPACE);
            yield return _levelLine.FadeOut();
        }
        else
        {
            ScrollTo(currentLevelIndex, animate: true);
            yield return MoveTo(_levelLine, positions[currentLevelIndex] + LEVEL_LINE_OFFSET);
            yield return _levelLine.PlayLevelUpFinish();
        }
    }

    /// <summary>The locks in sight spring open one after another; the rest just go.</summary>
    public IEnumerator PlayUnlockPaidRewardAnimation()
    {
        UISounds.Play("SE/ChestOpen");
        var delay = UNLOCK_ANIMATION_DELAY;
        foreach (var cell in _cells)
        {
            Unlock(cell, cell.PaidReward.PlayUnlockAnimation, cell.PaidReward.HideLockIcon);
        }

        Unlock(BonusCell, BonusCell.PlayUnlockAnimation, BonusCell.HideLockIcon);
        // With four locks in sight, they start at 0.2 to 0.8 and delay ends at 1.0. The wait of
        // 1.2 leaves the last one 0.4 seconds, the length of the padlock's clip.
        yield return Wait.Seconds(delay + UNLOCK_ANIMATION_DELAY);

        // Shares delay with the enclosing method, so only the locks in sight push the later ones
        // back.
        void Unlock(Component cell, Action<float> play, Action hide)
        {
            if (IsInsideViewPort(cell.Node.Rect))
            {
                play(delay);
                delay += UNLOCK_ANIMATION_DELAY;
            }
            else
            {
                hide();
            }
        }
    }

    /// <summary>
    /// Starts from where the part stands now, so a part already in place stays there.
    /// </summary>
    private static Tween MoveTo(Component part, float y) =>
        Tween.Value(part.Node, part.Node.Rect.AnchoredPosition.Y, y, LEVEL_UP_CELL_MOVE_DURATION, value => part.At(0, value))
            .Ease(Curve.OutCubic);

    private bool IsInsideViewPort(RectTransform cell)
    {
        // Measured down from the view's upper edge: a cell at -304 with an offset of 200 begins at
        // 104. A cell that is only partly in view counts as inside.
        var top = -cell.AnchoredPosition.Y - _scroll.Offset;
        return top < VIEW_HEIGHT && top + cell.Height > 0;
    }
}
