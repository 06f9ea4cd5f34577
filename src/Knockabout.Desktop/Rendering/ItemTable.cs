using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>The placement and look of everything in a frame, one row for each slot, read by mesh.vert.</summary>
internal sealed unsafe class ItemTable
{
    private readonly uint buffer = Gl.Create(Gl.GenBuffers);
    private readonly uint texture = Gl.Create(Gl.GenTextures);
    private Row[] rows = new Row[256];

    public void Set(int slot, in Matrix4x4 toWorld, Material material, Vector4 tint, bool inSun = true)
    {
        if (slot >= rows.Length)
            Array.Resize(ref rows, slot * 2);

        var look = material.Look;
        look.Tint *= tint;
        look.Switches.W = material.Shading == Shading.Glow ? 1 : 0;
        var columns = Matrix4x4.Transpose(toWorld);
        rows[slot] = new Row(columns.X, columns.Y, columns.Z, look, material.PictureOffset, inSun ? 1 : 0, Padding: 0);
    }

    public void Upload(int slotCount)
    {
        Gl.Fill<Row>(Gl.TextureBuffer, buffer, rows.AsSpan(0, Math.Clamp(slotCount, 1, rows.Length)));
        Gl.BindTexture(Gl.TextureBuffer, texture);
        Gl.TexBuffer(Gl.TextureBuffer, Gl.Rgba32F, buffer);
        Gl.Use(TextureUnit.Items, texture, Gl.TextureBuffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Row(
        Vector4 X, Vector4 Y, Vector4 Z, MaterialLook Look, Vector2 PictureOffset, float InSun, float Padding);
}
