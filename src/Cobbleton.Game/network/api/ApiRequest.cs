using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Cobbleton.Game.Network;

/// <summary>
/// One signed call to the game server: create it, wait for <see cref="Send"/>, ask whether it <see cref="Succeeded"/>, read
/// the answer or show the error, dispose it. It is never retried or sent twice.
/// </summary>
public sealed class ApiRequest : IDisposable
{
    private const int DEFAULT_TIMEOUT = 10;
    private const int HASH_PASSES = 4;
    private const int UNREADABLE_ERROR_CODE = -1;
    private const string SIGNATURE_HEADER = "X-TARVEL";

    private readonly Api _api;
    private readonly string _url;
    private readonly string _body;
    private HttpTransfer? _transfer;

    private ApiRequest(Api.ApiType apiType, string query, string body)
    {
        ApiType = apiType;
        _api = Api.ApiRegistry[apiType];
        _url = CreateURL(apiType) + query;
        _body = body;
    }

    public enum ResponseCode
    {
        Success = 200,
        BadRequest = 400,
        Unauthorized = 401,
        Forbidden = 403,
        NotFound = 404,
        Teapot = 418,
        InternalServerError = 500,
        BadGateway = 502,
        UnderMaintenance = 503,
    }

    public Api.ApiType ApiType { get; }
    public HttpMethod Method => _api.Method;

    /// <summary>In seconds.</summary>
    public int Timeout { get; set; } = DEFAULT_TIMEOUT;

    /// <summary>The HTTP status; 0 without a complete answer.</summary>
    public int StatusCode => _transfer?.StatusCode ?? 0;

    public TransferResult Result => _transfer?.Result ?? TransferResult.InProgress;
    public string Error => _transfer?.Error ?? "";
    public string RawResponse => Encoding.UTF8.GetString(ResponseData);

    public bool Succeeded => HasAnswer && ValidateResponse();
    public bool IsResponseValidationError => HasAnswer && !ValidateResponse();
    public bool IsServerApiError => Result == TransferResult.ProtocolError;
    public bool UnderMaintenance => StatusCode == (int)ResponseCode.UnderMaintenance;

    private byte[] ResponseData => _transfer?.Data ?? [];
    private bool HasAnswer => StatusCode == (int)ResponseCode.Success && ResponseData.Length > 0;

    /// <summary>A call without parameters.</summary>
    public static ApiRequest Create(Api.ApiType apiType) =>
        Create(apiType, Api.ApiRegistry[apiType].Method == HttpMethod.Post ? "{}" : "");

    /// <summary>A GET with a query, such as <c>("language", "en")</c>.</summary>
    public static ApiRequest Create(Api.ApiType apiType, params (string Key, object? Value)[] query) =>
        new(apiType, CreateQueryParameter(query), "");

    /// <summary>A POST of a ready text.</summary>
    public static ApiRequest Create(Api.ApiType apiType, string requestBody) => new(apiType, "", requestBody);

    /// <summary>A POST of one of the request records of <see cref="ApiSchema"/>.</summary>
    public static ApiRequest Create(Api.ApiType apiType, IApiRequestSchema requestSchema) =>
        Create(apiType, JsonSerializer.Serialize(requestSchema, requestSchema.GetType(), GeneratedJsonResolver.MessageOptions));

    public static string CreateURL(Api.ApiType apiType) => UrlManager.ApiBaseUrl + Api.ApiRegistry[apiType].Path;

    /// <summary>The query with its question mark, or nothing. Values that are neither text nor integer are left out.</summary>
    public static string CreateQueryParameter(params (string Key, object? Value)[] query)
    {
        var pairs = query
            .Where(pair => pair.Value is string or int)
            .Select(pair => $"{pair.Key}={Uri.EscapeDataString($"{pair.Value}")}");
        return string.Join('&', pairs) is { Length: > 0 } text ? $"?{text}" : "";
    }

    public static string CalcContentHash(string apiPath, string body)
    {
        var text = apiPath + body;
        for (var pass = 0; pass < HASH_PASSES; pass++)
        {
            text = HashUtility.CalcMd5(text + GameSettings.ContentHashText).ToLowerInvariant();
        }

        return text;
    }

    /// <summary>Ends when the call has, however it went. A routine yields it; an async method awaits it.</summary>
    public async Task Send()
    {
        var transfer = _transfer = HttpTransfer.Send(Method, _url, _body, Timeout, new()
        {
            [SIGNATURE_HEADER] = Sign(_body),
            ["X-TARVEL-OS"] = $"{(int)OsType.CurrentOsType}",
            ["X-TARVEL-APP-VERSION"] = $"{ApplicationVersion.Installed}",
        });
        await transfer;
        if (transfer.Result == TransferResult.Success)
        {
            TakeAnnouncements(transfer);
        }
    }

    /// <summary>Sends it while the connecting indicator blocks input. It is cancelled if the caller is gone by then.</summary>
    public async Task SendWithIndicator(CancellationToken callerLifetime)
    {
        using (new ConnectingScope())
        {
            await Send();
        }

        callerLifetime.ThrowIfCancellationRequested();
    }

    /// <exception cref="JsonException">The body is not such a record.</exception>
    public T DeserializeResponse<T>()
        where T : class =>
        JsonSerializer.Deserialize<T>(ResponseData, GeneratedJsonResolver.MessageOptions)
        ?? throw new JsonException("The answer is null.");

    /// <summary>True when the call succeeded and its answer is readable; otherwise the error dialog has a text for it.</summary>
    public bool TryReadResponse<T>([NotNullWhen(true)] out T? response)
        where T : class
    {
        response = Succeeded ? JsonResolver.DeserializeOrNull<T>(ResponseData, GeneratedJsonResolver.MessageOptions) : null;
        return response is not null;
    }

    /// <summary>The error body; code -1 when it is unreadable, none when it is the JSON null.</summary>
    public ApiSchema.Definition.Error? DeserializeErrorResponse()
    {
        try
        {
            return JsonSerializer.Deserialize<ApiSchema.Definition.Error>(ResponseData, GeneratedJsonResolver.MessageOptions);
        }
        catch (JsonException)
        {
            return new ApiSchema.Definition.Error { ErrorCode = UNREADABLE_ERROR_CODE };
        }
    }

    /// <summary>The body's members; null when it is not a JSON object.</summary>
    public Dictionary<string, JsonElement>? DeserializeResponseToDictionary() =>
        JsonResolver.DeserializeOrNull<Dictionary<string, JsonElement>>(ResponseData, GeneratedJsonResolver.MessageOptions);

    public void Dispose()
    {
        _transfer?.Dispose();
        _transfer = null;
    }

    private static void TakeAnnouncements(HttpTransfer transfer)
    {
        if (int.TryParse(transfer.GetHeader("X-TARVEL-NOW"), CultureInfo.InvariantCulture, out var now))
        {
            ServerTime.UpdateServerTime(now);
        }

        if (transfer.GetHeader("X-TARVEL-FORCE-UPDATE") is { Length: > 0 } version)
        {
            ForceUpdateVersion.UpdateForceUpdateVersion(version);
        }
    }

    private bool ValidateResponse() => _transfer?.GetHeader(SIGNATURE_HEADER) == Sign(RawResponse);

    private string Sign(string body) => CalcContentHash(UrlManager.BasePath + _api.Path, body);
}
