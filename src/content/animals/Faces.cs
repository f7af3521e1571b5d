/*
 * Builds the parts of a face as flat layers around the origin, then bends them onto the head. Of
 * makes a right eye with its brow or lashes, wraps it through Placed, mirrors the result and adds
 * the mouth, which goes on the snout or straight on the skull. Offsets in z decide which layer
 * covers which, so a changed offset or puff must still clear the layer beneath. Tailo calls the
 * eye, mouth and placing methods one by one to give each side its own look.
 */
namespace Quenlos.Content;

/// <summary>The part of a face that changes with the mood: eyes, brows or lashes, and the mouth.</summary>
internal static class Faces
{
    private const float AboveMarkings = 0.018f;
    private const float EyeWidth = 0.185f;
    private const float EyeHeight = 0.225f;
    /// <summary>
    /// The span of the plain neutral lips, from -0.1 to 0.1. Mouth divides by it, so a breed's
    /// width of 0.3 stretches them 1.5 times.
    /// </summary>
    private const float MouthWidth = 0.2f;

    public static Model Of(Look look, Gender gender, Expression expression)
    {
        var eye = Eye(look, expression).Add(gender == Gender.Female ? Lashes(look.Eyes, expression) : Brow(look.Eyes, expression));
        var face = new Model().Add(Placed(look, eye).Mirrored()).Add(Mouth(look, expression));
        if (gender == Gender.Female || expression == Expression.Happy)
        {
            var cheek = Felt.Patch(0.13f, 0.08f, 0.008f).At(look.Eyes.Spread + 0.13f, -0.125f, AboveMarkings);
            face.Add(look.Skull.Wrap(cheek).Mirrored(), Color.Lerp(look.Fur, Color.Hex(0xFF7F8E), 0.8f));
        }

        return face;
    }

    /// <summary>Puts a flat eye where the breed's right eye belongs.</summary>
    public static Shape Placed(Look look, Model eye)
    {
        var style = look.Eyes;
        // Z keeps its scale, because the small offsets between white, iris, pupil and lid must not
        // shrink with the eye.
        var sized = eye.Scaled(style.Size, style.Size, 1);
        // A mount carries the eye at the middle of its own front, so Spread, Height and the lift
        // above the markings count only on the skull.
        return style.Mount?.Wrap(sized) ?? look.Skull.Wrap(sized.At(style.Spread, style.Height, AboveMarkings));
    }

    /// <summary>
    /// Each rim clears the peak below it: the white peaks at z 0.02, and the iris rim lies at 0.017
    /// + 0.6 * 0.012 = 0.024. The gaze moves iris, pupil and glint together.
    /// </summary>
    public static Model OpenEye(EyeStyle style, float gazeX = -0.012f, float gazeY = -0.005f) => new Model()
        .Add(Felt.Patch(EyeWidth, EyeHeight, 0.02f), style.White)
        .Add(Felt.Patch(0.135f, 0.168f).At(gazeX, gazeY, 0.017f), style.Iris)
        .Add(Felt.Patch(0.095f, 0.122f).At(gazeX, gazeY + 0.006f, 0.023f), style.Pupil)
        .Add(Felt.Patch(0.048f, 0.052f, 0.008f).At(gazeX + 0.022f, gazeY + 0.04f, 0.034f), Color.White);

    public static Model Eye(Look look, Expression expression) => expression switch
    {
        Expression.Happy => new Model().Add(Felt.Stitch(0.042f, (-0.08f, -0.035f), (-0.045f, 0.03f), (0.045f, 0.03f), (0.08f, -0.035f)), look.Eyes.Line),
        Expression.Disappointed => OpenEye(look.Eyes, gazeY: -0.022f).Add(Lid(look).Turned(0, 0, 14)),
        _ => OpenEye(look.Eyes),
    };

    /// <summary>
    /// A snout wins over a skull mouth, and a look with neither gets an empty shape.
    /// </summary>
    public static Shape Mouth(Look look, Expression expression) => look switch
    {
        { Snout.Form: var form } => form.Wrap(Lips(expression, withCleft: true).Scaled(form.Radii.X / 0.2f, form.Radii.Y / 0.16f, 1).At(0, -0.02f, 0)),
        { Mouth: var (height, width) } => look.Skull.Wrap(Lips(expression, withCleft: false).Scaled(width / MouthWidth, 1.4f, 1).At(0, height, AboveMarkings)),
        _ => Shape.Join(),
    };

