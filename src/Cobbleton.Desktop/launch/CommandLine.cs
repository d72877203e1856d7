/*
 * Parses the arguments and runs the command, with bad usage and a UserErrorException from the
 * command itself both ending in the one catch.
 */
using System.CommandLine;

namespace Cobbleton.Desktop;

public static class CommandLine
{
    private const int BAD_INPUT = 2;

    /// <summary>Runs a command, answering bad input with one line and a non-zero exit code.</summary>
    public static int Run(RootCommand command, string program, string[] args)
    {
        try
        {
            var parsed = command.Parse(args);
            // With several parse errors only the last is shown. The library's own exception
            // handler is off, as it would otherwise swallow what the catch below waits for.
            return parsed.Errors is [.., var error]
                ? throw new UserErrorException($"{error.Message.ReplaceLineEndings("").Replace('\t', ' ')} Try --help.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (UserErrorException error)
        {
            Console.Error.WriteLine($"{program}: {error.Message}");
            return BAD_INPUT;
        }
    }
}
