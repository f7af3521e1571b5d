/*
 * Builds the ticket with its header, patience bar, grid of cells and row of faults, and gives the
 * parts to a MenuIngredientDisplayer, which has the references it needs to fill them. Names,
 * pictures and colours are mostly left blank here, and the panel, cells and fault signs start
 * inactive. The helpers return a node for the layout and pass the part to be changed later through
 * an out parameter or Keep. The sizes derive from the constants at the top, so the cells, header
 * and ticket stay in step.
 */
namespace Quenlos.Content;

/// <summary>The order ticket, which stays in the corner of the screen wherever the cook looks.</summary>
public static class OrderBoard
{
    /// <summary>
    /// With four columns this makes two full rows.
    /// </summary>
    private const int MostCells = 8;
    private const int Columns = 4;
    private const float CellSide = 116;
    private const float Gap = 14;
    private const float Padding = 20;
    private const float HeaderHeight = 64;
    /// <summary>
    /// Four cells with three gaps between them and padding on both sides: 4 * 130 - 14 + 40 = 546.
    /// </summary>
    private const float Width = Columns * (CellSide + Gap) - Gap + 2 * Padding;

    /// <summary>
    /// One set of pictures, shared by the cells. Ingredients, sauces and drinks use the pictures of
    /// the items themselves, and the rest are drawn in OrderIcons.
    /// </summary>
    private static readonly OrderPictures Pictures = new()
    {
        burgerSpr = Of(ItemId.MidMeat),
        vurgerSpr = Of(ItemId.MidVegan),
        tomatoSpr = Of(ItemId.SlicedTomato),
        cheeseSpr = Of(ItemId.SlicedCheese),
        lettuceSpr = Of(ItemId.SlicedLettuce),
        onionSpr = Of(ItemId.SlicedOnion),
        caramelizedOnionSpr = Of(ItemId.CaramelizedOnion),
        ketchupSpr = Of(ItemId.KetchupSauce),
        mustardSpr = Of(ItemId.MustardSauce),
        mayoSpr = Of(ItemId.MayoSauce),
        mustanezaSpr = Of(ItemId.MostanezaSauce),
        mayochupSpr = Of(ItemId.MayochupSauce),
        mostchupSpr = Of(ItemId.MostchupSauce),
        quenlinezaSpr = Of(ItemId.QuenlinezaSauce),
        favSauceSpr = OrderIcons.FavouriteSauce,
        drySauceSpr = OrderIcons.AnySauce,
        cupColaSpr = Of(ItemId.CupCola),
        cupLemonSpr = Of(ItemId.CupLemon),
        cupOrangeSpr = Of(ItemId.CupOrange),
        vIcon = OrderIcons.Yes,
        xIcon = OrderIcons.No,
        fire1Icon = OrderIcons.Flames(1),
        fire2Icon = OrderIcons.Flames(2),
        fire3Icon = OrderIcons.Flames(3),
        veganIcon = OrderIcons.Vegan,
        smashedIcon = OrderIcons.Smashed,
        doubleIcon = OrderIcons.Double,
    };

