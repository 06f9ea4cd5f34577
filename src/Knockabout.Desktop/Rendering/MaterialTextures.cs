namespace Knockabout.Desktop;

/// <summary>The pictures that materials lay on meshes, as textures. Those unused for long are given up.</summary>
/// <param name="paint">Gives a picture's premultiplied RGBA bytes, top row first, at a width and height.</param>
internal sealed unsafe class MaterialTextures(Func<Picture, int, int, byte[]> paint)
{
    private const int Size = 256;
    private const int StaleAfterFrames = 600;

    private readonly Dictionary<Picture, (uint Texture, int UsedAt)> _textures = [];
    private int _frame;

    public void Bind(Picture picture)
    {
        var texture = _textures.TryGetValue(picture, out var known) ? known.Texture : Create(picture);
        _textures[picture] = (texture, _frame);
        Gl.Use(TextureUnit.Picture, texture);
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (picture, (texture, usedAt)) in _textures)
        {
            if (_frame - usedAt > StaleAfterFrames && _textures.Remove(picture))
                Gl.Delete(Gl.DeleteTextures, texture);
        }
    }

    private uint Create(Picture picture)
    {
        if (picture is ModelPicture)
            throw new NotSupportedException("A model picture cannot be drawn in the middle of another scene.");

        var texture = Gl.CreateTexture(Size, Size, Gl.Rgba8, paint(picture, Size, Size));
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Trilinear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.Repeat);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.Repeat);
        return texture;
    }
}
