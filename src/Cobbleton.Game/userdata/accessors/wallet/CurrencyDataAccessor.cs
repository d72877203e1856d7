/*
 * Routes each request by currency type to one of two saved wallets, which do the arithmetic
 * themselves. For a type without a wallet, reads give 0, CanConsume gives false, and Add and
 * Consume do nothing.
 */
namespace Cobbleton.Game.UserData;

/// <summary>The player's coins and stars.</summary>
public sealed class CurrencyDataAccessor : UserDataBase
{
    [Saved("virtual_currency")] private readonly VirtualCurrency _virtualCurrency = new();
    [Saved("story_cost")] private readonly Currency _storyCost = new();

    public int PaidVirtualCurrency => _virtualCurrency.Paid;

    public int FreeVirtualCurrency => _virtualCurrency.Free;

    public ReadOnlyReactiveProperty<int> VirtualCurrencyObservable => _virtualCurrency.Observable;

    public ReadOnlyReactiveProperty<int> StoryCostObservable => _storyCost.Observable;

    public ICurrency? GetCurrency(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.VirtualCurrency => _virtualCurrency,
        CurrencyType.StoryCost => _storyCost,
        _ => null,
    };

    public int GetValue(CurrencyType currencyType) => GetCurrency(currencyType)?.Get() ?? 0;

    /// <summary>Coins added this way are free coins.</summary>
    public void Add(CurrencyType currencyType, int currency) => GetCurrency(currencyType)?.Add(currency);

    /// <summary>
    /// Bypasses GetCurrency because ICurrency.Add takes a single amount and cannot tell free coins
    /// from paid ones.
    /// </summary>
    public void AddVirtualCurrency(int freeCoin, int paidCoin) => _virtualCurrency.Add(freeCoin, paidCoin);

    public bool CanConsume(CurrencyType currencyType, int currency) => GetCurrency(currencyType)?.CanConsume(currency) ?? false;

    /// <summary>
    /// Does not check the balance, and returns nothing to show a shortfall, so call CanConsume
    /// first.
    /// </summary>
    public void Consume(CurrencyType currencyType, int currency) => GetCurrency(currencyType)?.Consume(currency);
}
