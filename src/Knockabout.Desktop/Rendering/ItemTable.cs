using System.Numerics;
using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>The placement and look of everything in a frame, one row for each slot, read by mesh.vert.</summary>
/// <remarks>
/// The table is sent whole, at a size that changes only when it doubles. The software driver compiles a program again for
/// some sizes of the table that it reads: sized to the frame's slots, the table came to 293 rows (65,632 bytes) in about
/// half the fights on the first arena, and the driver compiled every program that frame drew again, in a frame of 150 to
/// 200 ms.
/// </remarks>
internal sealed unsafe class ItemTable
{
    // Enough for the lobby and most fights, so that the table keeps one size from the start.
    private const int FirstRows = 256;

    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private readonly uint _texture = Gl.Create(Gl.GenTextures);
    private Row[] _rows = new Row[FirstRows];

    public void Set(int slot, in Matrix4x4 toWorld, Material material, Vector4 tint, bool inSun = true)
    {
        if (slot >= _rows.Length)
            Array.Resize(ref _rows, (int)BitOperations.RoundUpToPowerOf2((uint)slot + 1));

        var look = material.Look;
        look.Tint *= tint;
        look.Switches.W = material.Shading == Shading.Glow ? 1 : 0;
        var columns = Matrix4x4.Transpose(toWorld);
        _rows[slot] = new Row(columns.X, columns.Y, columns.Z, look, material.PictureOffset, inSun ? 1 : 0, Padding: 0);
    }

    /// <summary>Sends the table, of which the first <paramref name="slotCount"/> rows are this frame's.</summary>
    public void Upload(int slotCount)
    {
        if (slotCount > _rows.Length)
            Array.Resize(ref _rows, (int)BitOperations.RoundUpToPowerOf2((uint)slotCount));

        // The rows past the frame's are left from earlier frames; no stroke of this one reads them.
        Gl.Fill<Row>(Gl.TextureBuffer, _buffer, _rows);
        Gl.BindTexture(Gl.TextureBuffer, _texture);
        Gl.TexBuffer(Gl.TextureBuffer, Gl.Rgba32F, _buffer);
        Gl.Use(TextureUnit.Items, _texture, Gl.TextureBuffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Row(
        Vector4 X, Vector4 Y, Vector4 Z, MaterialLook Look, Vector2 PictureOffset, float InSun, float Padding);
}
