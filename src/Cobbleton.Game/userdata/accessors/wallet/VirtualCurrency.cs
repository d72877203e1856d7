/*
 * Keeps two saved amounts and publishes their sum through a reactive property. Add, Consume and
 * deserialization change the amounts first and call UpdateTotal last, so subscribers see the sum
 * only after both parts are settled.
 */
namespace Cobbleton.Game.UserData;

/// <summary>The coins, held as a bought part and a free part. The bought part is spent first.</summary>
public sealed class VirtualCurrency : UserDataBase, ICurrency
{
    private readonly ReactiveProperty<int> _total = new();

    [Saved("free")]
    public int Free { get; private set; }

    [Saved("paid")]
    public int Paid { get; private set; }

    public int Total => Free + Paid;

    public ReadOnlyReactiveProperty<int> Observable => _total;

    public int Get() => Total;

    public bool CanConsume(int currency) => Total >= currency;

    public void Add(int free) => Add(free, 0);

    public void Add(int free, int paid)
    {
        Free = ICurrency.AddCapped(Free, free);
        Paid = ICurrency.AddCapped(Paid, paid);
        UpdateTotal();
    }

    public void Consume(int currency)
    {
        if (currency < 0)
        {
            Free = ICurrency.AddCapped(Free, -(long)currency);
        }
        else if (Paid >= currency)
        {
            Paid -= currency;
        }
        else
        {
            // With Paid 30 and Free 50, a charge of 40 takes the remaining 10 from Free, leaving
            // 40. Free must be worked out before Paid is cleared; a charge beyond the total leaves
            // both at zero.
            Free = Math.Max(0, Free - (currency - Paid));
            Paid = 0;
        }

        UpdateTotal();
    }

    public void UpdateTotal() => _total.Value = Total;

    protected internal override void OnAfterDeserialize() => UpdateTotal();
}
