/*
 * Ties a browser-style cookie to a user through the sessions table. Open stores the hash of a new
 * token and sends the token itself to the client; UserOf hashes the cookie it gets back and looks
 * up the owner.
 */
using Microsoft.AspNetCore.Http;

namespace Cobbleton.Server;

/// <summary>The cookies by which players are recognised. They are stored, so they outlive a restart of the server.</summary>
internal sealed class Sessions(Database database)
{
    private const string COOKIE = "session";
    private const int KEPT_PER_USER = 16;

    public void Open(HttpContext http, int userId)
    {
        var token = Secrets.NewToken();
        // Higher ids are newer, so a 17th session removes the oldest. SQLite allows OFFSET only
        // after LIMIT, and -1 means no limit.
        database.Execute($"""
            INSERT INTO sessions (token_hash, user_id) VALUES ({Secrets.Hash(token)}, {userId});
            DELETE FROM sessions WHERE id IN
                (SELECT id FROM sessions WHERE user_id = {userId} ORDER BY id DESC LIMIT -1 OFFSET {KEPT_PER_USER})
            """);
        http.Response.Cookies.Append(COOKIE, token, new CookieOptions { HttpOnly = true, SameSite = SameSiteMode.Strict });
    }

    public int UserOf(HttpContext http) =>
        database.Number($"SELECT user_id FROM sessions WHERE token_hash = {Secrets.Hash(http.Request.Cookies[COOKIE] ?? "")}")
        ?? throw new ApiException(ApiError.NoSession);
}
