/*
 * Builds a small menu on a stand that the cook can grab and click. The stand is plain coloured
 * shapes, while the page is a node of its own because it needs the painted Print material. AddTo
 * builds one card from Template and sets it at its place in FloorPlan.
 */
namespace Quenlos.Content;

/// <summary>The little menu that stands by the hatch.</summary>
public static class MenuCard
{
    private static readonly Material Print = new()
    {
        Texture = Picture.Texture(68, 96, detail: 3, paint: p =>
        {
            p.Fill(Palette.White).Box(0, 0, 68, 40, 0, Palette.Mint).Draw(Icons.Burger, 16, 2, 36, 36);
            for (var line = 0; line < 3; line++)
            {
                // Lines lie at 53, 68 and 83 and end at 40, 35 and 30. A coin is 12 high, so y - 6
                // centres it on its line.
                var y = 53 + (line * 15);
                p.Line(9, y, 40 - (line * 5), y, Theme.QuietText.Stroke(4)).Draw(Icons.Coin, 49, y - 6, 12, 12);
            }
        }),
    };

    public static Template<GrabableItem> Template { get; } = new(() =>
    {
        var card = Items.Grabbable(new MenuClickable(), ItemId.MenuTablet, Model.Cached(Stand));
        card.Node.With(Model.Cached(Page).ToNode("Page", Print));
        return card.FacingTheCook();
    });

    public static void AddTo(SceneParts scene) => scene.Add(Template.Build().Node.At(FloorPlan.MenuCard));

    private static Model Stand() => new Model()
        .Add(Shape.Box(0.42f, 0.07f, 0.2f).At(0, 0.035f, 0), Palette.DarkWood)
        .Add(Shape.Box(0.39f, 0.53f, 0.04f).At(0, 0.325f, 0), Palette.Tomato);

    /// <summary>
    /// The page stands 0.002 in front of the board, whose face is at -0.02. White leaves the
    /// colours of the print unchanged.
    /// </summary>
    private static Model Page() => new Model().Add(Shape.Quad(0.33f, 0.46f).At(0, 0.33f, -0.022f), Color.White);
}
