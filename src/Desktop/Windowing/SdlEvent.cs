/*
 * Overlays the layouts of several SDL events on the same bytes, so Type must be checked before any
 * other field is read.
 */
using System.Runtime.InteropServices;

namespace Craterfall.Desktop.Windowing;

/// <summary>The fields that we read of SDL 2's event union.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const uint Window = 0x200;
    public const uint MouseMotion = 0x400;
    public const uint MouseDown = 0x401;
    public const uint MouseUp = 0x402;
    public const uint MouseWheel = 0x403;

    public const byte Minimised = 7;
    public const byte Maximised = 8;
    public const byte Restored = 9;
    public const byte FocusLost = 13;

    public const byte LeftButton = 1;

    [FieldOffset(0)] public uint Type;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    /// <summary>
    /// Shares its bytes with X: a wheel event keeps its vertical amount where button and motion
    /// events keep x.
    /// </summary>
    [FieldOffset(20)] public int WheelNotches;
}
