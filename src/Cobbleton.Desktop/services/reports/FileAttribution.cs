/*
 * Turns each attribution call into one JSON entry and appends it to the log it was given.
 */
using System.Text.Json.Nodes;
using Cobbleton.Game.App;

namespace Cobbleton.Desktop;

/// <summary>Writes what an attribution service would be told.</summary>
public sealed class FileAttribution(JsonLinesLog log) : IAttributionService
{
    public void Start(AttributionOptions options) => log.Append(new JsonObject { ["start"] = options.Environment });

    /// <summary>
    /// Records only whether there is a token, not the token itself.
    /// </summary>
    public void SetPushToken(string token) => log.Append(new JsonObject { ["has_push_token"] = token.Length > 0 });

    public void Track(string eventToken, IReadOnlyDictionary<string, string> callbackParameters, PurchasedProduct? revenue)
    {
        var entry = new JsonObject { ["event"] = eventToken, ["parameters"] = JsonLinesLog.ToJson(callbackParameters) };
        // An event without a purchase lacks these three keys altogether, rather than holding
        // nulls.
        if (revenue is not null)
        {
            entry["revenue"] = (double)revenue.LocalizedPrice;
            entry["currency"] = revenue.IsoCurrencyCode;
            entry["transaction_id"] = revenue.TransactionId;
        }

        log.Append(entry);
    }
}
