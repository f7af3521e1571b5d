namespace Quenlos.Content;

/// <summary>The pictures that texts can show between their words.</summary>
public static class InlineSprites
{
    public static SpriteSet All { get; } = new()
    {
        ["TI_Practice"] = Icons.Practice,
        ["TI_Burger"] = Icons.Burger,
        ["TI_Normal"] = Icons.WallClock,
        ["TI_Pomodoro"] = Icons.Pomodoro,
        ["TI_Twitch"] = Badge(Icons.Chat, Palette.Plum),
        ["TI_Lock"] = Icons.Padlock,
        ["M_Left"] = MouseOrButton(Icons.MouseLeft, Icons.Hand, Theme.Go),
        ["M_Right"] = MouseOrButton(Icons.MouseRight, Icons.Use, Palette.Tomato),
        ["T_Left"] = Badge(Icons.Hand, Theme.Go),
        ["T_Right"] = Badge(Icons.Use, Palette.Tomato),
        ["Coin"] = Icons.Coin,
        ["Coupon"] = Icons.Coupon,
        ["Star"] = Icons.GoldStar,
        ["Menu"] = Badge(Icons.Menu, Palette.Teal),
    };

    private static Sprite Badge(Sprite symbol, Color color) =>
        Picture.Sprite(64, 64, p => p.Circle(32, 32, 29, color.Outlined(Palette.White, 2)).Draw(symbol, 12, 12, 40, 40));

    // One picture serves both kinds of player: the mouse button, and the touch button that does the same. Texts shown to a player
    // with only a touch screen swap it for the touch button alone.
    private static Sprite MouseOrButton(Sprite mouse, Sprite symbol, Color color) => Picture.Sprite(124, 64, p => p
        .Draw(mouse, -8, 0, 64, 64)
        .Line(58, 16, 50, 48, Theme.QuietText.Stroke(3))
        .Draw(Badge(symbol, color), 60, 0, 64, 64));
}
