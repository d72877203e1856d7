/*
 * Makes each change twice, through .NET and through libc, so that managed and native readers see
 * the same value.
 */
using System.Runtime.InteropServices;

namespace Cobbleton.Desktop;

/// <summary>Environment variables that native libraries see too; they do not read the managed copy.</summary>
public static partial class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        // An overwrite of 0 would keep a value that is already there, and the two copies would
        // then disagree.
        setenv(name, value, overwrite: 1);
    }

    public static void Unset(string name)
    {
        Environment.SetEnvironmentVariable(name, null);
        unsetenv(name);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
