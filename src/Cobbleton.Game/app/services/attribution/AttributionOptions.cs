namespace Cobbleton.Game.App;

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionOptions(string AppToken, string Environment = "production", string LogLevel = "error");
