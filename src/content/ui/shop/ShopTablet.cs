/*
 * Builds the shop's node tree and ties its buttons to one UIShopCanvas. AddTo makes a page for
 * each ShopPage value, a plain tab for each, and the close and guide keys, then adds the whole to
 * the scene. A page holds its lit tab, its hint and the entries that Shelves lays out. The numeric
 * value of a ShopPage matters twice: it sets the tab's place and is what a click passes to
 * PressGoShopMenu.
 */
using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>The shop as it fills the screen: a tablet with an awning, a row of tabs and a page for each. It is shown a quarter larger.</summary>
public static class ShopTablet
{
    private const float Width = 1320;
    private const float Height = 736;
    private const float Bezel = 20;
    /// <summary>
    /// The bezel is taken off both sides: 1320 - 2 * 20 = 1280.
    /// </summary>
    private const float ScreenWidth = Width - 2 * Bezel;
    private const float AwningHeight = 40;
    private const float TabsTop = 52;
    private const float TabWidth = 206;
    private const float TabHeight = 66;
    /// <summary>
    /// Measured from one tab's start to the next, so tabs 206 wide have 22 between them.
    /// </summary>
    private const float TabPitch = 228;
    private const float HintHeight = 48;
    private const int MostColumns = 6;

    private static readonly Sprite Awning = Picture.Sprite((int)ScreenWidth, (int)AwningHeight + 8, p =>
    {
        // An odd count, so that the stripes at both ends have the same colour, Tomato.
        const int Stripes = 21;
        const float Stripe = ScreenWidth / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            // Each box starts a full awning height outside the picture, so only the rounded
            // corners at its far end show. The shadow is painted first and is 5 longer than its
            // stripe, which leaves a thin dark rim beyond it; the 8 extra pixels of the picture
            // make room for that.
            p.Box(i * Stripe, -AwningHeight, Stripe, 2 * AwningHeight + 5, Stripe / 2.4f, Color.Black.WithAlpha(0.12f))
                .Box(i * Stripe, -AwningHeight, Stripe, 2 * AwningHeight, Stripe / 2.4f, i % 2 == 0 ? Palette.Tomato : Palette.White);
        }
    });

    public static void AddTo(SceneParts scene)
    {
        var pages = Enum.GetValues<ShopPage>();
        Node[] menus = [.. pages.Select(Page)];
        var backdrop = Backdrop().Keep(out Image shade);
        var tablet = Card(Palette.Teal, radius: 40).Named("Tablet").Sized(Width, Height).Anchored(Align.Center, 0, -52);
        // The canvas needs the shade, the panel's rect and the pages, so those come first. The
        // tablet is filled only afterwards, because its tabs and close button call the canvas.
        var shop = new UIShopCanvas { backdrop = shade, panel = tablet.Rect, shopMenus = menus };
        // The pages go in after the plain tabs, so that a page's lit tab can cover the plain one
        // in the same place.
        tablet.With(Patch(Theme.Card, radius: 6).Named("Screen").Stretched(Bezel, Bezel, Bezel, Bezel)
            .With(new Node("Awning").AlongTop(AwningHeight + 8).With(new Image(Awning)))
            .With(pages.Select(page => Tab(page, Theme.Paper).With(new UIShopButton
            {
                scaleOnHover = true,
                OnClick = () => shop.PressGoShopMenu((int)page),
            }).Named($"{page}Tab")))
            .With(menus)
            .With(Key(Icons.Cross, Theme.Stop, new UIShopButton { scaleOnHover = true, OnClick = shop.PressCloseShopPanel })
                .Named("CloseButton").Anchored(Align.TopRight, -28, -TabsTop).PivotedAt(Align.Center))
            .With(Key(Icons.Book, Theme.Accent, new UIShopGuideButton()).Anchored(Align.BottomRight, -28, 16)));
        scene.Add(Widgets.Screen("Shop", CanvasOrder.Shop).With(backdrop, tablet, shop));
    }

    /// <summary>A page brings its own tab, lit, and lays it over the plain one.</summary>
    private static Node Page(ShopPage page) => new Node(page.ToString()).Stretched().With(
        Tab(page, Palette.Mustard).Named("OpenTab"),
        Shelves([.. ShopEntries.On(page)]),
        Text($"Shop_{page}_Hint", 21, Theme.QuietText).AlongBottom(HintHeight - 12, inset: 6, left: 40, right: 40));

    /// <summary>One row or two, filling the page's width: the entries of a single row are enlarged, those of two rows widened.</summary>
    private static Node Shelves(Node[] slots)
    {
        // Four entries make one row: the pitch is 1236 / 6 = 206, and a scale of 6 / 4 = 1.5
        // stretches the four to the full 1236. Nine make two rows of five columns, with a pitch of
        // 1236 / 5 = 247.2 and no scaling. An odd count is rounded up, so the last row is one
        // short. There must be at least one slot, since the scale divides by the columns.
        const float RowWidth = ScreenWidth - 44, GapShare = 0.11f;
        var isOneRow = slots.Length <= MostColumns;
        var columns = isOneRow ? slots.Length : (slots.Length + 1) / 2;
        var pitch = isOneRow ? RowWidth / MostColumns : RowWidth / columns;
        var cell = new Vector2(pitch * (1 - GapShare), ShopEntries.Height);
        return new Node("Entries").Stretched(top: TabsTop + TabHeight + 8, bottom: HintHeight - 8)
            .Scaled(isOneRow ? (float)MostColumns / columns : 1)
            .With(new GridLayout { Align = Align.Center, Columns = columns, CellSize = cell, Spacing = new Vector2(pitch * GapShare, 24) })
            .With(slots);
    }

    /// <summary>
    /// Plain and lit tabs both come from here, so they match in all but colour. Page value 2 lands
    /// at 28 + 2 * 228 = 484.
    /// </summary>
    private static Node Tab(ShopPage page, Color color) => Face(color).Sized(TabWidth, TabHeight)
        .Anchored(Align.TopLeft, 28 + (int)page * TabPitch, -TabsTop).PivotedAt(Align.Center).With(
            Icon(ShopPictures.Of(Emblem(page)), 50).Anchored(Align.Left, 8, 2),
            Text($"Shop_{page}", 21, bold: true).Stretched(60, 8, 4, 8));

    /// <summary>
    /// The item must have an arm in ShopPictures, which throws otherwise. A page not named here
    /// gets the toothpick jar.
    /// </summary>
    private static Unlockable Emblem(ShopPage page) => page switch
    {
        ShopPage.Ingredients => Unlockable.Tomato,
        ShopPage.Sauces => Unlockable.KetchupSauce,
        ShopPage.Kitchen => Unlockable.Grill,
        ShopPage.Drinks => Unlockable.ColaDrink,
        _ => Unlockable.ToothpickJar,
    };

    private static Node Key(Sprite symbol, Color color, ShopControl control) =>
        Face(color).Sized(TabHeight, TabHeight).With(control, Icon(symbol, 36, Theme.Paper).Anchored(Align.Center, 0, 2));

    private static Node Face(Color color) =>
        new Node("Button").With(new Image(Plates.Button) { Color = color, BorderScale = 0.65f, CatchesPointer = true });
}
