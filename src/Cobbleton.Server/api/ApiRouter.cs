/*
 * Maps the server's endpoints under one base path and puts the same steps around their handlers.
 * Get, Post and Command only register a path; at request time Serve sets the time and version
 * headers, refuses during maintenance, reads the body and checks its signature. It then finds the
 * user, runs the handler and serializes the answer inside one transaction, and signs and sends the
 * result afterwards. A handler refuses by throwing ApiException, which Serve turns into an error
 * answer.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Cobbleton.Server;

/// <summary>What every endpoint shares: maintenance, signatures, the session, one transaction, and error answers.</summary>
internal sealed class ApiRouter
{
    public const string HEALTH_CHECK = "health_check";

    private const string BASE_PATH = "/api/v1/";
    private const string SIGNATURE_HEADER = "X-TARVEL";
    private const int SIGNATURE_PASSES = 4;

    private readonly IEndpointRouteBuilder _routes;
    private readonly ServerOptions _options;
    private readonly Database _database;
    private readonly Sessions _sessions;
    private readonly OperationsFile _operations;

    public ApiRouter(
        IEndpointRouteBuilder routes, ServerOptions options, Database database, Sessions sessions, OperationsFile operations)
    {
        (_routes, _options, _database, _sessions, _operations) = (routes, options, database, sessions, operations);
        // A catch-all route ranks below the literal paths, so it takes only what no other endpoint
        // matches, whatever the order of mapping.
        routes.Map(BASE_PATH + "{**unknown}", http => Refuse(http, ApiError.UnknownEndpoint));
    }

    public void Get(string path, Func<ApiCall, object> answer, bool needsSession = true) =>
        _routes.MapGet(BASE_PATH + path, http => Serve(http, path, answer, needsSession));

    public void Post(string path, Func<ApiCall, object> answer, bool needsSession = true) =>
        _routes.MapPost(BASE_PATH + path, http => Serve(http, path, answer, needsSession));

    /// <summary>Maps an endpoint that has nothing to answer but an empty object.</summary>
    public void Command(string path, Action<ApiCall> run) => Post(path, call =>
    {
        run(call);
        return new Empty();
    });

    private static Task Refuse(HttpContext http, ApiError error, int? finishedAt = null)
    {
        // The status is the error number without its last digit: 4031 / 10 gives 403, while the
        // body keeps 4031.
        http.Response.StatusCode = (int)error / 10;
        return Send(http, Serialize(new ErrorAnswer((int)error, [], finishedAt)));
    }

    /// <summary>
    /// The runtime type is passed because the static type is object; it must be listed on
    /// ServerJson, or serializing throws.
    /// </summary>
    private static byte[] Serialize(object answer) =>
        JsonSerializer.SerializeToUtf8Bytes(answer, answer.GetType(), ServerJson.Default);

    private static async Task Send(HttpContext http, byte[] json)
    {
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = json.Length;
        await http.Response.Body.WriteAsync(json);
    }

    private static async Task<byte[]> ReadBody(HttpRequest request)
    {
        try
        {
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body);
            return body.ToArray();
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // BadHttpRequestException is an IOException, so a body over the size limit lands here
            // and becomes 4130; a broken or cancelled upload becomes 4000.
            var isTooLarge = error is BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge };
            throw new ApiException(isTooLarge ? ApiError.TooLarge : ApiError.Malformed);
        }
    }

    private async Task Serve(HttpContext http, string path, Func<ApiCall, object> answer, bool needsSession)
    {
        var now = _options.Clock.GetUtcNow();
        var operations = _operations.Current;
        http.Response.Headers["X-TARVEL-NOW"] = $"{now.ToUnixTimeSeconds()}";
        http.Response.Headers["X-TARVEL-FORCE-UPDATE"] = operations.MinimumVersion.ToString();
        if (operations.Maintenance is { } maintenance && maintenance.Holds(now))
        {
            await Refuse(http, ApiError.Maintenance, (int?)maintenance.EndsAt?.ToUnixTimeSeconds());
            return;
        }

        try
        {
            var body = await ReadBody(http.Request);
            CheckSignature(http.Request, path, body);
            // Serializing inside the transaction makes an answer that cannot be written as JSON
            // fail before the call's changes are kept.
            var json = _database.InTransaction(() =>
            {
                var userId = needsSession ? _sessions.UserOf(http) : 0;
                return Serialize(answer(new ApiCall(http, body, userId, (int)now.ToUnixTimeSeconds())));
            });
            http.Response.Headers[SIGNATURE_HEADER] = Sign(path, json);
            await Send(http, json);
        }
        catch (ApiException refusal)
        {
            await Refuse(http, refusal.Error);
        }
        catch (Exception error) when (!http.Response.HasStarted)
        {
            // Reached only while the status can still be changed; once the response has started,
            // the filter lets the exception pass on.
            _options.Log($"{path} failed: {error}");
            await Refuse(http, Database.IsDiskFull(error) ? ApiError.DiskFull : ApiError.ServerFault);
        }
    }

    private void CheckSignature(HttpRequest request, string path, byte[] body)
    {
        var given = Encoding.UTF8.GetBytes(request.Headers[SIGNATURE_HEADER].ToString());
        // A missing header reads as an empty string. Only the health check may omit it; a wrong
        // signature is refused there as well.
        var isMonitor = path == HEALTH_CHECK && given.Length == 0;
        var isSigned = CryptographicOperations.FixedTimeEquals(given, Encoding.UTF8.GetBytes(Sign(path, body)));
        ApiException.ThrowUnless(isSigned || isMonitor, ApiError.BadSignature);
    }

    /// <summary>
    /// The first pass hashes path, body and ContentHashText; each later one hashes the previous 32
    /// hex digits with ContentHashText again. Both sides must agree on the pass count and the text,
    /// or signed calls end in 4001.
    /// </summary>
    private string Sign(string path, byte[] body)
    {
        var text = BASE_PATH + path + Encoding.UTF8.GetString(body);
        for (var pass = 0; pass < SIGNATURE_PASSES; pass++)
        {
            text = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text + _options.ContentHashText)));
        }

        return text;
    }
}
