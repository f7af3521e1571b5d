namespace Quenlos.Core;

/// <summary>Shows the decorations of the current season and hides the rest. A holiday's pack is made when it is first needed.</summary>
public sealed class SeasonModelSpawner : Component
{
    public required Template<Node> halloweenInstantiableTemplate;
    public required Template<Node> christmasInstantiableTemplate;
    public List<Node> normalProps = [];
    public List<Node> halloweenProps = [];
    public List<Node> christmasProps = [];

    public Node? halloweenInstantedPack { get; private set; }

    public Node? christmasInstantedPack { get; private set; }

    public void OnSeasonChange()
    {
        List<Node> shown = [];
        switch (GameManager.currentGameSeason)
        {
            case GameSeason.Normal:
                shown = normalProps;
                break;
            case GameSeason.Halloween:
                halloweenInstantedPack = halloweenInstantedPack.OrNull() ?? CreatePack(halloweenInstantiableTemplate, halloweenProps);
                shown = halloweenProps;
                break;
            case GameSeason.Christmas:
                christmasInstantedPack = christmasInstantedPack.OrNull() ?? CreatePack(christmasInstantiableTemplate, christmasProps);
                shown = christmasProps;
                break;
        }

        Show(shown, true);
        Show(normalProps.Concat(halloweenProps).Concat(christmasProps).Except(shown), false);
    }

    protected override void OnCreate() => GameManager.callbackOnGameSeasonChange += OnSeasonChange;

    // In a reloaded kitchen the season is already set, so no change is announced.
    protected override void OnFirstFrame() => OnSeasonChange();

    protected override void OnRemove()
    {
        GameManager.callbackOnGameSeasonChange -= OnSeasonChange;

        // The packs outlive a scene, and no later spawner could ever hide them.
        halloweenInstantedPack.OrNull()?.Destroy();
        christmasInstantedPack.OrNull()?.Destroy();
    }

    private static Node CreatePack(Template<Node> template, List<Node> props)
    {
        var pack = template.Create(Vector3.Zero, Quaternion.Identity);
        props.Add(pack);
        if (pack.Get<PersistAcrossScenes>() is null)
        {
            pack.Add(new PersistAcrossScenes());
        }

        return pack;
    }

    private static void Show(IEnumerable<Node> props, bool shown)
    {
        foreach (var prop in props.Where(prop => prop.IsAlive()))
        {
            prop.Active = shown;
        }
    }
}
