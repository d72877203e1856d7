/*
 * Signals processes through libc: a process can handle SIGTERM, but not SIGKILL.
 */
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

    /// <summary>
    /// The method's name doubles as the libc symbol, so renaming it requires an EntryPoint.
    /// </summary>
    [LibraryImport("libc")]
    private static partial int kill(int processId, int signal);
}
