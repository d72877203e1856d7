/*
 * Gives tests of the title and settings a running server, short ways to click and to wait for
 * texts, and a means of replacing one server address for a while. Texts are looked up by key, so
 * tests do not depend on their wording.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using Cobbleton.Game.Tests.Network;
using Cobbleton.Game.Tests.Server;
using Cobbleton.Game.UserData;

namespace Cobbleton.Game.Tests.App;

/// <summary>A game with a real server that is played through its buttons, and whose addresses can be led astray.</summary>
public abstract class PlayerTest : ServerTest
{
    protected static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    /// <summary>
    /// The signature covers the path as well as the body, so an answer signed for one request fails
    /// validation on another.
    /// </summary>
    protected static string SignedAnswer(string path, string body) =>
        ScriptedServer.Answer(200, body, $"X-TARVEL: {ApiRequest.CalcContentHash(UrlManager.BasePath + path, body)}\r\n");

    /// <summary>Points one of the address settings at a scripted server while the action runs.</summary>
    protected static void WithScripted(string setting, string?[] answers, Action action)
    {
        // The address in use is noted before it is overridden; a name not listed counts as the
        // puzzle data address.
        var real = setting switch
        {
            "apiBaseUrl" => UrlManager.ApiBaseUrl,
            "assetBaseUrl" => UrlManager.AssetBaseUrl,
            "masterDataBaseUrl" => UrlManager.MasterDataBaseUrl,
            _ => UrlManager.PuzzleDataBaseUrl,
        };
        using var server = new ScriptedServer(answers);
        GameSettings.Override(setting, server.Address);
        // Asset addresses are derived from the settings, so they must be worked out again after
        // each change, including the way back.
        AssetAddressUtility.InitializeAssetRuntimeProperty();
        action();
        GameSettings.Override(setting, real);
        AssetAddressUtility.InitializeAssetRuntimeProperty();
    }

    protected void Click(params string[] buttons) => Array.ForEach(buttons, button => Game.ClickButton(button));

    protected void AwaitText(string key, params object[] arguments)
    {
        var text = string.Format(StringMasterData.Get(key), arguments);
        Assert.True(
            Game.TryRunUntil(() => InterfaceProbe.VisibleTexts().Contains(text)),
            $"No {key} among: {string.Join(" | ", InterfaceProbe.VisibleTexts())}");
    }

    protected void Acknowledge(string key, params object[] arguments)
    {
        AwaitText(key, arguments);
        Click("DialogBox/OkButton");
    }
}
