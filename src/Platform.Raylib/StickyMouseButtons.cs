using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Platform.RaylibBackend;

/// <summary>
/// Sees a mouse press that is released again before the next frame (a touchpad tap), which Raylib's
/// button state loses: it switches on the window library's sticky mouse buttons and reads them once a frame.
/// The window library is linked inside Raylib's native file without exports, so its two functions are found
/// through the file's symbol table, relative to an exported Raylib function. Where that fails (another
/// system, a stripped file) <see cref="Create"/> returns null and such taps stay unseen, as before.
/// </summary>
internal sealed unsafe class StickyMouseButtons
{
    const int StickyMouseButtonsMode = 0x00033003, Press = 1;
    readonly delegate* unmanaged<IntPtr, int, int> _getMouseButton;
    readonly IntPtr _window;

    StickyMouseButtons(delegate* unmanaged<IntPtr, int, int> get, IntPtr window) { _getMouseButton = get; _window = window; }

    /// <summary>True when the button went down since the last read (held, or pressed and already released).</summary>
    public bool PressedSinceLastRead(int button) => _getMouseButton(_window, button) == Press;

    public static StickyMouseButtons? Create()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            string? file = LoadedFile("libraylib.so");
            if (file == null) return null;
            var sym = ElfSymbols.Read(file, "InitWindow", "glfwGetMouseButton", "glfwSetInputMode");
            if (sym.Count < 3) return null;
            var lib = NativeLibrary.Load(file);
            long offset = NativeLibrary.GetExport(lib, "InitWindow") - (long)sym["InitWindow"];
            var window = (IntPtr)Raylib.GetWindowHandle();
            if (window == IntPtr.Zero) return null;
            var set = (delegate* unmanaged<IntPtr, int, int, void>)(offset + (long)sym["glfwSetInputMode"]);
            set(window, StickyMouseButtonsMode, 1);
            return new StickyMouseButtons((delegate* unmanaged<IntPtr, int, int>)(offset + (long)sym["glfwGetMouseButton"]), window);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EntryPointNotFoundException or DllNotFoundException or ArgumentException)
        {
            Log.Info($"Taps shorter than a frame are not seen: {e.Message}");
            return null;
        }
    }

    /// <summary>The path of a native file mapped into this process, by its file name.</summary>
    static string? LoadedFile(string name)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            int at = line.IndexOf('/');
            if (at >= 0 && line.EndsWith("/" + name, StringComparison.Ordinal)) return line[at..];
        }
        return null;
    }

    /// <summary>Function symbols of a 64-bit little-endian ELF file's full symbol table (.symtab).</summary>
    static class ElfSymbols
    {
        const uint SymTab = 2;
        const int FunctionType = 2;

        public static Dictionary<string, ulong> Read(string file, params string[] names)
        {
            var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
            var d = File.ReadAllBytes(file);
            if (d.Length < 64 || d[0] != 0x7F || d[1] != (byte)'E' || d[4] != 2 || d[5] != 1) return found;
            var want = names.ToHashSet(StringComparer.Ordinal);
            long shoff = BitConverter.ToInt64(d, 0x28);
            int entry = BitConverter.ToUInt16(d, 0x3A), count = BitConverter.ToUInt16(d, 0x3C);
            for (int i = 0; i < count; i++)
            {
                int sh = checked((int)(shoff + (long)i * entry));
                if (BitConverter.ToUInt32(d, sh + 4) != SymTab) continue;
                long off = BitConverter.ToInt64(d, sh + 0x18), size = BitConverter.ToInt64(d, sh + 0x20);
                int link = (int)BitConverter.ToUInt32(d, sh + 0x28);
                long strings = BitConverter.ToInt64(d, checked((int)(shoff + (long)link * entry)) + 0x18);
                for (long s = off; s + 24 <= off + size && s + 24 <= d.Length; s += 24)
                {
                    if ((d[s + 4] & 0xF) != FunctionType) continue;
                    int start = checked((int)(strings + BitConverter.ToUInt32(d, (int)s)));
                    int end = Array.IndexOf(d, (byte)0, start);
                    if (end < 0) continue;
                    var n = Encoding.ASCII.GetString(d, start, end - start);
                    if (want.Contains(n)) found[n] = BitConverter.ToUInt64(d, (int)s + 8);
                }
            }
            return found;
        }
    }
}
