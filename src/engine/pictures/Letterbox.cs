namespace Quenlos.Engine;

/// <summary>Fits a picture into a frame of another shape.</summary>
public static class Letterbox
{
    private const int Channels = 4;

    /// <summary>The picture as large as it fits, centred between two clear bands. An odd pixel left over goes to the right or the top.</summary>
    public static Texture Fit(Texture picture, int width, int height) => new(width, height, () =>
    {
        var scale = Math.Min((float)width / picture.Width, (float)height / picture.Height);
        var (columns, rows) = ((int)MathF.Round(picture.Width * scale), (int)MathF.Round(picture.Height * scale));
        var (left, bottomRow) = ((width - columns) / 2, height - 1 - (height - rows) / 2);
        var pixels = new byte[width * height * Channels];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var pixel = pixels.AsSpan(((bottomRow - row) * width + left + column) * Channels, Channels);
                Sample(picture, (float)column / columns, 1 - (float)row / rows, pixel);
            }
        }

        return pixels;
    });

    private static void Sample(Texture picture, float u, float v, Span<byte> pixel)
    {
        var (x0, x1, across) = Neighbours(u, picture.Width);
        var (y0, y1, down) = Neighbours(v, picture.Height);
        for (var channel = 0; channel < Channels; channel++)
        {
            pixel[channel] = (byte)MathF.Round(float.Lerp(Along(y0, channel), Along(y1, channel), down));
        }

        float Along(int y, int channel) => float.Lerp(At(x0, y, channel), At(x1, y, channel), across);

        byte At(int x, int y, int channel) => picture.Pixels[(y * picture.Width + x) * Channels + channel];
    }

    /// <summary>The two pixels whose centres a coordinate lies between, and how far it is from the first.</summary>
    private static (int First, int Second, float Share) Neighbours(float coordinate, int size)
    {
        var position = Math.Clamp(coordinate * size - 0.5f, 0, size - 1);
        return ((int)position, Math.Min((int)position + 1, size - 1), position % 1);
    }
}
