namespace Cobbleton.Game.Economy;

/// <summary>The star counter of a header. Its owner feeds it.</summary>
public sealed class StoryCostUI : Component
{
    private const float WIDTH = 176;

    public CountUpText CountUp { get; } = CounterPill.Text(WIDTH, 16).As(new CountUpText());

    /// <summary>The star picture, for stars to fly to and from.</summary>
    public Image Icon { get; } = CounterPill.Picture("items/star");

    public static StoryCostUI Create()
    {
        var counter = new StoryCostUI();
        return Kit.Box(WIDTH, CounterPill.HEIGHT, CounterPill.Plate(WIDTH), counter.Icon, counter.CountUp)
            .Named("Stars").As(counter);
    }

    public void UpdateStar(int star, bool animate) => CountUp.UpdateValue(star, animate);
}
