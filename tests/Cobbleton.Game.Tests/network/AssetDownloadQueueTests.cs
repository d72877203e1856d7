/*
 * Checks how the download queue retries, what it leaves on disk and which of its two error flags
 * it raises. Files are added first and then fetched together by one Download call, which runs
 * inside a DevGame, so the waits between attempts pass in game time. The body goes to a .tmp file
 * beside the target, which keeps the old file intact until a download is complete.
 */
using Cobbleton.Dev;
using Cobbleton.Game.Network;
using Cobbleton.Runtime;
using static Cobbleton.Game.Tests.Network.ScriptedServer;

namespace Cobbleton.Game.Tests.Network;

public sealed class AssetDownloadQueueTests : IDisposable
{
    private readonly DevGame _game = new();
    private readonly AssetDownloadQueue _queue = new();

    private string Target => Path.Combine(_game.World.DataFolder, "stages.zip");

    public void Dispose()
    {
        _queue.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Cut_off_body_is_fetched_again()
    {
        // The first answer promises three bytes and sends two, which counts as a broken transfer
        // and is tried again.
        using var server = new ScriptedServer(Answer(200, "ne", missingBytes: 1), Answer(200, "new"));

        Assert.True(Download(server));

        Assert.Equal("new", File.ReadAllText(Target));
        Assert.False(_queue.HasDownloadError || File.Exists($"{Target}.tmp"));
    }

    /// <summary>
    /// A cut-off body is tried four times, with waits of 3, 5 and 9 seconds in between, 17 in all.
    /// A 404 is a definite answer, so it is neither repeated nor waited for.
    /// </summary>
    [Theory]
    [InlineData(200, 4, 3 + 5 + 9)]
    [InlineData(404, 1, 0)]
    public void Lasting_failure_keeps_the_old_file_and_only_the_network_is_retried(int status, int attempts, int seconds)
    {
        // Five answers are ready, one more than expected, so that a surplus attempt would show in
        // the count.
        using var server = new ScriptedServer([.. Enumerable.Repeat(Answer(status, "ne", missingBytes: 1), 5)]);
        File.WriteAllText(Target, "old");

        Assert.False(Download(server));

        Assert.Equal((attempts, seconds), (server.Requests.Count, (int)Time.Now));
        Assert.Equal((true, false, "old"), (_queue.HasDownloadError, _queue.HasSaveError, File.ReadAllText(Target)));
    }

    [Theory]
    [InlineData("")]
    [InlineData(".tmp")]
    public void File_that_cannot_be_written_is_a_save_error(string blockedEnding)
    {
        using var server = new ScriptedServer(Answer(200, "new"));
        // A folder in the place of the target or of its .tmp file makes writing fail while the
        // transfer itself works, so only the save flag may rise.
        Directory.CreateDirectory(Target + blockedEnding);

        Assert.False(Download(server));

        Assert.Equal((false, true), (_queue.HasDownloadError, _queue.HasSaveError));
    }

    [Fact]
    public void One_missing_file_among_many_fails_the_queue_and_the_others_arrive()
    {
        var address = _game.StartServer().Address;
        for (var index = 0; index < 12; index++)
        {
            _queue.Add($"{index}", $"{address}html/{(index == 0 ? "missing" : "terms")}.html", $"{Target}{index}");
        }

        Assert.False(_game.Await(_game.Call(_queue.Download)));

        // The pattern would also match leftover .tmp files, so 11 proves both that the other files
        // arrived and that nothing unfinished remains.
        Assert.Equal(11, Directory.GetFiles(_game.World.DataFolder, "stages.zip*").Length);
    }

    private bool Download(ScriptedServer server)
    {
        _queue.Add("stages", server.Address, Target);
        return _game.Await(_game.Call(_queue.Download));
    }
}
