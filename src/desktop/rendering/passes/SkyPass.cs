/*
 * Covers the screen once with a shader that is given the present Atmosphere's colours and a
 * repeating cloud texture. Draw packs single numbers into the alpha of those colours, so their
 * alpha there isn't opacity. PaintBillows makes the texture, scattering heaps of puffs that
 * AddPuff writes.
 */
namespace Quenlos.Desktop;

/// <summary>Fills whatever nothing solid covers with sky, clouds, stars and the sun or moon.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private const int NoiseSize = 256;
    private const float DriftPerSecond = 0.0015f;

    private readonly Engine.Texture billows = new(NoiseSize, NoiseSize, PaintBillows) { Repeats = true };
    private readonly ShaderProgram program = new(gpu.Gl, "sky");

    public void Draw(in View view)
    {
        var sky = Atmosphere.Current.Sky;
        program.Use();
        // Only the view's opening and rotation count, not its position, so the sky never comes
        // nearer as one moves.
        program.Set("toDirection", Matrix4x4.CreateScale(new Vector3(view.HalfExtent, 1)) * Matrix4x4.CreateFromQuaternion(view.Rotation));
        program.Set("zenith", sky.Zenith.WithAlpha(sky.Stars).ToVector());
        // The drift is wrapped to stay below 1: after 700 seconds, 1.05 becomes 0.05.
        program.Set("horizon", sky.Horizon.WithAlpha(Time.Now * DriftPerSecond % 1).ToVector());
        program.Set("clouds", sky.Clouds.WithAlpha(sky.CloudCover).ToVector());
        program.Set("disc", sky.Disc.ToVector());
        gpu.Bind(billows);
        gpu.CoverScreen();
    }

    /// <summary>Heaps of round puffs, which repeat without a seam.</summary>
    private static byte[] PaintBillows()
    {
        // The fixed seed gives the same clouds in each run. One more or one fewer draw from it
        // changes all that follow.
        var (random, pixels) = (new Random(4), new byte[NoiseSize * NoiseSize * 4]);
        for (var heap = 0; heap < 26; heap++)
        {
            var (centre, size) = (new Vector2(random.Next(NoiseSize), random.Next(NoiseSize)), 0.65f + 0.35f * random.NextSingle());
            for (var puff = 0; puff < 8; puff++)
            {
                var offset = new Vector2(random.Next(-16, 17), random.Next(-11, 12)) * size;
                AddPuff(pixels, centre + offset, random.Next(12, 24) * size, size * (1 - offset.Length() / 90));
            }
        }

        return pixels;
    }

    private static void AddPuff(byte[] pixels, Vector2 centre, float radius, float height)
    {
        for (var y = (int)(centre.Y - radius); y <= centre.Y + radius; y++)
        {
            for (var x = (int)(centre.X - radius); x <= centre.X + radius; x++)
            {
                // The mask wraps both ways, as NoiseSize is a power of two: -3 becomes 253 and 258
                // becomes 2.
                ref var texel = ref pixels[((y & (NoiseSize - 1)) * NoiseSize + (x & (NoiseSize - 1))) * 4];
                // A dome, highest in the middle and 0 at the radius. The square's corners come out
                // negative and leave the texel alone. Taking the greater value lets puffs overlap
                // without adding up past 255.
                texel = (byte)Math.Max(texel, 255 * height * (1 - Vector2.DistanceSquared(new(x, y), centre) / (radius * radius)));
            }
        }
    }
}
