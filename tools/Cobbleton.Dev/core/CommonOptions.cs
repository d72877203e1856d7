/*
 * Builds a fresh language option per call, and reports failed folder creation as the user's error.
 */
using System.CommandLine;

namespace Cobbleton.Dev;

/// <summary>Options that several commands share.</summary>
internal static class CommonOptions
{
    /// <summary>
    /// Omitting the option gives English; a value outside the two listed is a parse error.
    /// </summary>
    public static Option<string> Lang() =>
        new Option<string>("--lang") { Description = "The game's language.", DefaultValueFactory = _ => Language.ENGLISH }
            .AcceptOnlyFromAmong(Language.ENGLISH, Language.JAPANESE);

    /// <summary>Creates a folder that the user named for output.</summary>
    public static string CreateFolder(string path)
    {
        try
        {
            // A folder that already exists is no error, and a relative path comes back absolute.
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new UserErrorException($"Cannot create the folder \"{path}\".");
        }
    }
}
