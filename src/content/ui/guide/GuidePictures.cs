/*
 * Makes the mission card's pictures by name and caches them for the life of the program. Named
 * runs Draw on a cache miss; Draw asks Control first, then tries its own names, then reads the
 * name as an ItemId. ForTouch also goes through Control, but falls back to Named for anything that
 * is not a control, so such a picture is shared by both kinds of player. Controls are painted by
 * Either and Press, while objects and food are set up as nodes and rendered by Of.
 */
using System.Collections.Concurrent;
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>
/// The pictures on the mission card. Things are pictured from their models, and each control for both mouse and touch, or for
/// touch alone.
/// </summary>
public static class GuidePictures
{
    /// <summary>
    /// Holds two cells of 48, one at the upper left and one at the lower right. A touch picture
    /// shown alone is scaled to 48 * 1.5 = 72, which leaves a margin of 12 on each side.
    /// </summary>
    private const int Side = 96;
    private const int PortraitSize = 192;
    /// <summary>
    /// Keeps both versions of a control apart in the one cache: "Walk" is the pair, "Touch:Walk"
    /// the touch way alone. Only ForTouch adds it; Draw would not recognise a name that carries it.
    /// </summary>
    private const string ForTouchOnly = "Touch:";

    private static readonly Place SmallMat = new(Vector3.Zero, 0, new Vector3(0.9f, 0, 0.8f));
    /// <summary>
    /// GetOrAdd runs its factory outside the dictionary's locks, so a factory may ask for another
    /// picture, as "Hold" does for "Take". Two threads may both draw the same name, but only one
    /// result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Pictures = new();

    public static Sprite Named(string name) => Pictures.GetOrAdd(name, Draw);

    /// <summary>The picture as a player with only a touch screen sees it: a control shows its touch control alone.</summary>
    public static Sprite ForTouch(string name) => Pictures.GetOrAdd(ForTouchOnly + name, _ => Control(name, touchOnly: true) ?? Named(name));

    /// <summary>
    /// Null means that the name is no control, and sends the caller on to its own fallback. "Hold"
    /// must take the version of "Take" that matches touchOnly, or a touch player would see the
    /// mouse in it.
    /// </summary>
    private static Sprite? Control(string name, bool touchOnly) => name switch
    {
        "Walk" => Either(touchOnly, WalkKeys, p => p.Draw(TouchPictures.StickBase, 0, 0, 48, 48).Draw(TouchPictures.StickHandle, 13, 8, 24, 24)),
        "Look" => Either(touchOnly, p => Waved(p, Icons.MouseLeft), p => Waved(p, Icons.Hand, Palette.Teal)),
        "Take" => Press(touchOnly, Icons.MouseLeft, Icons.Hand, Theme.Go),
        "Use" => Press(touchOnly, Icons.MouseRight, Icons.Use, Palette.Tomato),
        "Hold" => Picture.Sprite(Side, Side, p => p
            .Circle(48, 48, 43, Palette.White.Stroke(7))
            .Arc(48, 48, 43, -90, 270, Palette.Mustard.Stroke(7))
            .Draw(touchOnly ? ForTouch("Take") : Named("Take"), 17, 17, 62, 62)),
        _ => null,
    };

    /// <summary>
    /// A name that matches nothing here must be spelt exactly as an ItemId, capitals included.
    /// Otherwise Enum.Parse throws, and nothing is cached for that name.
    /// </summary>
    private static Sprite Draw(string name) => Control(name, touchOnly: false) ?? name switch
    {
        "Coin" => Icons.Coin,
        "Burger" => Icons.Burger,
        "Clock" => Icons.WallClock,
        "Shutter" => OrderIcons.Shutter,
        "Customer" => new Sprite(Animals.Icon(CustomerBreed.Bear)),
        "Rare" => Doneness(LightMeat, flames: 1),
        "Medium" => Doneness(MidMeat, flames: 2),
        "WellDone" => Doneness(DarkMeat, flames: 3),

        "Fridge" => Of(() => Model.Cached(FridgeModels.Cabinet).ToNode()
            .With(Model.Cached(FridgeModels.Door).ToNode().At(0, 0, FridgeModels.Mouth)), pitch: 8),
        "Sink" => Of(() => Model.Cached(KitchenSink.Basin).ToNode(), pitch: 35),
        "Tablet" => Of(() => Props.Tablet.Build().Node, pitch: 15),
        "RestockBox" => Of(WallFittings.RestockBox, pitch: 8),
        "Bell" => Of(() => ServiceHatch.BellTemplate.Build().Node),
        "Board" => Of(() => Board().With(Model.Cached(BoardModels.Knife).ToNode().At(0, BoardModels.Size.Y, 0)), pitch: 45),
        "Knob" => Of(() => StoveModels.Dial().Add(StoveModels.Knob().Turned(0, 90, 0)).Turned(-90, 0, 0).ToNode(), pitch: 10),
        "PlateOnMat" => Of(() => CounterSpots.Mat(SmallMat, Palette.Mint).With(Food.Show(ItemId.Dish).At(0, 0.03f, 0)), pitch: 45),
        "BunOnBoard" => Of(() => Board().With(Food.Show(FullBun).At(0, BoardModels.Size.Y, 0).Scaled(1.3f)), pitch: 35),
        "RawInPan" => InPan(RawMeat),
        "CookedInPan" => InPan(MidMeat),
        "OpenRawBurger" => Stack(ItemId.Dish, BotBun, RawMeat),
        "RawBurger" => Stack(ItemId.Dish, BotBun, RawMeat, TopBun),
        "CookedBurger" => Stack(ItemId.Dish, BotBun, MidMeat, TopBun),
        _ => new Sprite(Food.Picture(Enum.Parse<ItemId>(name))),
    };

