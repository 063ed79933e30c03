namespace Desktop;

/// <summary>A texture as the systems' icons want it: straight alpha, top row first, and as small as each asks.</summary>
public static class IconPicture
{
    /// <summary>Red, green, blue and alpha bytes; each pixel the average of a square of <paramref name="shrink"/> by as many.</summary>
    public static byte[] Rgba(Texture picture, int shrink = 1)
    {
        if (picture.Pixels is not { } pixels || picture.Width % shrink != 0 || picture.Height % shrink != 0)
            throw new ArgumentException($"{picture.Width}×{picture.Height} pixels cannot be shrunk by {shrink}.", nameof(picture));

        var (width, height) = (picture.Width / shrink, picture.Height / shrink);
        var rgba = new byte[width * height * 4];
        Span<uint> sums = stackalloc uint[4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Premultiplied colours average without dark fringes; dividing by alpha afterwards straightens them.
                sums.Clear();
                for (var row = y * shrink; row < (y + 1) * shrink; row++)
                {
                    foreach (var packed in pixels.AsSpan(row * picture.Width + x * shrink, shrink))
                    {
                        for (var channel = 0; channel < 4; channel++)
                            sums[channel] += (packed >> (channel * 8)) & 0xFF;
                    }
                }

                var at = ((height - 1 - y) * width + x) * 4;
                var alpha = sums[3];
                rgba[at + 3] = (byte)((alpha + shrink * shrink / 2) / (shrink * shrink));
                for (var channel = 0; channel < 3 && alpha > 0; channel++)
                    rgba[at + channel] = (byte)Math.Min(255, (sums[channel] * 255 + alpha / 2) / alpha);
            }
        }
        return rgba;
    }
}
