/*
 * Gathers the cooking stations behind one list of templates and one call that fills the scene.
 * Templates is built anew at each read, so keep the result if the same instances are needed twice.
 */
namespace Quenlos.Content;

/// <summary>Everything that food is made at, made of and made with.</summary>
public static class Stations
{
    public static IEnumerable<Template<GrabableItem>> Templates =>
    [
        .. Ingredients.Templates,
        .. Dishes.Templates,
        .. StoveStation.Templates,
        GrillStation.Smasher,
        BoardStation.Board,
        SodaStation.Syrup,
        PlatingStation.ToothpickJar,
    ];

    public static void AddTo(SceneParts scene)
    {
        BoardStation.AddTo(scene);
        StoveStation.AddTo(scene);
        GrillStation.AddTo(scene);
        SodaStation.AddTo(scene);
        PlatingStation.AddTo(scene);
    }
}
