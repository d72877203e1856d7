namespace Cobbleton.Game.App;

/// <summary>A platform's own online services, where it has any that need starting.</summary>
public interface IOnlineServices
{
    Task InitializeAsync(string environment);
}
