namespace Cobbleton.Game.UserData;

/// <summary>The digest of the save's JSON as it is on disk, by which changes are noticed without dirty flags.</summary>
public sealed class UserDataFingerprint
{
    private byte[]? _previousFingerPrint;

    public void UpdateFingerPrint(byte[]? rawData)
    {
        if (rawData is { Length: > 0 })
        {
            _previousFingerPrint = HashUtility.CalcMd5(rawData);
        }
    }

    public bool Changed(byte[]? rawData) =>
        _previousFingerPrint is null
        || (rawData is { Length: > 0 } && !HashUtility.CalcMd5(rawData).SequenceEqual(_previousFingerPrint));
}
