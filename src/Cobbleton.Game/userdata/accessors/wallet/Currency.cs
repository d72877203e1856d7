/*
 * Holds one saved amount, with earning and spending both passing through Change, which bounds the
 * result.
 */
namespace Cobbleton.Game.UserData;

/// <summary>A currency with a single amount: the stars.</summary>
public sealed class Currency : UserDataBase, ICurrency
{
    [Saved("amount")] private readonly ReactiveProperty<int> _amount = new();

    public int Amount => _amount.Value;

    public ReadOnlyReactiveProperty<int> Observable => _amount;

    public int Get() => Amount;

    public bool CanConsume(int currency) => Amount >= currency;

    public void Add(int currency) => Change(currency);

    /// <summary>
    /// Widened before negating, since the negative of int.MinValue does not fit an int.
    /// </summary>
    public void Consume(int currency) => Change(-(long)currency);

    private void Change(long change)
    {
        var sum = ICurrency.AddCapped(Amount, change);
        // A loss stops at zero: spending 5 of 3 leaves 0.
        _amount.Value = change > 0 ? sum : Math.Max(0, sum);
    }
}
