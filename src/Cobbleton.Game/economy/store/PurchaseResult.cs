using Cobbleton.Game.App;

namespace Cobbleton.Game.Economy;

/// <summary>The end of a purchase. It has a receipt exactly when it was completed.</summary>
public sealed record PurchaseResult(string ProductId, PurchaseOutcome Outcome, PurchasedProduct? Receipt = null);

public enum PurchaseOutcome
{
    Completed,
    Cancelled,
    Failed,
}

/// <summary>A listener's answer to the end of a purchase. Those that only watch answer <see cref="Ignorable"/>.</summary>
public enum PurchaseItemGivenResult
{
    Ignorable,
    Failure,
    Success,
}
