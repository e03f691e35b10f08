using System.Numerics;
using System.Runtime.InteropServices;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Raylib_cs;
using Color = Hexroad.Platform.Color;
using RlColor = Raylib_cs.Color;

namespace Hexroad.Desktop;

/// <summary>
/// The game's textures on the GPU, by slot (a <see cref="TextureId"/>'s value). Every texture goes up
/// with premultiplied alpha, drawn in the premultiplied blend mode, so the filtered and mipmapped edges
/// of sprites drawn in code keep no dark fringe. Textures made before the window opens wait on the CPU
/// for the first frame. The opaque screen-sized pictures (<see cref="ScreenPicture"/>) have a GPU copy
/// only at the size they are drawn, given back a while after they stop showing.
/// </summary>
sealed class GpuTextures : IDisposable
{
    /// <summary>Textures with more pixels than this are the screen-sized pictures: drawn near their own
    /// size, they need no mipmaps, and bilinear filtering costs a fraction of trilinear.</summary>
    const int MipmappedMaxPixels = 256 * 256;
    /// <summary>A screen picture not drawn this long gives back its GPU copy (a closed screen's
    /// picture is a full window of texels); it is made again if the picture shows again.</summary>
    const double UnshownPictureSeconds = 0.25;
    /// <summary>One still shown gives it back too once the screen has stayed the same this long (an
    /// idle menu); the next frame that changes what lies over it makes it again.</summary>
    const double IdlePictureSeconds = 3;

    readonly List<Texture2D> textures = new();
    // The opaque screen-sized pictures by slot; their GPU texture is made at the size drawn.
    readonly Dictionary<int, ScreenPicture> pictures = new();
    /// <summary>Textures made before the first frame (the window may not be open yet), by slot.</summary>
    Dictionary<int, PixelImage>? unopened = new();

    /// <summary>Whether a screen picture at full strength is copied unblended, the cheapest way, or
    /// blended, which shows the same pixels: until the renderer's program for the copy is made
    /// (<see cref="ShaderWarmUp"/>), since a frame that made it would wait for it.</summary>
    public Func<bool> PicturesUnblended { get; set; } = static () => true;

    /// <summary>Whether the first frame has sent the textures made before it to the GPU.</summary>
    public bool Opened => unopened == null;

    /// <summary>The first frame, on the window's thread: the textures made before go to the GPU.</summary>
    public void UploadUnopened()
    {
        var waiting = unopened!;
        unopened = null;
        foreach (var (slot, image) in waiting)
            textures[slot - 1] = Upload(image);
    }

    /// <summary>Whether the slot holds a screen picture, which is drawn alone, never batched.</summary>
    public bool IsPicture(int slot) => pictures.ContainsKey(slot);

    public TextureId Create(PixelImage image)
    {
        if (image.Width * image.Height > MipmappedMaxPixels && image.IsOpaque())
        {
            textures.Add(default);
            pictures[textures.Count] = new ScreenPicture(image);
            return new TextureId(textures.Count);
        }
        if (unopened != null)
        {
            textures.Add(default);
            unopened[textures.Count] = image;
            return new TextureId(textures.Count);
        }
        textures.Add(Upload(image));
        return new TextureId(textures.Count);
    }

