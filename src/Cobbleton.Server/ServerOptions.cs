namespace Cobbleton.Server;

/// <summary>What a <see cref="GameServer"/> is started with.</summary>
/// <param name="DataFolder">Holds the database, and the operator's own <c>operations.json</c> if there is one.</param>
/// <param name="PackedFolder">The packer's output, of which only <c>served/</c> is handed out.</param>
/// <param name="ContentHashText">The text that client and server mix into every signature.</param>
public sealed record ServerOptions(string DataFolder, string PackedFolder, string ContentHashText)
{
    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Takes a line for each fault. It never gets a request's body, and may be called on any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
