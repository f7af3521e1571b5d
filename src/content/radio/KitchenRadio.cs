/*
 * Builds the radio as an item that can be picked up, with its playlists, sound source and dance.
 * The template makes a new radio each time, while the cabinet and feet models come from a cache.
 * AddTo places one in the kitchen, tied to owning the unlockable, and Whole joins the same two
 * models for a picture. The cabinet is a node of its own so that it can move while the feet stand
 * still.
 */
namespace Quenlos.Content;

/// <summary>The guide's gift: a round-shouldered portable radio that bops along to its own music.</summary>
public static class KitchenRadio
{
    /// <summary>
    /// A fixed beat of about 109 a minute, not taken from the song that is playing.
    /// </summary>
    private const float BeatSeconds = 0.55f;
    private const float Front = -0.16f;

    public static Template<GrabableItem> Template { get; } = new(() =>
    {
        var cabinet = Model.Cached(Cabinet).ToNode("Cabinet", new Material { Gloss = 0.35f });
        var radio = new Radio { radioSongs = Songs.Everyday, halloweenSongs = Songs.Halloween, fireSongs = Songs.Fire, victorySong = Songs.Victory };
        // The box reaches from the floor to the cabinet's top at 0.5; the handle and aerial stick
        // out of it.
        Items.Grabbable(radio, ItemId.Radio, Model.Cached(Feet), new BoxCollider { Center = new(0, 0.25f, 0), Size = new(0.72f, 0.5f, 0.34f) });
        radio.Node.With(
            cabinet,
            new AudioSource { Group = AudioGroup.Music, Loop = true, SpatialBlend = 0.35f, MinDistance = 6, MaxDistance = 24 },
            new Animator()
                .Loop("Silent", 1)
                .Loop(
                    "Bopping",
                    BeatSeconds * 2,
                    Track.Grow(cabinet, t => new Vector3(-0.02f, 0.045f, -0.02f) * Track.Wave(t, 2)),
                    Track.Turn(cabinet, t => new Vector3(0, 0, 1.5f * Track.Wave(t))))
                .Switch("Playing", on: "Bopping", off: "Silent"));
        return radio.FacingTheCook();
    });

    public static void AddTo(SceneParts scene) => scene.Add(Template.Build().Node.At(FloorPlan.Radio).OnceOwned(Unlockable.Radio));

    /// <summary>All of it, for its picture.</summary>
    public static Model Whole() => new Model().Add(Model.Cached(Cabinet)).Add(Model.Cached(Feet));

    /// <summary>
    /// The feet reach up to 0.05 and the cabinet starts at 0.04, so no gap shows.
    /// </summary>
    private static Model Feet() => new Model().Add(Shape.Box(0.08f, 0.05f, 0.28f).At(0.25f, 0.025f, 0).Mirrored(), Palette.DarkWood);

    /// <summary>
    /// The front faces -z, so smaller z values stand further out. The knob on the aerial repeats
    /// the rod's end point, and both must move together.
    /// </summary>
    private static Model Cabinet() => new Model()
        .Add(Shape.Box(0.72f, 0.46f, 0.32f, 0.09f, 3).At(0, 0.27f, 0), Palette.Tomato)
        .Add(Shape.Extrude(Outline.Rectangle(0.6f, 0.34f, 0.06f), 0.03f).At(0, 0.27f, Front), Palette.Cream)
        .Add(Speaker().At(-0.13f, 0.27f, Front - 0.012f))
        .Add(Dial().At(0.16f, 0.335f, Front - 0.012f))
        .Add(Shape.Cylinder(0.042f, 0.05f, 0.012f, 12).Turned(90, 0, 0).Repeated(2, new Vector3(0.115f, 0, 0)).At(0.16f, 0.19f, Front - 0.03f), Palette.Teal)
        .Add(Shape.Tube(Spline.Through([new(-0.2f, 0.48f, 0), new(-0.16f, 0.59f, 0), new(0.16f, 0.59f, 0), new(0.2f, 0.48f, 0)]), 0.024f), Palette.DarkWood)
        .Add(Shape.Rod(new(0.26f, 0.46f, 0.08f), new(0.37f, 0.82f, 0.08f), 0.009f, 6), Palette.Chrome)
        .Add(Shape.Sphere(0.026f, 8).At(0.37f, 0.82f, 0.08f), Palette.Mustard);

    /// <summary>
    /// Made lying flat, then turned to face the front. The cosine shortens the outer slats to about
    /// 0.18, to fit inside the round rim.
    /// </summary>
    private static Model Speaker() => new Model()
        .Add(Shape.Cylinder(0.13f, 0.012f, 0, 20), Palette.Teal.Darker(0.35f))
        .Add(Shape.Torus(0.13f, 0.014f, 20, 6), Palette.Brass)
        .Add(Shape.Box(0.25f, 0.014f, 0.016f, 0).Copies(5, (slat, i) => slat.Scaled(MathF.Cos((i - 2) * 0.38f), 1, 1).At(0, 0.008f, (i - 2) * 0.045f)), Palette.Brass)
        .Turned(-90, 0, 0);

    /// <summary>
    /// The needle lies 0.002 in front of the marks so that the two don't flicker.
    /// </summary>
    private static Model Dial() => new Model()
        .Add(Shape.Extrude(Outline.Rectangle(0.22f, 0.12f, 0.03f), 0.016f, 0.004f), Palette.Mustard)
        .Add(Shape.Quad(0.008f, 0.045f).Repeated(7, new Vector3(0.026f, 0, 0)).At(0, -0.015f, -0.009f), Palette.Ink)
        .Add(Shape.Quad(0.012f, 0.095f).At(0.035f, 0, -0.011f), Palette.Cherry);
}
