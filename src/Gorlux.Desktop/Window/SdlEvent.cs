/*
 * Lays a few fields over the memory of a native SDL event, so that the input code can read it
 * through a pointer. Different kinds of event use the same bytes differently, so the kind must be
 * checked before another field is read.
 */
using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>The fields that are read of SDL's event union. Which of them hold depends on <see cref="What"/>.</summary>
[StructLayout(LayoutKind.Explicit)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;
    public const byte FocusGained = 12;
    public const byte FocusLost = 13;

    private const int TextBytes = 32;

    [FieldOffset(0)] public Kind What;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(12)] public fixed byte Utf8Text[TextBytes];
    [FieldOffset(13)] public bool IsRepeat;
    /// <summary>
    /// Shares its bytes with X, which holds in mouse events only.
    /// </summary>
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelUp;

    public enum Kind
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }
}
