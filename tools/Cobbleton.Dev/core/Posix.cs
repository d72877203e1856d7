using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cobbleton.Dev;

internal static partial class Posix
{
    private const int SIGTERM = 15;

    public static void Terminate(Process process) => kill(process.Id, SIGTERM);

    [LibraryImport("libc")]
    private static partial int kill(int processId, int signal);
}
