namespace Cobbleton.Game.Economy;

/// <summary>The coin counter of a header, which is also the button to get more. Its owner feeds it.</summary>
public sealed class CurrencyUI : Component
{
    private const float WIDTH = 270;
    private const string COIN_SOUND = "SE/Coin";

    private readonly CountUpText _coin = CounterPill.Text(WIDTH, 56).As(new CountUpText { Format = "{0:#,0}" });

    public Action? AddButtonClicked { get; set; }

    /// <summary>The coin picture, for coins to fly to.</summary>
    public Image Icon { get; } = CounterPill.Picture("items/coin");

    /// <summary>To be hidden where the counter leads nowhere.</summary>
    public Image AddIcon { get; } = CounterPill.PlusSign();

    public static CurrencyUI Create()
    {
        var counter = new CurrencyUI();
        var button = Kit.CustomButton(
            WIDTH, CounterPill.HEIGHT, CounterPill.Plate(WIDTH), counter.Icon, counter._coin, counter.AddIcon);
        button.AddSafeClickEvent(() => counter.AddButtonClicked?.Invoke());
        return button.Named("Coins").As(counter);
    }

    public void UpdateCoin(int coin, bool animate, bool playSe)
    {
        _coin.UpdateValue(coin, animate);
        if (playSe)
        {
            SEManager.Instance.Play(COIN_SOUND);
        }
    }

    public void UpdateCoin(int coin, float countUpDuration, bool playSe)
    {
        _coin.CountDuration = countUpDuration;
        UpdateCoin(coin, animate: true, playSe);
    }
}