    /// <summary>
    /// Points lower than y 0.02 are raised to it, which leaves a half oval with a straight lower
    /// edge for the stitch to follow.
    /// </summary>
    private static Model Lid(Look look) => new Model()
        .Add(Felt.Patch(EyeWidth + 0.03f, EyeHeight + 0.02f).Deformed(point => point with { Y = Math.Max(point.Y, 0.02f) }).At(0, 0, 0.036f), look.Eyes.Lid ?? look.Fur)
        .Add(Felt.Stitch(0.028f, (-0.1f, 0.02f), (0.1f, 0.02f)).At(0, 0, 0.044f), look.Eyes.Line);

    private static Model Brow(EyeStyle style, Expression expression)
    {
        var (height, tilt) = expression switch { Expression.Disappointed => (0.135f, 20), Expression.Happy => (0.15f, -12), _ => (0.17f, -6) };
        return new Model().Add(Felt.Stitch(0.036f, (-0.05f, 0), (0, 0.012f), (0.05f, 0)).Turned(0, 0, tilt).At(0, height, 0), style.Line);
    }

    private static Model Lashes(EyeStyle style, Expression expression)
    {
        var lash = Felt.Tuft(0.04f, 0.115f, 0.03f, 5);
        // Where a lash is moved before it is turned, it swings round the eye's centre: -12, -39
        // and -66 degrees when neutral. The last case turns each lash about its own root instead,
        // and its z of 0.032 plus the shared 0.016 brings it in front of the lowered lid.
        var lashes = expression switch
        {
            Expression.Neutral => Shape.Join(
                Felt.Stitch(0.03f, (-0.085f, 0.045f), (-0.035f, 0.105f), (0.04f, 0.103f), (0.092f, 0.03f)),
                lash.At(0, 0.098f, 0).Copies(3, (copy, i) => copy.Turned(0, 0, -12 - i * 27))),
            Expression.Happy => lash.At(0, 0.075f, 0).Copies(3, (copy, i) => copy.Turned(0, 0, -12 - i * 30)).At(0, -0.04f, -0.012f),
            _ => lash.Copies(3, (copy, i) => copy.Turned(0, 0, -20 - i * 27).At(0.01f + i * 0.04f, 0.025f + i * 0.009f, 0.032f)),
        };
        return new Model().Add(lashes.At(0, 0, 0.016f), style.Line);
    }

    private static Model Lips(Expression expression, bool withCleft)
    {
        var lips = new Model();
        if (withCleft)
        {
            lips.Add(Felt.Stitch(0.018f, (0, 0.06f), (0, -0.025f)), Palette.Ink);
        }

        // Holding y at 0 or less keeps the lower half of the oval, an open mouth. The neutral
        // snout mouth starts at y -0.025, where the cleft ends, so those two points must move
        // together.
        return expression switch
        {
            Expression.Happy => lips
                .Add(Felt.Patch(0.19f, 0.2f).Deformed(point => point with { Y = Math.Min(point.Y, 0) }).At(0, -0.02f, 0.003f), Color.Hex(0x5B1F28))
                .Add(Felt.Patch(0.1f, 0.05f).At(0, -0.088f, 0.01f), Color.Hex(0xF47C86)),
            Expression.Disappointed => lips.Add(Felt.Stitch(0.022f, (-0.075f, -0.08f), (-0.04f, -0.04f), (0.04f, -0.04f), (0.075f, -0.08f)), Palette.Ink),
            _ when withCleft => lips.Add(Felt.Stitch(0.02f, (0, -0.025f), (0.05f, -0.058f), (0.105f, -0.02f)).Mirrored(), Palette.Ink),
            _ => lips.Add(Felt.Stitch(0.022f, (-0.1f, -0.015f), (-0.05f, -0.052f), (0.05f, -0.052f), (0.1f, -0.015f)), Palette.Ink),
        };
    }
}
