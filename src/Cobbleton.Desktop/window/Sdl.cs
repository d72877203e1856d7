using System.Runtime.InteropServices;

namespace Cobbleton.Desktop;

/// <summary>The few calls into the window library that MonoGame does not offer.</summary>
public static partial class Sdl
{
    private const string LIBRARY = "SDL2";
    private const uint INIT_VIDEO = 0x20;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, searchPath) =>
        name == LIBRARY ? NativeLibrary.Load(FileName, assembly, searchPath) : 0);

    /// <summary>Called for every event as it arrives.</summary>
    internal delegate int EventWatch(nint userData, in Event sdlEvent);

    internal enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    internal enum WindowChange : byte
    {
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
    }

    public static string Clipboard
    {
        get
        {
            var text = SDL_GetClipboardText();
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            SDL_free(text);
            return copy;
        }
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Whether the window library has reached a display.</summary>
    public static bool IsVideoStarted => SDL_WasInit(INIT_VIDEO) != 0;

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Waits until the graphics driver has carried out every command.</summary>
    public static unsafe void FinishDrawing() => ((delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish"))();

    /// <summary>Shows the waiting events to the watches and drops them, for a host that runs no loop of MonoGame's.</summary>
    public static void DrainEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents(0, ushort.MaxValue);
    }

    [LibraryImport(LIBRARY, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(LIBRARY)]
    internal static partial void SDL_AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(LIBRARY, StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int SDL_SetHint(string name, string value);

    [LibraryImport(LIBRARY)]
    internal static partial void SDL_DelEventWatch(EventWatch watch, nint userData);

    [LibraryImport(LIBRARY)]
    private static partial nint SDL_GetClipboardText();

    [LibraryImport(LIBRARY, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    [LibraryImport(LIBRARY, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SDL_GL_GetProcAddress(string name);

    [LibraryImport(LIBRARY)]
    private static partial uint SDL_WasInit(uint subsystems);

    [LibraryImport(LIBRARY)]
    private static partial void SDL_PumpEvents();

    [LibraryImport(LIBRARY)]
    private static partial void SDL_FlushEvents(uint firstType, uint lastType);

    [LibraryImport(LIBRARY)]
    private static partial void SDL_free(nint memory);

    /// <summary>The fields we read of the library's event union; which are valid depends on <see cref="Type"/>.</summary>
    [StructLayout(LayoutKind.Explicit)]
    internal struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange WindowChange;
        [FieldOffset(13)] public byte IsKeyRepeat;
        [FieldOffset(16)] public byte MouseButton;
        [FieldOffset(20)] public int MouseX;
        [FieldOffset(20)] public int WheelY;
        [FieldOffset(20)] public int Key;
        [FieldOffset(24)] public int MouseY;
        [FieldOffset(24)] public ushort KeyModifiers;
    }
}
