/*
 * Adds the season buttons and the props that belong to particular seasons, and registers those
 * props with a SeasonModelSpawner. AddTo must run before AddWithHalloweenTwin, which looks that
 * spawner up and throws if the scene has none. Christmas lists no green land, because
 * ChristmasPack brings the same land painted white.
 */
namespace Quenlos.Content;

/// <summary>What each season shows.</summary>
public static class Seasons
{
    public static void AddTo(SceneParts scene)
    {
        scene.Add(SeasonSwitches.Build());
        var greenLand = Prop(Scenery.Still(Park.Land));
        scene.Add(new SeasonModelSpawner
        {
            normalProps = [greenLand, Leaves(GameSeason.Normal), Prop(Scenery.Still(Summer))],
            halloweenProps = [greenLand, Leaves(GameSeason.Halloween)],
            christmasProps = [Leaves(GameSeason.Christmas)],
            halloweenInstantiableTemplate = new(HalloweenPack.Build),
            christmasInstantiableTemplate = new(ChristmasPack.Build),
        });

        Node Leaves(GameSeason season) => Prop(Model.Cached(Trees.Leaves, season).ToStillNode($"{season}Leaves", Street.Backlit()));

        // Props enter the scene inactive, so nothing seasonal shows until it is activated.
        Node Prop(Node node) => scene.Add(node.Inactive());
    }

    /// <summary>Adds a thing, and the one that takes its place for Halloween.</summary>
    public static void AddWithHalloweenTwin(this SceneParts scene, Node everyday, Node spooky)
    {
        var seasons = scene.The<SeasonModelSpawner>();
        // The everyday thing stays active and the spooky one starts inactive, so the two don't
        // overlap at the start. A new season would need its own list filled here.
        var usual = scene.Add(new Node(everyday.Name).With(everyday));
        seasons.normalProps.Add(usual);
        seasons.christmasProps.Add(usual);
        seasons.halloweenProps.Add(scene.Add(new Node(spooky.Name).Inactive().With(spooky)));
    }

    private static Model Summer() => new Model()
        .Add(Garlands.Bunting(Palette.Tomato, Palette.Mustard, Palette.Mint, Palette.White, Palette.Teal))
        .Add(Park.Fountain())
        .Add(Shopfront.Perches.Select((perch, i) => Knickknacks.Flowers(i == 0 ? Palette.Pink : Palette.White).At(perch)));
}
