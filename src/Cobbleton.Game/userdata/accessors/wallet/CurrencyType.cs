namespace Cobbleton.Game.UserData;

/// <summary>The two currencies: coins and stars.</summary>
public enum CurrencyType
{
    VirtualCurrency,
    StoryCost,
}
