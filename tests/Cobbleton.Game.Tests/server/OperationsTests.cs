/*
 * Checks what the server's operator controls: announcements, downloads, maintenance, the minimum
 * version, edits of player data and bans. Operate, inherited from ServerTest, rewrites the
 * operations file while the server runs, and the next requests show whether the change took
 * effect. Tests that never call it, such as the download test, see the content the server starts
 * with.
 */
using Cobbleton.Game.MasterData;
using Cobbleton.Game.Network;
using static Cobbleton.Game.Network.Api;

namespace Cobbleton.Game.Tests.Server;

public sealed class OperationsTests : ServerTest
{
    [Fact]
    public void Everything_announced_or_linked_can_be_downloaded()
    {
        // Logs in a second time because RegisterAndLogIn returns the registration, while the
        // catalog names are in the login response.
        var login = LogIn(RegisterAndLogIn());
        var english = Get<ApiSchema.Notice.Response>(ApiType.GetNotice, ("language", "en")).Notices[0];
        var japanese = Get<ApiSchema.Notice.Response>(ApiType.GetNotice, ("language", "ja")).Notices[0];
        string[] addresses =
        [
            UrlManager.MasterDataBaseUrl + MasterDataArchiver.CreateMasterDataArchiveFileName(login.MasterDataVersion),
            UrlManager.AssetBaseUrl + login.ResourceCatalog, UrlManager.PuzzleDataBaseUrl + login.PuzzleCatalog,
            english.ImageUrl, english.LinkUrl, japanese.LinkUrl, UrlManager.TermsOfServiceUrl, UrlManager.StoreUrl,
            UrlManager.GetHelpUrl("en"), UrlManager.GetHelpUrl("ja"),
            UrlManager.CopyrightNotationUrl, UrlManager.SikinKessaiUrl, UrlManager.TokuteisyouTorihikiUrl,
        ];

        // Addresses that end in a slash are not fetched. The url is passed as the message, so a
        // failure names the address.
        Assert.All(addresses.Where(url => !url.EndsWith('/')), url => Assert.True(Download(url).IsSucceeded, url));
        Assert.NotEqual(english.Title, japanese.Title);
        Assert.NotEmpty(Get<ApiSchema.Present.Response>(ApiType.GetPresent).Presents);
        Assert.All(
            Get<ApiSchema.AssetBundle.Response>(ApiType.AssetBundle).AssetBundles,
            bundle => Assert.Equal(bundle.FileSize, Download(UrlManager.AssetBaseUrl + bundle.Path).Data.Length));
    }

    [Fact]
    public void Maintenance_answers_503_with_its_end_and_then_passes()
    {
        var end = Game.Clock.GetUtcNow().AddHours(1);
        // Sets the maintenance and a high minimum version together, to see which one the client
        // hears of first.
        Operate(maintenance: $$"""{ "ends_at": "{{end:O}}" }""", version: "99.1");

        var refused = Send(ApiRequest.Create(ApiType.Register));
        Assert.True(refused.UnderMaintenance);
        Assert.Equal(end.ToUnixTimeSeconds(), refused.DeserializeResponseToDictionary()!["finished_at"].GetInt64());
        // The maintenance answer does not ask for an update, although the file already demands
        // version 99.1.
        Assert.False(ForceUpdateVersion.RequireUpdateApplication);

        // The file is not touched again; moving the clock to the end is enough to open the server.
        Game.Clock.Advance(TimeSpan.FromHours(1));
        RegisterAndLogIn();
        Assert.True(ForceUpdateVersion.RequireUpdateApplication);
    }

    [Fact]
    public void Edits_and_bans_reach_their_player_only_and_an_edit_only_once()
    {
        var (other, account) = (RegisterAndLogIn(), RegisterAndLogIn());
        Operate(
            edits: $$"""{ "id": 1, "user_id": {{account.UserId}}, "data_key": "a.b", "value": "+[5]" }""",
            bans: $$"""{ "user_id": {{account.UserId}}, "type": "ranking" }""");

        // Logging in switches the session, so the Edits call after it asks on behalf of that
        // player.
        Assert.Empty(LogIn(other).BannedTypes);
        Assert.Empty(Edits());
        Assert.Equal(["ranking"], LogIn(account).BannedTypes);
        Assert.Equal("+[5]", Assert.Single(Edits()).Value);
        // Confirms the edit by its data key, after which it is no longer handed out.
        Post(ApiType.UpdateModifier, new ApiSchema.UpdateModifiers.Request(["a.b"]));
        Assert.Empty(Edits());

        IEnumerable<ApiSchema.Definition.ModifierData> Edits() =>
            Get<ApiSchema.GetModifiers.Response>(ApiType.GetModifier).Modifiers;
    }

    [Fact]
    public void Mistake_in_the_file_leaves_the_last_good_one_in_force()
    {
        RegisterAndLogIn();

        // Writes "edits": [null] along with an empty list of presents. Had the file been accepted,
        // the presents below would be gone.
        Operate(edits: "null");

        Assert.NotEmpty(Get<ApiSchema.Present.Response>(ApiType.GetPresent).Presents);
    }
}
