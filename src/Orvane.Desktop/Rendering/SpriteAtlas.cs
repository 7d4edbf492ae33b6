/*
 * Turns a sprite into a texture region, uploading its pixels the first time it is asked for. Place
 * first looks for a region cached on the sprite itself, then reserves room on a shelf of the
 * shared texture or creates a separate texture, and Upload fills every mipmap level from one
 * reused buffer. Cached regions count only while they carry the current generation object, which
 * Clear replaces. When Place returns null, Clear has to run before the next Place, and batches
 * that use the old regions must be drawn before that.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>Where a sprite's pixels lie on the graphics card.</summary>
internal sealed record AtlasRegion(object Generation, uint Texture, Vector2 Origin, Vector2 Size);

/// <summary>
/// Gathers sprites and glyphs into one texture as they are first drawn, so that figures and screens need few draw
/// calls whatever bundles they come from. Large pictures get a texture each.
/// </summary>
internal sealed class SpriteAtlas
{
    private const int Side = 4096;
    private const int Levels = 3;
    /// <summary>
    /// Compared with the padded size: a side of 992 pads to 1000 and still goes on a shelf, while
    /// 993 pads to 1004 and gets its own texture.
    /// </summary>
    private const int LargestSide = 1000;

    /// <summary>One texel of the smallest level. Slots are aligned to it and ringed by it, so no level bleeds.</summary>
    private const int Block = 1 << (Levels - 1);

    private readonly GL gl;
    private readonly uint shared;
    private readonly List<uint> ownTextures = [];
    /// <summary>
    /// Rows stacked without gaps, in order of Top; Filled is the x where the next sprite of that
    /// row goes.
    /// </summary>
    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private object generation = new();
    private uint[] pixels = [];

    public SpriteAtlas(GL gl)
    {
        this.gl = gl;
        shared = CreateTexture(Side, Side);
    }

    /// <summary>Finds or places a sprite. None means the atlas is full: draw what is pending, clear it and ask again.</summary>
    public AtlasRegion? Place(Sprite sprite)
    {
        if (sprite.RendererData is AtlasRegion known && known.Generation == generation)
            return known;

        int width = Padded(sprite.PixelWidth),
            height = Padded(sprite.PixelHeight);
        var (texture, x, y, extent) = (shared, 0, 0, new Vector2(Side));
        if (Math.Max(width, height) > LargestSide)
        {
            (texture, extent) = (CreateTexture(width, height), new Vector2(width, height));
            ownTextures.Add(texture);
        }
        else if (!TryReserve(width, height, out x, out y))
            return null;

        Upload(sprite, texture, x, y, width, height);
        var region = new AtlasRegion(
            generation,
            texture,
            new Vector2(x + Block, y + Block) / extent,
            new Vector2(sprite.PixelWidth, sprite.PixelHeight) / extent
        );
        // Caching the region here means one upload per generation; later calls return it without
        // reading the pixels again.
        sprite.RendererData = region;
        return region;
    }

    public void Clear()
    {
        // A new object fails the reference comparison in Place, so old regions expire without
        // visiting their sprites. The shared texture keeps its storage and is simply overwritten.
        generation = new object();
        shelves.Clear();
        ownTextures.ForEach(gl.DeleteTexture);
        ownTextures.Clear();
    }

    /// <summary>
    /// Leaves one block before the sprite and at least one after it, rounded to whole blocks: 8
    /// becomes 16 (4 + 8 + 4), and 10 becomes 20 (4 + 10 + 6).
    /// </summary>
    private static int Padded(int length) => (length + 3 * Block - 1) / Block * Block;

    private bool TryReserve(int width, int height, out int x, out int y)
    {
        // Takes the first shelf that is tall enough but not wastefully so: a height of 20 accepts
        // shelves from 20 to 33.
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 5 / 4 + 2 * Block && shelf.Filled + width <= Side
        );
        if (index < 0)
        {
            (x, y) = (0, shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height);
            // The shelf is recorded even if it runs past the bottom, so after a false result the
            // list is unusable until Clear empties it.
            shelves.Add((y, height, width));
            return y + height <= Side;
        }
        (x, y) = (shelves[index].Filled, shelves[index].Top);
        shelves[index] = shelves[index] with { Filled = x + width };
        return true;
    }

    private unsafe uint CreateTexture(int width, int height)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Only three levels are allocated; without this limit the texture would be incomplete for
        // a mipmap filter.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, Levels - 1);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureMinFilter,
            (int)TextureMinFilter.LinearMipmapNearest
        );
        // Favours the sharper level: the switch from level 0 to 1 comes at a shrink of about 1.68
        // instead of 1.41.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.25f);
        for (int level = 0; level < Levels; level++)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                InternalFormat.Rgba8,
                (uint)(width >> level),
                (uint)(height >> level),
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        return texture;
    }

    private void Upload(Sprite sprite, uint texture, int x, int y, int width, int height)
    {
        CopyWithRing(sprite, width, height);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        for (int level = 0; level < Levels; level++)
        {
            gl.TexSubImage2D<uint>(
                TextureTarget.Texture2D,
                level,
                x >> level,
                y >> level,
                (uint)(width >> level),
                (uint)(height >> level),
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
            Halve(width >> level, height >> level);
        }
    }

    /// <summary>The ring repeats the sprite's edge, so that panels which meet show no seam.</summary>
    private void CopyWithRing(Sprite sprite, int width, int height)
    {
        if (pixels.Length < width * height)
            pixels = new uint[width * height];
        // Needs four bytes a pixel and a sprite of at least 1 by 1, since the clamp below throws
        // on an empty height.
        var source = MemoryMarshal.Cast<byte, uint>(sprite.ReadPixels().AsSpan());
        for (int row = 0; row < height; row++)
        {
            var from = source.Slice(
                Math.Clamp(row - Block, 0, sprite.PixelHeight - 1) * sprite.PixelWidth,
                sprite.PixelWidth
            );
            var to = pixels.AsSpan(row * width, width);
            to[..Block].Fill(from[0]);
            from.CopyTo(to[Block..]);
            to[(Block + from.Length)..].Fill(from[^1]);
        }
    }

    /// <summary>
    /// Works in place: each result is written at or before the first texel it reads, so no unread
    /// texel is lost. Both sides must be even, which padding to multiples of 4 ensures for the two
    /// halvings that are uploaded.
    /// </summary>
    private void Halve(int width, int height)
    {
        for (int row = 0; row < height / 2; row++)
        for (int column = 0; column < width / 2; column++)
        {
            int at = 2 * (row * width + column);
            pixels[row * (width / 2) + column] = Average(
                Average(pixels[at], pixels[at + 1]),
                Average(pixels[at + width], pixels[at + width + 1])
            );
        }

        // Averages four channels at once, rounding down. The mask drops each byte's lowest bit so
        // the shift cannot spill into its neighbour: 5 and 8 give 0 + (12 >> 1) = 6.
        static uint Average(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);
    }
}
