namespace Cobbleton.Game.Network;

/// <summary>Marks the records that are sent as the body of a call.</summary>
public interface IApiRequestSchema;
