namespace Cobbleton.Game.Economy;

/// <summary>The lives, coins and stars along the top of a screen. It slides in and out, and starts in view.</summary>
public sealed class ResourceHeader : Component
{
    private const string BAR = "Bar";
    private const float HEIGHT = 116;
    private const float SLIDE_SECONDS = 0.3f;

    private readonly Animator _animator = new Animator { UsesUnscaledTime = true }
        .State(AnimationKey.OPEN, new AnimationClip(SLIDE_SECONDS).MoveY(BAR, (0, HEIGHT), (SLIDE_SECONDS, 0, Curve.OutBack)))
        .State(AnimationKey.CLOSE, new AnimationClip(SLIDE_SECONDS).MoveY(BAR, (0, 0), (SLIDE_SECONDS, HEIGHT, Curve.InBack)));

    public LifeUI Life { get; } = LifeUI.Create();

    public CurrencyUI Currency { get; } = CurrencyUI.Create();

    public StoryCostUI StoryCost { get; } = StoryCostUI.Create();

    /// <summary>Docks itself to the top of the screen that it is put on.</summary>
    public static ResourceHeader Create()
    {
        var header = new ResourceHeader();
        var bar = Kit.Row(header.Life, header.Currency, header.StoryCost).Spaced(14).Named(BAR);
        return Kit.Box(Screen.WIDTH, HEIGHT, bar).Docked(Anchor.Top).Named("ResourceHeader").With(header._animator).As(header);
    }

    public void Show() => _animator.Play(AnimationKey.OPEN);

    public void Hide() => _animator.Play(AnimationKey.CLOSE);
}
