/*
 * Sends API requests to a scripted server that answers with raw HTTP text, and checks how the
 * client judges, signs and reports what comes back. Each test points the server address setting at
 * its own ScriptedServer through Use, sends a request, and then looks at the result, the error
 * text or the server clock. The scripted answers are used up in order, so the number of requests
 * sent has to match the script.
 */
using Cobbleton.Game.Foundation;
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Tests.Server;
using Cobbleton.Game.UI;
using static Cobbleton.Game.Network.Api;
using static Cobbleton.Game.Tests.Network.ScriptedServer;

namespace Cobbleton.Game.Tests.Network;

public sealed class ApiRequestTests : ServerTest
{
    /// <summary>
    /// Pairs a raw answer with the key of the text that the player sees. Silence, text that is not
    /// HTTP and a body cut short count as network faults, and a 200 with a missing or wrong
    /// signature fails validation. A 503 means maintenance whatever its body holds, and an
    /// error_code in the body selects its own text.
    /// </summary>
    public static TheoryData<string?, string> Faults => new()
    {
        { null, "API_ERROR_NETWORK" },
        { "not HTTP at all\r\n\r\n", "API_ERROR_NETWORK" },
        { Answer(200, "{}", missingBytes: 5), "API_ERROR_NETWORK" },
        { Answer(200, "{}"), "API_ERROR_RESPONSE_VALIDATION" },
        { Answer(200, "{}", "X-TARVEL: 00000000000000000000000000000000\r\n"), "API_ERROR_RESPONSE_VALIDATION" },
        { Answer(503, "<html>"), "UI_DIALOG_UNDER_MAINTENANCE" },
        { Answer(502, "<html>"), "API_ERROR_UNKNOWN_CODE" },
        { Answer(204, ""), "API_ERROR_UNKNOWN_CODE" },
        { Answer(400, "null"), "API_ERROR_DEFAULT" },
        { Answer(401, """{"error_code":4010}"""), "API_ERROR_4010" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Fault_gives_its_text_and_the_next_try_works(string? answer, string textKey)
    {
        // The brackets matter: a bare null would be taken as the whole params array and not as one
        // silent answer.
        using var broken = new ScriptedServer([answer]);
        Use(broken.Address);
        var request = ApiRequest.Create(ApiType.HealthCheck);
        // The silent server never answers, so only the timeout ends that request; one second keeps
        // the test short.
        request.Timeout = answer is null ? 1 : request.Timeout;

        Assert.False(Send(request).Succeeded);
        // Formatting fills a placeholder, where the text has one, with -1; texts without a
        // placeholder pass through unchanged.
        Assert.Equal(string.Format(StringMasterData.Get(textKey), -1), BasePresenter.ParseApiError(request));

        // Going back to the working server shows that a failure leaves nothing behind that would
        // spoil the next request.
        Use(Server.Address.AbsoluteUri);
        Succeed(ApiRequest.Create(ApiType.HealthCheck));
    }

    /// <summary>
    /// When a key is repeated the last value counts, for "days" (3, not 1) as well as for
    /// error_code (7, not 2). A bracketed name without an argument, such as [all], stays in the
    /// text as it is.
    /// </summary>
    [Theory]
    [InlineData("""{"error_code":7,"args":{"days":"3","other":"x"}}""")]
    [InlineData("""{"error_code":7,"args":{"days":"1","other":"x","days":"3"}}""")]
    [InlineData("""{"error_code":2,"args":{"days":"3"},"error_code":7}""")]
    public void Error_text_takes_the_answers_arguments(string answer)
    {
        using var server = new ScriptedServer(Answer(400, answer));
        Use(server.Address);
        MasterDataAccessor.Override<StringMasterData>(new StringMasterInfo { Key = "API_ERROR_7", Text = "[days] of [all]" });

        Assert.Equal("3 of [all]", BasePresenter.ParseApiError(Send(ApiRequest.Create(ApiType.HealthCheck))));
    }

    [Fact]
    public void Dead_server_and_plain_http_to_another_machine_are_connection_errors()
    {
        Server.Dispose();
        Assert.StartsWith(HttpTransfer.ERROR_CONNECTION, Send(ApiRequest.Create(ApiType.Register)).Error);

        Use("http://192.0.2.1/");
        Assert.Contains("neither HTTPS", Send(ApiRequest.Create(ApiType.Register)).Error);
    }

    [Fact]
    public void Signature_is_four_salted_passes_and_leaves_out_the_query()
    {
        // The expected signature belongs to exactly this salt and the body "[1]", so changing
        // either one needs a new signature in the header.
        GameSettings.Override("contentHashText", "saltsalt");
        using var server = new ScriptedServer(Answer(200, "[1]", "X-TARVEL: 8bb0887cd4d13eb45d33fa3c814955bd\r\n"));
        Use(server.Address);

        // The argument with a null value is dropped, the others keep their order, and the space
        // and ampersand are escaped.
        var request = Succeed(ApiRequest.Create(ApiType.GetNotice, ("b", "x y&"), ("none", null), ("a", 7)));

        Assert.Equal(["GET /api/v1/notice?b=x%20y%26&a=7 HTTP/1.1"], server.Requests);
        // The request succeeded, but an array is not the expected response object, so reading
        // reports false and does not throw.
        Assert.False(request.TryReadResponse(out ApiSchema.Notice.Response? _));
        // Disposing also clears the outcome, so anything needed from a request must be read
        // before.
        request.Dispose();
        Assert.Equal((false, 0), (request.Succeeded, request.StatusCode));
    }

    [Fact]
    public void Clock_follows_the_server_but_not_a_refusal()
    {
        using var server = new ScriptedServer(
            Answer(200, "{}", "X-TARVEL-NOW: 1000\r\n"), Answer(503, "", "X-TARVEL-NOW: 5\r\n"));
        Use(server.Address);
        // Until a server has answered, the time comes from the device clock.
        Assert.Equal(Game.Clock.GetUtcNow().ToUnixTimeSeconds(), ServerTime.UnixTimeNow);

        Send(ApiRequest.Create(ApiType.HealthCheck));
        Send(ApiRequest.Create(ApiType.HealthCheck));
        Game.Clock.Advance(TimeSpan.FromSeconds(90.5));

        // The 200 sets the time to 1000, the 5 sent with the 503 is ignored, and 90.5 seconds
        // later the whole seconds make 1090.
        Assert.Equal(1090, ServerTime.UnixTimeNow);
    }

    private static void Use(string address) => GameSettings.Override(UrlManager.SERVER_URL_SETTING, address);
}
