/*
 * Turns a failed request into words for the player and shows them in a dialog. The cases are tried
 * from top to bottom: maintenance, then no connection or status, then an invalid response, and
 * only then the error body, which is not deserialized for the earlier ones.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UI;

public abstract partial class BasePresenter
{
    public DialogBox OpenApiErrorDialog(ApiRequest request, Action? onFinished = null) =>
        OpenDialogOk(ParseApiError(request), onFinished);

    /// <summary>Maintenance leads back to the title, and <paramref name="onFinished"/> then never runs.</summary>
    public DialogBox OpenApiErrorDialogAndCheckMaintenance(ApiRequest request, Action? onFinished = null) =>
        request.UnderMaintenance ? OpenMaintenanceDialog() : OpenApiErrorDialog(request, onFinished);

    /// <summary>What to tell the player about a failed call.</summary>
    public static string ParseApiError(ApiRequest request) => request switch
    {
        { UnderMaintenance: true } => Text("UI_DIALOG_UNDER_MAINTENANCE"),
        { Result: TransferResult.ConnectionError } or { StatusCode: <= 0 } => Text("API_ERROR_NETWORK"),
        { IsResponseValidationError: true } => Text("API_ERROR_RESPONSE_VALIDATION"),
        _ when request.DeserializeErrorResponse() is { } error => DescribeApiError(error.ErrorCode, error.Args),
        _ => Text("API_ERROR_DEFAULT"),
    };

    private static string DescribeApiError(int errorCode, IReadOnlyDictionary<string, string>? args)
    {
        var key = $"API_ERROR_{errorCode}";
        // A code without its own text gets a general message with the number in it.
        if (!MasterDataAccessor.StringMasterData.Contains(key))
        {
            return string.Format(Text("API_ERROR_UNKNOWN_CODE"), errorCode);
        }

        // With the argument count = 5, "[count] left" becomes "5 left"; null arguments leave the
        // text as it is.
        return args?.Aggregate(Text(key), (text, arg) => text.Replace($"[{arg.Key}]", arg.Value)) ?? Text(key);
    }
}
