/*
 * Models the guide on the animals' body plan, but puts his face together from single eyes, so that
 * he can wink or glance aside. Portrait keeps one texture for each emotion and gets its model from
 * Figure, which joins the body, the head and the arms. PoseOf gives the angles in degrees and
 * FaceOf the eyes, brows and mouth; both fall back to a calm default for an emotion they don't
 * list. Model.Add changes the model it is called on, which matters wherever a part is used twice.
 */
using System.Collections.Concurrent;

namespace Quenlos.Content;

/// <summary>The guide: a retired badger chef in a neckerchief, pictured in each of his moods.</summary>
public static class Tailo
{
    private const int PictureSize = 384;
    private const float ArmAtRest = 14;

    private static readonly Color Grey = Color.Hex(0x8B8D99);
    private static readonly Color Stripe = Color.Hex(0x38343D);
    private static readonly ConcurrentDictionary<TailoEmotions, Texture> Pictures = new();

    private static readonly PortraitView Bust = new()
    {
        Yaw = 12,
        Pitch = 3,
        Margin = 0.03f,
        Edge = Palette.White,
        Focus = new Bounds(new Vector3(0, 2.15f, 0), new Vector3(1.1f, 0.98f, 0)),
    };

    /// <summary>
    /// Later requests get the same Texture, so callers share it. If two threads ask for a new
    /// emotion at once, GetOrAdd may run the factory twice, but it keeps one result.
    /// </summary>
    public static Texture Portrait(TailoEmotions emotion) =>
        Pictures.GetOrAdd(emotion, static emotion => Engine.Portrait.Of(() => Figure(emotion).ToNode(), PictureSize, Bust));

    /// <summary>All of him, standing at height 0 and facing +Z.</summary>
    public static Model Figure(TailoEmotions emotion)
    {
        var look = Badger();
        var (headTurn, leftArm, rightArm) = PoseOf(emotion);
        var arm = Animals.ArmOf(look);
        // A separate model, since adding the stick to arm itself would put one in the left hand
        // too. It hangs below the arm before any turn, so it follows the pose.
        var pointing = new Model().Add(arm)
            .Add(Shape.Capsule(0.028f, 0.5f, 8).At(0, -0.72f, 0), Palette.Wood)
            .Add(Felt.Ball(0.17f, 0.24f, 0.06f).At(0, -1.02f, 0), Palette.PaleWood);
        // The face is added while the skull's middle is still the origin; only then is the head
        // moved up and turned about the neck. The left arm is posed as a right one and mirrored
        // last, so equal angles give matching poses.
        return Animals.BodyOf(look)
            .Add(Animals.BareHead(look).Add(FaceOf(look, emotion)).At(Animals.SkullCentre).Turned(headTurn.X, headTurn.Y, headTurn.Z).At(AnimalRig.Neck))
            .Add(arm.Turned(leftArm.X, leftArm.Y, leftArm.Z).At(AnimalRig.Shoulder).Scaled(-1, 1, 1))
            .Add((emotion == TailoEmotions.Point ? pointing : arm).Turned(rightArm.X, rightArm.Y, rightArm.Z).At(AnimalRig.Shoulder));
    }

    /// <summary>
    /// The eyes, 0.23 from the middle, lie on the dark stripes at 0.25, so Line is light to keep
    /// brows and shut eyes visible.
    /// </summary>
    private static Look Badger() => new(Palette.White)
    {
        Markings = new Model()
            .Add(Felt.Patch(0.27f, 0.95f).Turned(0, 0, -12).At(0.25f, 0.14f, 0).Mirrored(), Stripe)
            .Add(Felt.Patch(0.34f, 0.8f).At(0.78f, 0, 0).Mirrored(), Grey),
        Features = Anatomy.RoundEars(Stripe, Grey.Lighter(0.5f), 0.25f, 0.45f, 0.3f).Add(Anatomy.Ruff(Palette.White)).Add(Toque()),
        Snout = Snout.Long(Palette.White) with { NoseWidth = 0.18f },
        Eyes = new EyeStyle { Size = 0.85f, Spread = 0.23f, Line = Color.Hex(0xD8D5DC), Lid = Stripe },
        Coat = Grey,
        Belly = Palette.Cream,
        Limbs = Grey,
        Paws = Stripe,
        Trimmings = Anatomy.StubTail(Grey)
            .Add(Anatomy.Collar(Palette.Tomato, 0.075f))
            .Add(Felt.Ball(0.13f, 0.12f, 0.12f).At(0, 1.52f, 0.39f), Palette.Tomato.Darker(0.1f))
            .Add(Felt.Tuft(0.15f, 0.26f, 0.06f).Turned(0, 0, -148).At(0.02f, 1.5f, 0.42f).Mirrored(), Palette.Tomato),
    };

