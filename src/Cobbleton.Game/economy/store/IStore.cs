namespace Cobbleton.Game.Economy;

/// <summary>The platform's store. The game reaches it through <see cref="IapManager"/>.</summary>
public interface IStore
{
    /// <summary>The purchases that were paid for and not finished yet, oldest first. They outlast a restart.</summary>
    IReadOnlyList<PurchaseResult> Unfinished { get; }

    bool Offers(string productId);

    /// <summary>The price as the player should read it; null while it is not known.</summary>
    string? FindPriceText(string productId);

    /// <summary>Reports the end once, on the main loop. A completed purchase is unfinished before it is reported.</summary>
    void Buy(string productId, Action<PurchaseResult> onEnded);

    /// <summary>Says that the player has the goods for good.</summary>
    void Finish(string transactionId);
}
