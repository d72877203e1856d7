namespace Cobbleton.Desktop;

/// <summary>A problem that the person at the keyboard can fix. Its message is the one line they see.</summary>
public sealed class UserErrorException(string message) : Exception(message);