    public static unsafe Texture2D Upload(PixelImage image, bool opaque = false)
    {
        // Small sprites are often drawn smaller than drawn: mipmaps keep them from shimmering.
        bool mipmapped = image.Width * image.Height <= MipmappedMaxPixels;
        int levels = mipmapped ? MipChain.Levels(image.Width, image.Height) : 1;
        // An opaque picture's pixels are already what the GPU takes: no copy of a whole window's worth.
        byte[]? bytes = opaque && !mipmapped ? null : Premultiplied(image);
        if (mipmapped)
            bytes = MipChain.Build(bytes!, image.Width, image.Height);
        ReadOnlySpan<byte> data = bytes ?? MemoryMarshal.AsBytes(image.Pixels.AsSpan());
        Texture2D texture;
        fixed (byte* p = data)
        {
            var img = new Image { Data = p, Width = image.Width, Height = image.Height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(img);
        }
        Raylib.SetTextureFilter(texture, mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        // Clamp, so a sprite's edge never picks up texels from the opposite side.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>New pixels of the same size for a texture; those of another size are ignored.</summary>
    public unsafe void Update(TextureId texture, PixelImage image)
    {
        if (pictures.TryGetValue(texture.Value, out var picture))
        {
            if (picture.Width == image.Width && picture.Height == image.Height)
            {
                picture.Replace(image);
                Forget(texture.Value);
            }
            return;
        }
        if (unopened != null && unopened.TryGetValue(texture.Value, out var waiting))
        {
            if (waiting.Width == image.Width && waiting.Height == image.Height)
                unopened[texture.Value] = image;
            return;
        }
        if (!TryGet(texture, out var t) || t.Width != image.Width || t.Height != image.Height)
            return;
        if (t.Mipmaps > 1)
        {
            // The upload takes every level at once, and only a new texture takes them all.
            Raylib.UnloadTexture(t);
            textures[texture.Value - 1] = Upload(image);
            return;
        }
        var data = Premultiplied(image);
        fixed (byte* p = data)
            Raylib.UpdateTexture(t, p);
    }

    public void Release(TextureId texture)
    {
        int slot = texture.Value;
        if (slot < 1 || slot > textures.Count)
            return;
        pictures.Remove(slot);
        unopened?.Remove(slot);
        Forget(slot);
    }

    /// <summary>A texture command drawn.</summary>
    public void Draw(in DrawCommand c)
    {
        // A screen picture is only ever drawn whole and upright, faded at most.
        if (pictures.TryGetValue(c.Texture, out var picture))
        {
            DrawPicture(c.Texture, picture, c.Destination, c.Color);
            return;
        }
        if (!TryGet(new TextureId(c.Texture), out var t))
            return;
        Raylib.DrawTexturePro(t, Rect(c.Source), Rect(c.Destination), c.Origin, c.Rotation, Premultiply(c.Color));
    }

    /// <summary>The screen pictures the list draws are shown, replayed or not: their GPU copies stay,
    /// for a while after the last frame that <paramref name="changed"/> the screen.</summary>
    public void Shown(DrawList list, double now, bool changed)
    {
        foreach (var c in list.Commands)
        {
            if (c.What == DrawKind.Texture && pictures.TryGetValue(c.Texture, out var picture) && textures[c.Texture - 1].Id != 0)
            {
                picture.DrawnAt = now;
                if (changed)
                    picture.ChangedAt = now;
            }
        }
    }

    /// <summary>Gives back the GPU copies of the screen pictures no frame shows any more, and of
    /// those on a screen that has stayed the same a while; how many of those still shown went.</summary>
    public int PutAwayUnshownPictures(double now)
    {
        bool wentAway = false;
        int idleOnes = 0;
        foreach (var (slot, picture) in pictures)
        {
            bool unshown = now - picture.DrawnAt > UnshownPictureSeconds, idle = now - picture.ChangedAt > IdlePictureSeconds;
            if (picture.DrawnAt == 0 || !unshown && !idle)
                continue;
            if (textures[slot - 1].Id != 0)
            {
                bool went = PutAway(slot, picture);
                wentAway |= went;
                if (went && !unshown)
                    idleOnes++;
            }
            else
            {
                // Also for pixels given anew since it was put away.
                picture.PutAway();
                picture.Settle();
            }
        }
        // The driver lets go of a deleted texture's texels only at its next draw, and an idle
        // screen draws nothing: a draw that changes no pixel.
        if (wentAway)
        {
            Raylib.DrawRectangle(0, 0, 1, 1, RlColor.Blank);
            Rlgl.DrawRenderBatchActive();
        }
        return idleOnes;
    }

    void DrawPicture(int slot, ScreenPicture picture, RectF destination, Color tint)
    {
        int x = (int)MathF.Round(destination.X), y = (int)MathF.Round(destination.Y);
        int w = Math.Max(1, (int)MathF.Round(destination.Width)), h = Math.Max(1, (int)MathF.Round(destination.Height));
        var t = textures[slot - 1];
        if (t.Id == 0 || t.Width != w || t.Height != h)
        {
            if (!TakeBack(slot, picture))
            {
                // Its only copy could not be read back: drawn scaled rather than lost.
                picture.DrawnAt = Raylib.GetTime();
                Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(x, y, w, h), Vector2.Zero, 0f, Premultiply(tint));
                return;
            }
            var image = picture.Pixels()!;
            var sized = ScreenPicture.Resized(image, w, h);
            t = Upload(sized, opaque: true);
            Raylib.SetTextureFilter(t, TextureFilter.Point);
            textures[slot - 1] = t;
            // Made again, it stays a while even on a screen that stays the same.
            picture.ChangedAt = Raylib.GetTime();
            // Drawn at its own size, the GPU copy is the picture: the pixels need not stay twice.
            if (ReferenceEquals(sized, image))
                picture.LeaveToGpu();
        }
        picture.DrawnAt = Raylib.GetTime();
        if (tint != Color.White || !PicturesUnblended())
        {
            Raylib.DrawTexture(t, x, y, Premultiply(tint));
            return;
        }
        // Opaque and pixel for pixel: blending would only cost.
        BeginUnblended();
        Raylib.DrawTexture(t, x, y, RlColor.White);
        EndUnblended();
    }

    /// <summary>Blending off until <see cref="EndUnblended"/>, for a copy of opaque pixels: what was
    /// drawn before goes to the driver first, blended.</summary>
    public static void BeginUnblended()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
    }

    public static void EndUnblended()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>A render texture's picture into the bound target at its corner, pixel for pixel;
    /// <paramref name="topFirst"/> tells that its rows lie top first.</summary>
    public static void CopyPicture(RenderTexture2D picture, bool topFirst)
    {
        BeginUnblended();
        var t = picture.Texture;
        Raylib.DrawTextureRec(t, new Rectangle(0, 0, t.Width, topFirst ? t.Height : -t.Height), Vector2.Zero, RlColor.White);
        EndUnblended();
    }

    /// <summary>Gives back a screen picture's GPU copy, its pixels kept packed, read back first
    /// where only that copy held them; false, and the copy kept, when they cannot be read back.</summary>
    unsafe bool PutAway(int slot, ScreenPicture picture)
    {
        if (picture.KeepsPixels)
            picture.PutAway();
        else if (ReadBack(slot, picture) is { } read)
            picture.PutAway((Color*)read.Data, () => Raylib.UnloadImage(read));
        else
            return false;
        Forget(slot);
        return true;
    }

    /// <summary>The pixels of a screen picture's GPU copy as they were sent, or none when they cannot be read.</summary>
    unsafe Image? ReadBack(int slot, ScreenPicture picture)
    {
        var read = Raylib.LoadImageFromTexture(textures[slot - 1]);
        // Opaque, so the premultiplied texels are the straight ones.
        if (read.Data != null && read.Format == PixelFormat.UncompressedR8G8B8A8 && read.Width == picture.Width && read.Height == picture.Height)
            return read;
        Raylib.UnloadImage(read);
        return null;
    }

    /// <summary>Takes back the pixels of a screen picture's GPU copy to draw it at another size,
    /// and gives that copy back; false, and the copy kept, when they cannot be read back.</summary>
    unsafe bool TakeBack(int slot, ScreenPicture picture)
    {
        if (!picture.KeepsPixels && textures[slot - 1].Id != 0)
        {
            if (ReadBack(slot, picture) is not { } read)
                return false;
            var image = new PixelImage(picture.Width, picture.Height);
            new ReadOnlySpan<Color>(read.Data, image.Pixels.Length).CopyTo(image.Pixels);
            Raylib.UnloadImage(read);
            picture.TakeBack(image);
        }
        Forget(slot);
        return true;
    }

    void Forget(int slot)
    {
        var t = textures[slot - 1];
        if (t.Id != 0)
            Raylib.UnloadTexture(t);
        textures[slot - 1] = default;
    }

    bool TryGet(TextureId id, out Texture2D texture)
    {
        int i = id.Value - 1;
        if (i < 0 || i >= textures.Count)
        {
            texture = default;
            return false;
        }
        texture = textures[i];
        return true;
    }

    public static Rectangle Rect(RectF r) => new(r.X, r.Y, r.Width, r.Height);

    public static RlColor Premultiply(Color c) =>
        new((byte)((c.R * c.A + 127) / 255), (byte)((c.G * c.A + 127) / 255), (byte)((c.B * c.A + 127) / 255), c.A);

    static byte[] Premultiplied(PixelImage image)
    {
        var px = image.Pixels;
        var data = new byte[px.Length * 4];
        for (int i = 0; i < px.Length; i++)
        {
            var c = px[i];
            data[4 * i] = (byte)((c.R * c.A + 127) / 255);
            data[4 * i + 1] = (byte)((c.G * c.A + 127) / 255);
            data[4 * i + 2] = (byte)((c.B * c.A + 127) / 255);
            data[4 * i + 3] = c.A;
        }
        return data;
    }

    public void Dispose()
    {
        foreach (var t in textures)
            if (t.Id != 0)
                Raylib.UnloadTexture(t);
        textures.Clear();
    }
}
