namespace Cobbleton.Server;

/// <summary>
/// Why a call is refused. The number is the HTTP status followed by one digit; the game shows the text
/// <c>API_ERROR_</c> + number.
/// </summary>
public enum ApiError
{
    Malformed = 4000,
    BadSignature = 4001,
    NoSession = 4010,
    WrongPassword = 4011,
    OtherUser = 4030,
    WrongMigrationCode = 4031,
    UnknownEndpoint = 4040,
    NoBackup = 4041,
    NotInRanking = 4042,
    TooLarge = 4130,
    ServerFault = 5000,
    Maintenance = 5030,
    DiskFull = 5070,
}

/// <summary>Ends a call with an error answer and undoes what it wrote.</summary>
internal sealed class ApiException(ApiError error) : Exception(error.ToString())
{
    public ApiError Error => error;

    public static void ThrowUnless(bool condition, ApiError error)
    {
        if (!condition)
        {
            throw new ApiException(error);
        }
    }
}
