using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>The placement and look of everything in a frame, one row for each slot, read by mesh.vert.</summary>
internal sealed unsafe class ItemTable
{
    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private readonly uint _texture = Gl.Create(Gl.GenTextures);
    private Row[] _rows = new Row[256];

    public void Set(int slot, in Matrix4x4 toWorld, Material material, Vector4 tint, bool inSun = true)
    {
        if (slot >= _rows.Length)
            Array.Resize(ref _rows, slot * 2);

        var look = material.Look;
        look.Tint *= tint;
        look.Switches.W = material.Shading == Shading.Glow ? 1 : 0;
        var columns = Matrix4x4.Transpose(toWorld);
        _rows[slot] = new Row(columns.X, columns.Y, columns.Z, look, material.PictureOffset, inSun ? 1 : 0, Padding: 0);
    }

    public void Upload(int slotCount)
    {
        Gl.Fill<Row>(Gl.TextureBuffer, _buffer, _rows.AsSpan(0, Math.Clamp(slotCount, 1, _rows.Length)));
        Gl.BindTexture(Gl.TextureBuffer, _texture);
        Gl.TexBuffer(Gl.TextureBuffer, Gl.Rgba32F, _buffer);
        Gl.Use(TextureUnit.Items, _texture, Gl.TextureBuffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Row(
        Vector4 X, Vector4 Y, Vector4 Z, MaterialLook Look, Vector2 PictureOffset, float InSun, float Padding);
}
