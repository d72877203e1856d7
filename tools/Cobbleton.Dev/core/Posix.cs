using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cobbleton.Dev;

internal static partial class Posix
{
    private const int SIGKILL = 9;
    private const int SIGTERM = 15;

    public static void Terminate(Process process) => kill(process.Id, SIGTERM);

    /// <summary>Ends a process at once, from any thread.</summary>
    public static void Kill(int processId) => kill(processId, SIGKILL);

    /// <summary>Sets a variable for native libraries too, which do not see the managed environment.</summary>
    public static void SetEnvironmentVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        setenv(name, value, overwrite: 1);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc")]
    private static partial int kill(int processId, int signal);
}
