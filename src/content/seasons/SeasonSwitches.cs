/*
 * Builds the wooden board with a clickable button for each season in Order. The buttons are
 * children of the board, so their offsets follow its position and turn. Button picks a colour and
 * emblem, and its model is cached per season.
 */
namespace Quenlos.Content;

/// <summary>The three buttons by the door: a sun, a pumpkin and a fir tree.</summary>
public static class SeasonSwitches
{
    private static readonly GameSeason[] Order = [GameSeason.Normal, GameSeason.Halloween, GameSeason.Christmas];

    public static Node Build()
    {
        // The board sits at the middle place, and (i - 1) times the spacing puts the buttons at
        // -d, 0 and +d.
        var middle = FloorPlan.SeasonSwitches[1];
        return Model.Cached(Board).ToStillNode(nameof(SeasonSwitches)).At(middle).With(Order.Select((season, i) =>
            Items.Clickable(new SeasonChangerItem { season = season }, Model.Cached(Button, season))
                .Named($"{season}Switch").At((i - 1) * Vector3.Distance(middle.Position, FloorPlan.SeasonSwitches[0].Position), 0, 0)));
    }

    private static Model Board() => new Model().Add(Shape.Extrude(Outline.Rectangle(1.2f, 0.6f, 0.1f), 0.1f, 0.02f), Palette.Wood);

    private static Model Button(GameSeason season)
    {
        // Pumpkin and fir stand on their origin, so they are lowered by about half their scaled
        // height to centre them; the sun is centred already. The small z scale flattens them into
        // reliefs.
        var (color, emblem) = season switch
        {
            GameSeason.Halloween => (Palette.Plum, Spooks.Pumpkin().Add(Spooks.Grin()).Scaled(0.28f, 0.32f, 0.14f).At(0, -0.13f, 0)),
            GameSeason.Christmas => (Palette.Cherry, Ornaments.TreeLights().Add(Trees.Fir()).Scaled(0.12f, 0.095f, 0.05f).At(0, -0.19f, 0)),
            _ => (Palette.Sky, Sun()),
        };
        return new Model()
            .Add(Shape.Extrude(Outline.Rectangle(0.34f, 0.48f, 0.08f), 0.1f, 0.02f).At(0, 0, -0.07f), color)
            .Add(emblem.At(0, 0, -0.13f));
    }

    private static Model Sun() => new Model()
        .Add(Shape.Star(10, 0.15f, 0.03f, 0.68f).Turned(-90, 0, 0), Palette.Orange)
        .Add(Shape.Sphere(0.095f, 12).Scaled(1, 1, 0.6f), Palette.Gold);
}
