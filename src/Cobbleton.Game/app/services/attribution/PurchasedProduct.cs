namespace Cobbleton.Game.App;

/// <summary>The store's record of a completed purchase, priced in the player's own currency.</summary>
public sealed record PurchasedProduct(decimal LocalizedPrice, string IsoCurrencyCode, string TransactionId);
