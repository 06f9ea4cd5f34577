using System.Runtime.InteropServices;

namespace Knockabout.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public byte Red, Green, Blue, Alpha;
    public byte Gloss, Unlit, U, V;

    public Color Color
    {
        readonly get => new(Red / 255f, Green / 255f, Blue / 255f, Alpha / 255f);
        set => (Red, Green, Blue, Alpha) = (ToByte(value.R), ToByte(value.G), ToByte(value.B), ToByte(value.A));
    }

    internal static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