    public static void AddTo(SceneParts scene)
    {
        // Ignored by the stack so that it can span the ticket's full width, outside the padding.
        // The name ends 130 from the right edge and the timer begins at 546 - 130 = 416, so the
        // two meet without overlapping.
        var header = Widgets.Header(Theme.Stop, HeaderHeight).With(
            new LayoutItem { Ignored = true },
            Widgets.Text("", 30, Theme.Paper, Align.Left, bold: true).Keep(out TextController name).Stretched(Padding + 4, 130, 6, 4),
            Widgets.Text("", 30, Theme.Paper, Align.Right, bold: true).Keep(out TextController timer).Stretched(Width - 130, Padding + 4, 6, 4));
        // The width comes from the ticket's stack, which stretches its children across, and the
        // height from the SizeFitter as rows fill.
        var cells = new Node("Cells").Sized(0, 0)
            .With(new GridLayout { Columns = Columns, CellSize = new(CellSide), Spacing = new(Gap), Align = Align.TopLeft })
            .With(new SizeFitter { FitsHeight = true })
            .With(Enumerable.Range(0, MostCells).Select(_ => Cell()));
        // A label of 140 and six signs of 54, with gaps of 6, take 500 of the 506 that the padding
        // leaves. A further sign would need a wider ticket or smaller icons.
        var faults = Widgets.Row(6, Align.Left).Sized(0, 56).Inactive().With(
            Widgets.Text("Order_Noticed", Theme.SmallSize, Theme.Stop.Darker(0.15f), Align.Left, bold: true).Sized(140, 56),
            Fault(OrderIcons.Floor, out var floor),
            Fault(OrderIcons.Fire, out var fire),
            Fault(OrderIcons.Bell, out var bell),
            Fault(OrderIcons.Shutter, out var shutter),
            Fault(OrderIcons.Throw, out var thrown),
            Fault(OrderIcons.Door, out var door));
        // Since the stack skips the header, the top padding has to make room for it: 64 + 14 = 78.
        var underHeader = new Insets(Padding, Padding, HeaderHeight + Gap, Padding);
        // The height of zero is a start only; the SizeFitter sets it from the contents, so the
        // ticket grows downwards from its top left corner.
        var ticket = Widgets.Card().Sized(Width, 0).Anchored(Align.TopLeft, 28, -150).With(
            new StackLayout { Vertical = true, StretchAcross = true, Spacing = Gap, Padding = underHeader },
            new SizeFitter { FitsHeight = true },
            header,
            PatienceBar(out var patience),
            cells,
            faults);

        // Both views share the ticket. The small window only dims what lies behind it.
        var (fullScreen, windowed) = (new Node("FullScreen").Stretched(), new Node("Windowed").Stretched());
        // The ticket comes after both views so that it is drawn over them, and being their sibling
        // it stays when one is switched for the other.
        var panel = new Node("Order").Stretched().Inactive().With(new SafeArea(), fullScreen, windowed, ticket);
        // The shade is made faint and lets the pointer through, so that what lies behind it can
        // still be clicked while the small window is up.
        scene.Add(Widgets.Screen("OrderBoard", CanvasOrder.Hud).With(panel, new MenuIngredientDisplayer
        {
            ingredientsPanel = panel,
            menuIngredientsParent = cells,
            headerText = name,
            fullScreenSubpanel = fullScreen,
            windowedSubpanel = windowed.With(Widgets.Backdrop().Tuned<Image>(shade => (shade.Alpha, shade.CatchesPointer) = (0.2f, false))),
            windowedTimer = timer,
            windowedFillImage = patience,
            failHeader = faults,
            failIconFloor = floor,
            failIconFire = fire,
            failIconBellSpam = bell,
            failIconFenceSpam = shutter,
            failIconWindowLaunch = thrown,
            failIconDoor = door,
        }));
    }

    private static Sprite Of(ItemId id) => new(Food.Picture(id));

    /// <summary>
    /// The sign is both returned for the row and passed out for the displayer, and starts hidden.
    /// </summary>
    private static Node Fault(Sprite sign, out Node icon) => icon = Widgets.Icon(sign, 54).Inactive();

    /// <summary>A notch for each star.</summary>
    private static Node PatienceBar(out Image fill)
    {
        // Each star has 100 of the width, with a box of 96 set in by 2, so neighbours are 4 apart:
        // the second runs from 102 to 198 and the third starts at 202. The width of 500 fits five
        // stars and must grow if Stars.Most does.
        var notches = Picture.Sprite(500, 18, p =>
        {
            for (var star = 0; star < Stars.Most; star++)
            {
                p.Box(star * 100 + 2, 0, 96, 18, 9, Color.White);
            }
        });
        // Uses the same sprite as the dark track beneath, so that the notches line up wherever the
        // fill is cut off.
        fill = new Image(notches) { Color = Palette.Mustard, Fill = FillMode.FromLeft };
        return new Node("Patience").Sized(0, 18).With(new Image(notches) { Color = Theme.Well }, new Node("Fill").Stretched().With(fill));
    }

    /// <summary>
    /// The paper patch is set in by 6, so the frame's colour shows as a border, green to begin
    /// with. The badge's box is wide enough for the broadest badge: three flames, 124 by 64, come
    /// to about 89 by 46. Both icons start without a sprite, and the display is given their images
    /// to fill.
    /// </summary>
    private static Node Cell() => Widgets.Patch(Theme.Go, 22).Named("Cell").Sized(CellSide, CellSide).Inactive().Keep(out Image frame).With(
        Widgets.Patch(Theme.Paper, 17).Stretched(6, 6, 6, 6),
        Widgets.Icon(null, 96).Anchored(Align.Center, 0, 4).Keep(out Image picture),
        Widgets.Icon(null, 46).Sized(92, 46).Anchored(Align.Bottom, 0, -11).Keep(out Image badge),
        new MenuIngredientSingleDisplay
        {
            frameImg = frame,
            ingredientImg = picture,
            iconImg = badge,
            pictures = Pictures,
            greenBg = Theme.Go,
            redBg = Theme.Stop,
        });
}
