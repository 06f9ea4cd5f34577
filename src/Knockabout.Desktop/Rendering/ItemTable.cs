using System.Numerics;
using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>The placement and look of everything in a frame, one row for each slot, read by mesh.vert.</summary>
/// <remarks>
/// The table's buffer keeps one size, and doubles only when a frame outgrows it. The software driver compiles every program
/// that reads the table again when the table's bytes come to another power of two: sized to the frame's slots, the table
/// crossed 64 KiB at 293 rows in about half the fights on the first arena, and each doubling from 256 rows did the same,
/// in a frame of 150 to 200 ms.
/// </remarks>
internal sealed unsafe class ItemTable
{
    // Rows for the largest arena with its fighters, effects and ribbons: about 1,030 were seen.
    private const int FirstRows = 2048;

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

    /// <summary>Sends the first <paramref name="slotCount"/> rows, this frame's, into a buffer of the table's whole size.</summary>
    public void Upload(int slotCount)
    {
        if (slotCount > _rows.Length)
            Array.Resize(ref _rows, (int)BitOperations.RoundUpToPowerOf2((uint)slotCount));

        // A new buffer each frame, as before, so that the driver need not wait for the last frame's drawing to let go of it.
        Gl.BindBuffer(Gl.TextureBuffer, _buffer);
        Gl.BufferData(Gl.TextureBuffer, _rows.Length * sizeof(Row), null, Gl.StreamDraw);
        fixed (Row* first = _rows)
            Gl.BufferSubData(Gl.TextureBuffer, 0, Math.Clamp(slotCount, 1, _rows.Length) * sizeof(Row), first);
        Gl.BindTexture(Gl.TextureBuffer, _texture);
        Gl.TexBuffer(Gl.TextureBuffer, Gl.Rgba32F, _buffer);
        Gl.Use(TextureUnit.Items, _texture, Gl.TextureBuffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Row(
        Vector4 X, Vector4 Y, Vector4 Z, MaterialLook Look, Vector2 PictureOffset, float InSun, float Padding);
}
