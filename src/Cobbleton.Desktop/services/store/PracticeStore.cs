/*
 * Simulates a shop whose purchases stay in a JSON ledger until the game finishes them. Buy finds
 * the product and opens a PracticeStoreSheet; on a yes, Charge writes a receipt to the ledger
 * before it reports Completed. Finish takes the purchase out again by its transaction id.
 * Unfinished mirrors the file in memory, and TryWriteLedger is what keeps the two together.
 */
using System.Globalization;
using System.Text.Json;
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Foundation;
using Cobbleton.Game.MasterData;

namespace Cobbleton.Desktop;

/// <summary>Sells every product of the tables for no money at all: the player just confirms or cancels.</summary>
/// <param name="ledgerPath">The file of the unfinished purchases.</param>
public sealed class PracticeStore(string ledgerPath) : IStore
{
    public const string LEDGER_FILE = "store-purchases.json";

    private PracticeStoreSheet? _sheet;

    /// <summary>
    /// The file is read once, at the first access; after that the copy in memory answers.
    /// </summary>
    public IReadOnlyList<PurchaseResult> Unfinished { get => field ??= ReadLedger(); private set; }

    private static string Currency => GameSettings.Get("storeCurrency");

    public bool Offers(string productId) => Find(productId) is not null;

    public string? FindPriceText(string productId) => Find(productId) is { } product ? PriceText(product) : null;

    public void Buy(string productId, Action<PurchaseResult> onEnded)
    {
        // An unknown product, or a sheet that is still open, fails at once through the callback,
        // so the caller still gets its answer.
        if (Find(productId) is not { } product || _sheet.IsAlive())
        {
            onEnded(new PurchaseResult(productId, PurchaseOutcome.Failed));
            return;
        }

        _sheet = PracticeStoreSheet.Open(product, PriceText(product), isConfirmed =>
            onEnded(isConfirmed ? Charge(product) : new PurchaseResult(productId, PurchaseOutcome.Cancelled)));
    }

    /// <summary>
    /// An id that is not in the ledger removes nothing. If the write fails, the purchase stays in
    /// Unfinished.
    /// </summary>
    public void Finish(string transactionId) =>
        TryWriteLedger([.. Unfinished.Where(purchase => purchase.Receipt?.TransactionId != transactionId)]);

    private static IapMasterInfo? Find(string productId) => MasterDataAccessor.IapMasterData.ByProductId(productId);

    /// <summary>
    /// Divides the yen price by the rate: 480 yen at 150 gives 3.20. A rate that is missing,
    /// unreadable, zero or negative leaves the yen figure as it is.
    /// </summary>
    private static decimal Price(IapMasterInfo product) =>
        decimal.TryParse(GameSettings.Get("storeYenPerUnit"), CultureInfo.InvariantCulture, out var rate) && rate > 0
            ? decimal.Round(product.Yen / rate, 2)
            : product.Yen;

    /// <summary>
    /// Yen show no decimals, as in "¥1,200", and other currencies show two, as in "3.20 USD". The
    /// invariant culture keeps the separators the same on every machine.
    /// </summary>
    private static string PriceText(IapMasterInfo product) => Currency.Equals("JPY", StringComparison.OrdinalIgnoreCase)
        ? string.Create(CultureInfo.InvariantCulture, $"¥{Price(product):#,0}")
        : string.Create(CultureInfo.InvariantCulture, $"{Price(product):#,0.00} {Currency}");

    // Being in the ledger is what "charged" means here, so a purchase that cannot be written down has failed.
    private PurchaseResult Charge(IapMasterInfo product)
    {
        // The new GUID is the transaction id by which Finish later finds this purchase.
        var receipt = new PurchasedProduct(Price(product), Currency, Guid.NewGuid().ToString("N"));
        var purchase = new PurchaseResult(product.ProductId, PurchaseOutcome.Completed, receipt);
        return TryWriteLedger([.. Unfinished, purchase]) ? purchase : new(product.ProductId, PurchaseOutcome.Failed);
    }

    private bool TryWriteLedger(PurchaseResult[] purchases)
    {
        if (FileUtility.WriteAllTexts(ledgerPath, JsonSerializer.Serialize(purchases)) != FileUtility.FileSaveResult.Success)
        {
            return false;
        }

        // Replaced only after the file is written, so a failed write leaves the earlier list in
        // force.
        Unfinished = purchases;
        return true;
    }

    private PurchaseResult[] ReadLedger()
    {
        try
        {
            var entries =
                File.Exists(ledgerPath) ? JsonSerializer.Deserialize<PurchaseResult[]>(File.ReadAllText(ledgerPath)) : null;
            // Drops null entries and those whose receipt, transaction id or currency is missing.
            // No file, or a file holding just null, gives an empty list.
            return Array.FindAll(entries ?? [], it => it is { Receipt: { TransactionId: not null, IsoCurrencyCode: not null } });
        }
        catch (Exception error) when (error is JsonException || FileUtility.IsFileError(error))
        {
            // An unreadable ledger is logged and counts as empty, so the store can still open.
            CloudServicesManager.SendLog("Store Ledger Unreadable", "ex", error.Message);
            return [];
        }
    }
}
