using System.Runtime.InteropServices;
using System.Text;

// Writes the root window of the X display ($DISPLAY) as a binary PPM:
//   Hexroad.Shot OUT.ppm
// One GetImage request and no grab of the server, so the other windows on the display go on
// presenting while the picture is converted and written. Ends with 0 once written, 1 when the display
// cannot be opened or the image taken, 2 on a wrong call.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Hexroad.Shot OUT.ppm");
    return 2;
}
nint display = XOpenDisplay(null);
if (display == 0)
{
    Console.Error.WriteLine("no X display");
    return 1;
}
try
{
    ulong root = XDefaultRootWindow(display);
    XGetGeometry(display, root, out _, out _, out _, out uint width, out uint height, out _, out _);
    byte[]? ppm = Capture(display, root, (int)width, (int)height);
    if (ppm == null)
    {
        Console.Error.WriteLine("no image of the root window");
        return 1;
    }
    File.WriteAllBytes(args[0], ppm);
    return 0;
}
finally
{
    XCloseDisplay(display);
}

// The window as a PPM file's bytes; null when there is no image.
static unsafe byte[]? Capture(nint display, ulong window, int width, int height)
{
    const int ZPixmap = 2, LSBFirst = 0;
    const ulong AllPlanes = ulong.MaxValue;
    XImage* image = XGetImage(display, window, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
    if (image == null)
        return null;
    try
    {
        var header = Encoding.ASCII.GetBytes($"P6\n{width} {height}\n255\n");
        var ppm = new byte[header.Length + 3 * width * height];
        header.CopyTo(ppm, 0);
        // Xvfb at depth 24 gives 32 bits a pixel, blue in the lowest byte; the masks and the byte
        // order say so rather than taking it for granted.
        int bytes = image->bits_per_pixel / 8;
        bool lsbFirst = image->byte_order == LSBFirst;
        ReadOnlySpan<ulong> masks = [image->red_mask, image->green_mask, image->blue_mask];
        int o = header.Length;
        for (int row = 0; row < height; row++)
        {
            byte* line = image->data + (long)row * image->bytes_per_line;
            for (int col = 0; col < width; col++)
            {
                byte* at = line + col * bytes;
                ulong pixel = 0;
                for (int b = 0; b < bytes; b++)
                    pixel |= (ulong)at[b] << (8 * (lsbFirst ? b : bytes - 1 - b));
                foreach (var mask in masks)
                    ppm[o++] = Channel(pixel, mask);
            }
        }
        return ppm;
    }
    finally
    {
        XDestroyImage(image);
    }
}

// A colour's bits under its mask, scaled to 0..255 (8 bits already are).
static byte Channel(ulong pixel, ulong mask)
{
    if (mask == 0)
        return 0;
    int shift = System.Numerics.BitOperations.TrailingZeroCount(mask);
    ulong max = mask >> shift;
    return (byte)(((pixel & mask) >> shift) * 255 / max);
}

[DllImport("libX11.so.6")] static extern nint XOpenDisplay(string? name);
[DllImport("libX11.so.6")] static extern int XCloseDisplay(nint display);
[DllImport("libX11.so.6")] static extern ulong XDefaultRootWindow(nint display);
[DllImport("libX11.so.6")] static extern int XGetGeometry(nint display, ulong drawable, out ulong root, out int x, out int y,
    out uint width, out uint height, out uint border, out uint depth);
[DllImport("libX11.so.6")] static extern unsafe XImage* XGetImage(nint display, ulong drawable, int x, int y, uint width, uint height,
    ulong planeMask, int format);
[DllImport("libX11.so.6")] static extern unsafe int XDestroyImage(XImage* image);

// The head of Xlib's XImage, up to the colour masks (the function table after them is not read).
[StructLayout(LayoutKind.Sequential)]
unsafe struct XImage
{
    public int width, height, xoffset, format;
    public byte* data;
    public int byte_order, bitmap_unit, bitmap_bit_order, bitmap_pad, depth, bytes_per_line, bits_per_pixel;
    public ulong red_mask, green_mask, blue_mask;
}
