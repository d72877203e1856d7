namespace Cobbleton.Game.Network;

public enum TransferResult
{
    InProgress,
    Success,

    /// <summary>No complete answer arrived.</summary>
    ConnectionError,

    /// <summary>The answer's status is 400 or above.</summary>
    ProtocolError,

    /// <summary>The answer could not be written to its file.</summary>
    DataProcessingError,
}
