namespace Cobbleton.Server;

/// <summary>A request that may only name the session's own user.</summary>
internal interface IOwnRequest
{
    const int MAX_NAME_LENGTH = 64;

    int UserId { get; }

    bool IsValid => true;
}

internal sealed record LoginRequest(int UserId, string Password);

internal sealed record DeleteUserRequest(int UserId, string Password) : IOwnRequest;

internal sealed record NameRequest(int UserId, string Name) : IOwnRequest
{
    public bool IsValid => Name.Length <= IOwnRequest.MAX_NAME_LENGTH;
}

internal sealed record ProfileIconRequest(int UserId, int ProfileIcon) : IOwnRequest;

internal sealed record BackupRequest(int UserId, string Data, int Version, int PaidCurrency) : IOwnRequest
{
    public bool IsValid => Data.Length > 0;
}

internal sealed record RestoreRequest(int UserId, string MigrationCode);

internal sealed record MigrationRequest(int UserId) : IOwnRequest;

/// <summary>Joins either kind of ranking; the extra ranking has no leagues.</summary>
internal sealed record JoinRequest(int EventId, int UserId, int Score, string Name, int ProfileIcon, int LeagueId = 0)
    : IOwnRequest
{
    public bool IsValid => Score >= 0 && Name.Length <= IOwnRequest.MAX_NAME_LENGTH;
}

/// <summary>The player's total in either kind of ranking; only the extra ranking sends the icon along.</summary>
internal sealed record ScoreRequest(int EventId, int UserId, int Score, int? ProfileIcon = null) : IOwnRequest
{
    public bool IsValid => Score >= 0;
}

internal sealed record ConfirmEditsRequest(string[] DataKeys);