    private static Sprite Of(Func<Node> subject, float pitch = 25) =>
        new(Portrait.Of(subject, PortraitSize, new PortraitView { Yaw = 165, Pitch = pitch, Margin = 0.02f }));

    private static Node Board() => Model.Cached(BoardModels.Board).ToNode();

    private static Sprite InPan(ItemId patty) =>
        Of(() => Model.Cached(StoveModels.Pan).ToNode().With(Food.Show(patty).At(0, 0.04f, 0)), pitch: 50);

    /// <summary>
    /// Puts each layer at the summed mesh heights of those below it. The first has none below and
    /// lies at 0; above layers 0.02 and 0.05 high, the third lies at 0.07.
    /// </summary>
    private static Sprite Stack(params ItemId[] layers) => Of(pitch: 18, subject: () => new Node("Stack").With(
        layers.Select((layer, index) => Food.Show(layer).At(0, layers[..index].Sum(below => Food.Model(below).Mesh.Bounds.Size.Y), 0))));

    private static Sprite Doneness(ItemId patty, int flames)
    {
        var badge = OrderIcons.Flames(flames);
        // The food reaches down to -8 + 84 = 76 and the flames start at 54, so they are drawn
        // second to lie over it. Half the badge's width is taken from 48 to centre it: at an
        // aspect of 1.5 it is 63 wide and starts at 16.5.
        return Picture.Sprite(Side, Side, p => p
            .Draw(new Sprite(Food.Picture(patty)), 6, -8, 84, 84)
            .Draw(badge, 48 - 21 * badge.Aspect, 54, 42 * badge.Aspect, 42));
    }

    private static Sprite Press(bool touchOnly, Sprite mouse, Sprite symbol, Color color) => Either(
        touchOnly,
        p => p.Draw(mouse, -2, -2, 52, 52),
        p => p.Draw(TouchPictures.Disc(color), -2, -2, 52, 52).Draw(symbol, 11, 9, 26, 26));

    /// <summary>Two ways to do one thing, each 48 across, on either side of a slash; or the touch way alone, larger and centred.</summary>
    private static Sprite Either(bool touchOnly, Action<Painter> withMouse, Action<Painter> withTouch) => touchOnly
        ? Picture.Sprite(Side, Side, p => p.At(12, 12, withTouch, scale: 1.5f))
        : Picture.Sprite(Side, Side, p => p
            .At(0, 0, withMouse)
            .Line(68, 30, 30, 68, Palette.Teal.Stroke(2.5f))
            .At(48, 48, withTouch));

    /// <summary>
    /// Keys 18 wide stand 19 apart, so the lower row is 38 + 18 = 56 wide, more than its cell of
    /// 48. Its lower right corner at (56, 37) still clears Either's slash, along which x + y = 98.
    /// </summary>
    private static void WalkKeys(Painter p)
    {
        foreach (var (letter, x, y) in new[] { ("W", 19, 0), ("A", 0, 19), ("S", 19, 19), ("D", 38, 19) })
        {
            p.Box(x, y, 18, 18, 4, Palette.Ink).Text(letter, x + 9, y + 9, 13, Palette.White);
        }
    }

    private static void Waved(Painter p, Sprite thing, Color? tint = null) =>
        p.Draw(thing, 6, 6, 36, 36, tint).Path("M7 18l-5 6 5 6M41 18l5 6-5 6", Palette.Tomato.Stroke(3));
}
