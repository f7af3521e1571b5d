/*
 * Builds the hidden touch panel for changing coins: three clear spots and two round buttons, all
 * inactive at first. Build makes them, then hands their selectables to one UI_Cheat_Mobile, which
 * has to come last because the buttons' variables are filled as the earlier arguments are
 * evaluated.
 */
namespace Quenlos.Content;

/// <summary>The developers' coin buttons, and the three unseen spots along the bottom edge that call them up.</summary>
public static class CheatPanel
{
    private const float SpotSize = 90;

    public static Node Build()
    {
        // From left to right, the order in which deviceIDs lists them.
        Node[] spots = [Spot(-1), Spot(0), Spot(1)];
        return new Node("Cheat").Stretched().With(spots).With(
            CoinButton("Minus", Icons.Minus, Palette.Tomato, -70).Keep(out UI_Selectable minus),
            CoinButton("Plus", Icons.Plus, Theme.Go, 70).Keep(out UI_Selectable plus),
            new UI_Cheat_Mobile { btnPlus = plus, btnMinus = minus, deviceIDs = [.. spots.Select(spot => spot.Require<UI_Selectable>())] });
    }

    /// <summary>
    /// Centres lie at -180, 0 and 180, leaving gaps as wide as a spot.
    /// </summary>
    private static Node Spot(int place) =>
        Selectable("Gesture", new Image { Color = Color.Clear }).Sized(SpotSize, SpotSize / 2).Anchored(Align.Bottom, place * 2 * SpotSize);

    private static Node CoinButton(string name, Sprite symbol, Color color, float x) =>
        Selectable(name, new Image(TouchPictures.Disc(color))).Sized(112, 112).Anchored(Align.Bottom, x, SpotSize).With(Widgets.Icon(symbol, 52));

    private static Node Selectable(string name, Image face) => new Node(name).With(face, new UI_Selectable { content = face }).Inactive();
}
