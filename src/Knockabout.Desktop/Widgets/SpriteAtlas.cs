using Raylib_cs;
using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>
/// One texture that holds everything rasterised for the widgets, so that a whole screen of them is one draw call.
/// When it is full it starts afresh, and what is still in use is drawn into it again as it is asked for.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    private readonly List<Shelf> _shelves = [];

    public unsafe SpriteAtlas(int side) => Texture = CreateTexture(side, side, null);

    /// <summary>Every place given out so far is void.</summary>
    public Signal Emptied { get; } = new();

    public Texture2D Texture { get; }

    public static unsafe Texture2D CreateTexture(int width, int height, byte* pixels)
    {
        var texture = new Texture2D { Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        texture.Id = Rlgl.LoadTexture(pixels, width, height, texture.Format, texture.Mipmaps);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Puts a sprite painted by <see cref="SpritePainting.Paint"/> in and returns its place in texture pixels.</summary>
    public unsafe Rect Add(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var shelf = ShelfFor(width, height);
        var corner = new Vector2(shelf.Used, shelf.Top);
        shelf.Used += width;
        Raylib.UpdateTextureRec(Texture, new Rectangle(corner, width, height), (void*)picture.GetPixels());
        return new Rect(corner, corner + new Vector2(width, height)).Grown(-1);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private Shelf ShelfFor(int width, int height)
    {
        var best = _shelves.Where(shelf => shelf.Height >= height && shelf.Used + width <= Texture.Width)
            .MinBy(shelf => shelf.Height);
        var top = _shelves is [.., var last] ? last.Top + last.Height : 0;
        var full = top + height > Texture.Height;
        if (best != null && (full || best.Height <= height * 1.4f + 8))
            return best;
        if (full)
        {
            // Shapes that wait to be drawn still point into the old picture.
            Rlgl.DrawRenderBatchActive();
            _shelves.Clear();
            top = 0;
            Emptied?.Invoke();
        }
        _shelves.Add(new Shelf(top, Math.Min((height + 7) / 8 * 8, Texture.Height - top)));
        return _shelves[^1];
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
