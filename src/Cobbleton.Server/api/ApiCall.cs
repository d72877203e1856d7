using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Cobbleton.Server;

/// <summary>One signed request, as its endpoint sees it.</summary>
/// <param name="UserId">The session's user; 0 on an endpoint that needs no session.</param>
/// <param name="Now">The server's time in Unix seconds.</param>
internal sealed record ApiCall(HttpContext Http, byte[] Body, int UserId, int Now)
{
    /// <summary>The body, refused when a member is missing or out of range, or when it names another user.</summary>
    public T Read<T>()
        where T : class
    {
        T? request;
        try
        {
            request = JsonSerializer.Deserialize<T>(Body, ServerJson.Default.Options);
        }
        catch (JsonException)
        {
            request = null;
        }

        ApiException.ThrowUnless(request is not (null or IOwnRequest { IsValid: false }), ApiError.Malformed);
        ApiException.ThrowUnless(request is not IOwnRequest own || own.UserId == UserId, ApiError.OtherUser);
        return request!;
    }

    public int QueryNumber(string name) =>
        int.TryParse(Http.Request.Query[name], CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new ApiException(ApiError.Malformed);
}
