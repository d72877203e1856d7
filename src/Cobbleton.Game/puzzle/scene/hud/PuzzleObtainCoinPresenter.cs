/*
 * Keeps a running coin total and shows it beside a coin icon that pops when the total grows. Init
 * sets the total outright, Increment adds to it, and UpdateObtainedRewardPiece turns a cumulative
 * piece count into an increment.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The header's counter of the coins that a clear earns.</summary>
public sealed class PuzzleObtainCoinPresenter : Component
{
    /// <summary>
    /// Clip paths go by node name, so "Count" must match the name given to the label below.
    /// </summary>
    private static readonly AnimationClip Get = new AnimationClip(0.18f)
        .Scale("Icon", (0, 1.25f), (0.18f, 1))
        .Scale("Count", (0, 1.15f), (0.18f, 1));

    private readonly Image _icon = Kit.Icon("items/coin", 80);
    private readonly Label _text = Kit.Text(style: Styles.Heading with { Size = 64 }).Named("Count").AtMost(130);
    private readonly Animator _animator = new Animator().State(AnimationKey.GET, Get);
    private int _obtainedRewardPieceCount;

    public int CurrentValue { get; private set; }

    /// <summary>Where coins fly to.</summary>
    public Vector2 IconPosition => _icon.Node.Position;

    public static PuzzleObtainCoinPresenter Create()
    {
        var counter = new PuzzleObtainCoinPresenter();
        return Kit.Box(240, 100, counter._icon.At(-66, 0), counter._text.At(42, 0)).With(counter._animator).As(counter);
    }

    public void Init(int initialCoins)
    {
        CurrentValue = initialCoins;
        _text.Text = $"{initialCoins}";
    }

    public void Increment(int value)
    {
        Init(CurrentValue + value);
        // The total and text change even while the counter is hidden; only the pop needs it to be
        // active and the gain to be positive.
        if (IsActiveAndEnabled && value > 0)
        {
            _animator.Play(AnimationKey.GET);
        }
    }

    /// <param name="count">All reward pieces obtained so far; each is worth one coin.</param>
    public void UpdateObtainedRewardPiece(int count)
    {
        // Only the difference is added, since the count is cumulative: reports of 3 and then 5 add
        // 3 and then 2, and a repeated 5 adds nothing.
        Increment(count - _obtainedRewardPieceCount);
        _obtainedRewardPieceCount = count;
    }
}
