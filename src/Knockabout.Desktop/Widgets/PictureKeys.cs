using System.Runtime.InteropServices;
using System.Text;

namespace Knockabout.Desktop;

/// <summary>
/// Boils down what a picture of a model is drawn from to a fingerprint: its size and view, the air, every mesh, material,
/// light, strip and outline that it gathered, and what draws them: this build of the game and the graphics driver. Pictures
/// with the same key have the same pixels, so a picture kept under its key can stand in for drawing it again.
/// </summary>
/// <param name="driver">Names the graphics driver; asked once, with its context current.</param>
public sealed class PictureKeys(Func<string> driver)
{
    // Bumped whenever what goes into a key changes without the game's code changing.
    private const int Layout = 1;

    private readonly MemoryStream _bytes = new();
    private UInt128? _painter;

    /// <summary>What the code that draws pictures and the driver it draws them with are, as a fingerprint.</summary>
    public UInt128 Painter => _painter ??= Fingerprint.Of(Encoding.UTF8.GetBytes(string.Join('\n',
        typeof(PictureKeys).Assembly.ManifestModule.ModuleVersionId,
        typeof(DrawList).Assembly.ManifestModule.ModuleVersionId,
        driver())));

    /// <summary>The maker, the renderer and the version of the OpenGL whose context is current.</summary>
    public static unsafe string DriverOfContext()
    {
        const int Vendor = 0x1F00, Renderer = 0x1F01, Version = 0x1F02;
        return string.Join('\n', new[] { Vendor, Renderer, Version }.Select(name =>
            Marshal.PtrToStringUTF8((nint)Gl.GetString(name)) ?? ""));
    }

    /// <param name="list">
    /// What <see cref="SceneView.Gather"/> gathered for the picture: for one without a view, before it is fitted in, which
    /// follows from the rest.
    /// </param>
    /// <param name="density">How many pixels the picture has for each of its own, either way.</param>
    /// <returns>Nothing for a picture that holds something a key cannot describe: such a picture is always drawn.</returns>
    public UInt128? Of(ModelPicture picture, DrawList list, Atmosphere? air, int density = 1)
    {
        _bytes.SetLength(0);
        using var write = new BinaryWriter(_bytes, Encoding.UTF8, leaveOpen: true);
        write.Write(Layout);
        write.Write(picture.Width * density);
        write.Write(picture.Height * density);
        WriteView(write, list.Viewpoint);
        WriteAir(write, air, list);
        write.Write(list.Items.Count);
        foreach (var item in list.Items)
        {
            if (!TryWrite(write, item))
                return null;
        }

        write.Write(list.Lights.Count);
        foreach (var (light, toWorld) in list.Lights)
            WriteLight(write, light, toWorld);

        // A strip is gathered facing the camera, and only its corners are kept: those seen from before the fitting in do
        // not tell for certain where they will be seen from after it.
        if (picture.View is null && list.Ribbons.Count > 0)
            return null;

        write.Write(list.Ribbons.Count);
        foreach (var ribbon in list.Ribbons)
        {
            if (!TryWrite(write, ribbon.Material))
                return null;
            write.Write(ribbon.FirstVertex);
            write.Write(ribbon.VertexCount);
        }

        write.Write(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(list.RibbonVertices)));
        write.Flush();
        return Fingerprint.Of(_bytes.GetBuffer().AsSpan(0, (int)_bytes.Length), Painter);
    }

    private static void WriteView(BinaryWriter write, in Viewpoint view)
    {
        Raw(write, view.Position);
        Raw(write, view.Rotation);
        write.Write(view.FieldOfView);
        write.Write(view.Near);
        write.Write(view.Far);
        write.Write(view.Layers.Bits);
    }

    private static void WriteAir(BinaryWriter write, Atmosphere? air, DrawList list)
    {
        write.Write(air is not null);
        if (air is null)
            return;

        var sky = air.Sky;
        Raw(write, sky.Top);
        Raw(write, sky.Bottom);
        Raw(write, sky.Glow);
        write.Write(sky.Stars);
        write.Write(sky.Abyss.Start);
        write.Write(sky.Abyss.End);
        Raw(write, air.Ambient);
        Raw(write, air.FogColor);
        write.Write(air.FogStart);
        write.Write(air.FogEnd);
        write.Write(list.Lights.FindIndex(each => each.Light == air.Sun));
    }

    private static bool TryWrite(BinaryWriter write, in DrawItem item)
    {
        // Thin outlines and shadows are drawn from the coarse mesh.
        Raw(write, item.Mesh.Data.Fingerprint);
        Raw(write, item.Mesh.Coarse.Data.Fingerprint);
        Raw(write, item.ToWorld);
        Raw(write, item.Tint);
        write.Write(item.CastsShadow);
        Raw(write, item.Center);
        write.Write(item.Radius);
        write.Write(item.Layer);
        write.Write(item.Outline is not null);
        if (item.Outline is { } outline)
        {
            Raw(write, outline.Color);
            write.Write(outline.Width);
            Raw(write, outline.Lining ?? Color.Clear);
            write.Write(outline.Lining is not null);
            write.Write(outline.ThroughWalls);
        }

        return TryWrite(write, item.Material);
    }

    private static bool TryWrite(BinaryWriter write, Material material)
    {
        write.Write((int)material.Shading);
        Raw(write, material.Look);
        Raw(write, material.PictureOffset);
        switch (material.Picture)
        {
            case null:
                write.Write(0);
                return true;
            // An icon is painted from its SVG text in the way its kind is painted.
            case Icon icon:
                write.Write(1);
                write.Write(icon.GetType().FullName!);
                write.Write(icon.ReadSvg() ?? "");
                return true;
            default:
                return false;
        }
    }

    private static void WriteLight(BinaryWriter write, Light light, in Matrix4x4 toWorld)
    {
        write.Write((int)light.Kind);
        Raw(write, light.Color);
        write.Write(light.Intensity);
        write.Write(light.CastsShadows);
        write.Write(light.ShadowStrength);
        write.Write(light.LitLayers.Bits);
        write.Write(light.Range);
        Raw(write, toWorld);
    }

    // Only for values made of floats and integers alone, which have no padding whose bytes could differ.
    private static void Raw<T>(BinaryWriter write, in T value) where T : unmanaged =>
        write.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
}
