/*
 * Gives server tests a game, a running server and helpers to call it. Requests go through Send,
 * which waits for the answer without judging it; Succeed and AssertRefused add the judgement, and
 * the other request helpers build on Succeed. xUnit creates a new instance per test, so no
 * accounts or files carry over.
 */
using Cobbleton.Dev;
using Cobbleton.Game.Network;
using Cobbleton.Server;
using static Cobbleton.Game.Network.Api;

namespace Cobbleton.Game.Tests.Server;

/// <summary>A game with a real server, called through the game's own client.</summary>
public abstract class ServerTest : IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor body, so Game already exists here.
    /// </summary>
    protected ServerTest() => Server = Game.StartServer();

    protected DevGame Game { get; } = new();
    protected GameServer Server { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected ApiRequest Send(ApiRequest request)
    {
        Game.Await(Game.Call(request.Send));
        return request;
    }

    protected T Get<T>(ApiType type, params (string, object?)[] query)
        where T : class => Succeed(ApiRequest.Create(type, query)).DeserializeResponse<T>();

    protected ApiRequest Post(ApiType type, IApiRequestSchema body) => Succeed(ApiRequest.Create(type, body));

    protected ApiRequest Succeed(ApiRequest request)
    {
        // Send runs before the message is formatted, so the message can show the error and the
        // response.
        Assert.True(Send(request).Succeeded, $"{request.ApiType}: {request.Error} {request.RawResponse}");
        return request;
    }

    protected void AssertRefused(ApiError error, ApiRequest request)
    {
        Send(request);
        // An error code is the HTTP status followed by one more digit: a code of 4031, say, would
        // require status 403.
        Assert.Equal((error, (int)error / 10), ((ApiError)request.DeserializeErrorResponse()!.ErrorCode, request.StatusCode));
    }

    /// <summary>
    /// Returns the registration, not the login, because it holds the password needed to log in
    /// again.
    /// </summary>
    protected ApiSchema.Register.Response RegisterAndLogIn()
    {
        var account = Succeed(ApiRequest.Create(ApiType.Register)).DeserializeResponse<ApiSchema.Register.Response>();
        LogIn(account);
        return account;
    }

    protected ApiSchema.Login.Response LogIn(ApiSchema.Register.Response account) =>
        Post(ApiType.Login, new ApiSchema.Login.Request(account.UserId, account.Password))
            .DeserializeResponse<ApiSchema.Login.Response>();

    protected HttpTransfer Download(string url)
    {
        var transfer = HttpTransfer.Get(url);
        Game.RunUntil(() => transfer.IsDone);
        return transfer;
    }

    /// <summary>
    /// The arguments are pasted in as raw JSON: maintenance is a whole value, edits and bans are
    /// the insides of arrays. The whole file is replaced, so settings from an earlier call are
    /// lost.
    /// </summary>
    protected void Operate(string maintenance = "null", string edits = "", string bans = "", string version = "1.0") =>
        File.WriteAllText(Path.Combine(Game.World.DataFolder, Operations.FILE_NAME), $$"""
            { "minimum_version": "{{version}}", "maintenance": {{maintenance}}, "notices": [], "presents": [],
              "edits": [{{edits}}], "bans": [{{bans}}] }
            """);
}
