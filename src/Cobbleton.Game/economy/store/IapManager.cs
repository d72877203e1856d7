namespace Cobbleton.Game.Economy;

/// <summary>
/// Starts purchases and tells every listener of their end. A paid purchase is finished only when a listener has granted
/// and saved it; until then it is delivered again.
/// </summary>
public static class IapManager
{
    private static readonly List<Func<PurchaseResult, PurchaseItemGivenResult>> Listeners = [];

    static IapManager() => Statics.OnReset(Listeners.Clear);

    public static IReadOnlyList<PurchaseResult> Unfinished => Store?.Unfinished ?? [];

    private static IStore? Store => Services.Find<IStore>();

    public static bool IsAvailable(string productId) => Store?.Offers(productId) ?? false;

    /// <summary>Null while the store has not told it.</summary>
    public static string? GetLocalizedPrice(string productId) => Store?.FindPriceText(productId);

    public static PurchaseResult? FindUnfinished(string productId) => Unfinished.FirstOrDefault(it => it.ProductId == productId);

    /// <summary>Listeners are told in the order in which they came, until the result is disposed.</summary>
    public static IDisposable Observe(Func<PurchaseResult, PurchaseItemGivenResult> listener)
    {
        Listeners.Add(listener);
        return Disposable.Create(() => Listeners.Remove(listener));
    }

    /// <summary>A product that the player has paid for and is still waiting for is delivered, not charged again.</summary>
    public static void Purchase(string productId)
    {
        if (FindUnfinished(productId) is { } owed)
        {
            Deliver(owed);
        }
        else if (Store is { } store && store.Offers(productId))
        {
            store.Buy(productId, Deliver);
        }
        else
        {
            Deliver(new PurchaseResult(productId, PurchaseOutcome.Failed));
        }
    }

    public static void DeliverUnfinished() => Unfinished.ToList().ForEach(Deliver);

    private static void Deliver(PurchaseResult purchase)
    {
        var answers = Listeners.ToList().ConvertAll(listener => listener(purchase));
        if (purchase.Receipt is { } receipt && answers.Contains(PurchaseItemGivenResult.Success))
        {
            Store?.Finish(receipt.TransactionId);
        }
    }
}
