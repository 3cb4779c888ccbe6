using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Morrowcairn.Desktop;

/// <summary>
/// The button as a frame sees it. The window library reports only its state at each frame, so a press released before
/// the frame reads it, as a touchpad's tap or a quick click sends, would be lost; a press heard since the last frame
/// therefore counts as held for one frame. Releases need no hearing: the library's state carries them, also when the
/// button is let go outside the window, as the window keeps the pointer from its press until then.
/// </summary>
public sealed class HeldButton
{
    private bool _pressed;

    /// <summary>Only presses that the game's own window received come here; one on a title bar is the system's.</summary>
    public void Press() => _pressed = true;

    public bool Read(bool isDown)
    {
        var held = isDown || _pressed;
        _pressed = false;
        return held;
    }
}

/// <summary>
/// Hears the presses that the open window receives, where the window library hands them on: in the window procedure on
/// Windows, and in the callback that the library's window layer calls elsewhere. Where neither can be reached, only the
/// library's own state is read.
/// </summary>
public static unsafe partial class Presses
{
    private const int LeftButton = 0, Pressed = 1;
    private const int WindowProcedure = -4;
    private const uint LeftButtonDown = 0x0201;

    private static HeldButton s_button = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> s_libraryCallback;
    private static nint s_libraryProcedure;

    /// <summary>Call once the window is open; the button is good until it closes.</summary>
    internal static HeldButton Hear()
    {
        s_button = new HeldButton();
        if (OperatingSystem.IsWindows())
        {
            var (window, procedure) = ((nint)Raylib.GetWindowHandle(), (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&OnMessage);

            // 32-bit Windows has only the older call, whose value is as wide as a pointer there.
            s_libraryProcedure = nint.Size == 8 ? SetWindowLongPtrW(window, WindowProcedure, procedure) : SetWindowLongW(window, WindowProcedure, (int)procedure);
        }
        else if (WindowLayer("glfwSetMouseButtonCallback") is var set and not 0 && WindowLayer("glfwGetCurrentContext") is var current and not 0)
        {
            var window = ((delegate* unmanaged[Cdecl]<nint>)current)();
            s_libraryCallback = ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)set)(window, &OnButton);
        }
        return s_button;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == LeftButton && action == Pressed)
            s_button.Press();
        if (s_libraryCallback != null)
            s_libraryCallback(window, button, action, modifiers);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvStdcall)])]
    private static nint OnMessage(nint window, uint message, nint wordParameter, nint longParameter)
    {
        if (message == LeftButtonDown)
            s_button.Press();
        return CallWindowProcW(s_libraryProcedure, window, message, wordParameter, longParameter);
    }

    /// <summary>The window layer is built into the library. Some builds export its calls; on Linux the symbol table has them.</summary>
    private static nint WindowLayer(string name)
    {
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, "InitWindow", out var known))
            return 0;
        DlInfo info;
        if (dladdr(known, &info) == 0 || info.FileName == 0 || Marshal.PtrToStringUTF8(info.FileName) is not { } path)
            return 0;
        try
        {
            return LocalSymbol(File.ReadAllBytes(path), name) is { } offset ? info.Base + (nint)offset : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>The value of a function in a 64-bit ELF file's symbol table, if it has one.</summary>
    public static ulong? LocalSymbol(ReadOnlySpan<byte> elf, string name)
    {
        const int SymbolTable = 2, Function = 2;
        if (elf.Length < 64 || !elf[..4].SequenceEqual((ReadOnlySpan<byte>)[0x7F, (byte)'E', (byte)'L', (byte)'F']) || elf[4] != 2)
            return null;
        var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        int size = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3A..]), count = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        var wanted = System.Text.Encoding.UTF8.GetBytes(name + '\0');
        for (var index = 0; index < count; index++)
        {
            var section = elf[(sections + index * size)..];
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable)
                continue;
            var symbols = elf.Slice((int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]));
            var names = elf[(sections + (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]) * size)..];
            var strings = elf.Slice((int)BinaryPrimitives.ReadUInt64LittleEndian(names[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(names[0x20..]));
            for (var symbol = symbols; symbol.Length >= 24; symbol = symbol[24..])
            {
                var at = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if ((symbol[4] & 0xF) == Function && at + wanted.Length <= strings.Length && strings.Slice(at, wanted.Length).SequenceEqual(wanted))
                    return BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            }
        }
        return null;
    }

    private readonly struct DlInfo
    {
        public readonly nint FileName, Base, SymbolName, SymbolAddress;
    }

    [LibraryImport("libc.so.6")]
    private static partial int dladdr(nint address, DlInfo* info);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial int SetWindowLongW(nint window, int index, int value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wordParameter, nint longParameter);
}
