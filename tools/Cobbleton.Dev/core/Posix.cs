using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cobbleton.Dev;

internal static partial class Posix
{
    private const int SIGTERM = 15;

    public static void Terminate(Process process) => kill(process.Id, SIGTERM);

    /// <summary>Sets a variable for native libraries too, which do not see the managed environment.</summary>
    public static void SetEnvironmentVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        setenv(name, value, overwrite: 1);
    }

    public static void UnsetEnvironmentVariable(string name)
    {
        Environment.SetEnvironmentVariable(name, null);
        unsetenv(name);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);

    [LibraryImport("libc")]
    private static partial int kill(int processId, int signal);
}
