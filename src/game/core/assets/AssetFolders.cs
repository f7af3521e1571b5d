namespace Quenlos.Core;

/// <summary>Where the <see cref="ResourceLoader"/> finds its assets. Each folder lists them in the same order every time.</summary>
public sealed record AssetFolders
{
    public Func<IEnumerable<Template<GrabableItem>>> Items { get; init; } = () => [];

    public Func<IEnumerable<MissionScriptable>> Missions { get; init; } = () => [];

    public Func<IEnumerable<CustomerDataScriptable>> Customers { get; init; } = () => [];

    public Func<IEnumerable<OutfitScriptable>> Outfits { get; init; } = () => [];

    public Func<IEnumerable<BurgerToppingScriptable>> BurgerToppings { get; init; } = () => [];

    /// <summary>Meshes named after their breed, such as "Toothpick_Bear".</summary>
    public Func<IEnumerable<Mesh>> Toothpicks { get; init; } = () => [];

    /// <summary>Single templates and pictures, by name.</summary>
    public Func<string, object?> Named { get; init; } = _ => null;
}