    /// <summary>
    /// Lifted first and turned after, the hat tips about the middle of the skull and slides along
    /// its curve.
    /// </summary>
    private static Model Toque() => new Model()
        .Add(Shape.Cylinder(0.27f, 0.2f, 0.03f), Palette.Cream)
        .Add(Felt.Ball(0.32f, 0.28f, 0.32f, 12).At(0, 0.19f, 0.2f).Around(6), Color.White)
        .Add(Felt.Ball(0.46f, 0.32f, 0.46f, 12).At(0, 0.25f, 0), Color.White)
        .At(0, 0.49f, 0).Turned(-4, 0, 8);

    private static (Vector3 Head, Vector3 LeftArm, Vector3 RightArm) PoseOf(TailoEmotions emotion)
    {
        // An arm at zero hangs straight down, so 14 degrees about z holds it a little away from
        // the body, and the 158 of Point raises it almost upright.
        var resting = new Vector3(0, 0, ArmAtRest);
        return emotion switch
        {
            TailoEmotions.Cool => (new(-4, 0, -6), resting, new(-125, 25, 0)),
            TailoEmotions.Point => (new(0, 8, 4), resting, new(15, 0, 158)),
            TailoEmotions.Sigh => (new(13, -8, 5), resting, resting),
            TailoEmotions.Surprise => (new(-7, 0, 0), new(25, 0, 145), new(25, 0, 145)),
            TailoEmotions.Think => (new(-6, -10, 9), resting, new(-112, -28, 0)),
            _ => (default, resting, resting),
        };
    }

    /// <summary>
    /// The left eye is mirrored after wrapping, so gazes of 0.022 and -0.022 make both eyes look to
    /// the same side in Think. Cool shuts only the right eye, for a wink. Surprise needs a look
    /// with a snout, which Badger supplies.
    /// </summary>
    private static Model FaceOf(Look look, TailoEmotions emotion) => emotion switch
    {
        TailoEmotions.Cool => Features(look, Faces.OpenEye(look.Eyes), Faces.Eye(look, Expression.Happy), 0.17f, -8, Faces.Mouth(look, Expression.Happy)),
        TailoEmotions.Point => Features(look, Faces.OpenEye(look.Eyes), Faces.OpenEye(look.Eyes), 0.2f, -6, Faces.Mouth(look, Expression.Happy)),
        TailoEmotions.Sigh => Features(look, Shut(look), Shut(look), 0.13f, -24, Faces.Mouth(look, Expression.Disappointed))
            .Add(Felt.Tuft(0.13f, 0.2f, 0.1f).At(0.5f, 0.14f, 0.3f), Palette.Sky),
        TailoEmotions.Surprise => Features(look, Wide(look), Wide(look), 0.25f, -10, look.Snout!.Form.Wrap(Felt.Patch(0.1f, 0.11f).At(0, -0.075f, 0)).Tinted(Palette.Ink)),
        TailoEmotions.Think => Features(look, Faces.OpenEye(look.Eyes, 0.022f, 0.028f), Faces.OpenEye(look.Eyes, -0.022f, 0.028f), 0.18f, 10, Faces.Mouth(look, Expression.Disappointed)),
        _ => Features(look, Faces.OpenEye(look.Eyes), Faces.OpenEye(look.Eyes), 0.17f, -8, Faces.Mouth(look, Expression.Neutral)),
    };

    /// <summary>
    /// Adding the brow changes the eye models passed in, so each side needs its own; one instance
    /// given for both would end up with two brows.
    /// </summary>
    private static Model Features(Look look, Model leftEye, Model rightEye, float browHeight, float browTilt, Shape mouth)
    {
        // The brow joins the eye while it is flat, so Placed sizes and bends them together: a
        // height of 0.17 becomes about 0.145 at the badger's size of 0.85.
        var brow = Felt.Ball(0.22f, 0.08f, 0.08f).Turned(0, 0, browTilt).At(0, browHeight, 0.01f).Tinted(look.Eyes.Line);
        return new Model().Add(Faces.Placed(look, leftEye.Add(brow)).Scaled(-1, 1, 1)).Add(Faces.Placed(look, rightEye.Add(brow))).Add(mouth);
    }

    /// <summary>
    /// The negative scale turns the happy arch over: its ends go from -0.035 to 0.0245 and its
    /// middle from 0.03 to -0.021, so the lid sags.
    /// </summary>
    private static Model Shut(Look look) => Faces.Eye(look, Expression.Happy).Scaled(1, -0.7f, 1);

    private static Model Wide(Look look) => Faces.OpenEye(look.Eyes).Scaled(1.25f, 1.25f, 1);
}
