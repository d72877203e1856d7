using Cobbleton.Game.MasterData;

namespace Cobbleton.Packer;

/// <summary>A record and the line that it came from.</summary>
public sealed record MasterRow<T>(T Record, SourceFile File, int Line)
    where T : IMasterData;
