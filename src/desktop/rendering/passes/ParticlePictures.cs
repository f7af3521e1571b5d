/*
 * Makes one texture for each ParticleShape, and a separate one for contact shadows, when the class
 * is first used. Soft and Shadow are computed pixel by pixel in Blur, and the other shapes are
 * painted from circles, paths and boxes in Paint.
 */
namespace Quenlos.Desktop;

/// <summary>The built-in pictures of particles, white so that they take any colour.</summary>
internal static class ParticlePictures
{
    private const int Size = 64;
    private static readonly Color White = Color.White;
    private static readonly Color Shaded = new(0.86f, 0.86f, 0.89f);

    /// <summary>
    /// Static fields are set from top to bottom, so the colours that Paint uses must stay above
    /// this one. Of looks pictures up by the shape's number, which works only while the enum's
    /// values run from 0 without gaps.
    /// </summary>
    private static readonly Texture[] ByShape = [.. Enum.GetValues<ParticleShape>().Select(Make)];

    /// <summary>Even in the middle and soft at the rim.</summary>
    public static Texture Shadow { get; } = Blur(evenTo: 0.45f);

    public static Texture Of(ParticleShape shape) => ByShape[(int)shape];

    private static Texture Make(ParticleShape shape) =>
        shape == ParticleShape.Soft ? Blur(evenTo: 0) : Picture.Texture(Size, Size, p => Paint(p, shape), detail: 2);

    /// <summary>
    /// Later shapes cover earlier ones: the white circle of Ball lies wholly within the larger
    /// shaded one and leaves a darker rim, wider on one side.
    /// </summary>
    private static Painter Paint(Painter p, ParticleShape shape) => shape switch
    {
        ParticleShape.Ball => p.Circle(32, 32, 30, Shaded).Circle(29, 28, 24, White),
        ParticleShape.Puff => p
            .Circle(18, 38, 16, Shaded).Circle(46, 38, 16, Shaded).Circle(32, 45, 16, Shaded).Circle(32, 22, 19, Shaded)
            .Circle(17, 35, 13, White).Circle(44, 35, 14, White).Circle(31, 21, 17, White).Circle(31, 39, 14, White),
        ParticleShape.Flame => p.Path("M32 1C36 16 54 26 54 42C54 55 44 63 32 63C20 63 10 55 10 42C10 28 26 18 32 1Z", White),
        ParticleShape.Bubble => p
            .Circle(32, 32, 28, White.WithAlpha(0.2f)).Arc(32, 32, 28, 0, 359.9f, White.Stroke(4)).Circle(22, 21, 6, White),
        ParticleShape.Sparkle => p.Path("M32 1Q35 29 63 32Q35 35 32 63Q29 35 1 32Q29 29 32 1Z", White),
        ParticleShape.Star => p.Star(32, 34, 31, 16, 5, White),
        ParticleShape.Heart => p.Path("M32 58C10 42 3 32 3 22C3 6 24 2 32 18C40 2 61 6 61 22C61 32 54 42 32 58Z", White),
        _ => p.Box(4, 14, 56, 36, 10, White),
    };

    private static Texture Blur(float evenTo) => new(Size, Size, () =>
    {
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            // Pixel 0 becomes -1 and pixel 63 becomes 1 on both axes, so the circle of radius 1
            // just touches the edges.
            var fromCentre = (new Vector2(i % Size, i / Size) / (Size - 1) * 2 - Vector2.One).Length();
            var inside = Maths.InverseLerp(1, evenTo, fromCentre);
            // Eases the fall so that neither end shows a ring: halfway, 0.5 gives 0.25 * 2 = 0.5,
            // or 127. The same value in all four bytes is white already multiplied by its alpha.
            pixels.AsSpan(i * 4, 4).Fill((byte)(255 * inside * inside * (3 - 2 * inside)));
        }

        return pixels;
    });
}
