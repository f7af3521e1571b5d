/*
 * Lays out the animals and the guide as contact sheets, without a kitchen session. The sequences
 * are lazy, so each figure is built only when the sheet reaches it, inside the sheet's own
 * session.
 */
namespace Quenlos.Tools;

/// <summary>Everyone who may come to the hatch, and the guide.</summary>
public static class CastViews
{
    /// <summary>
    /// The index counts after Undefined is dropped, so the first breed shown is male, the second
    /// female, and so on.
    /// </summary>
    [Shot]
    public static void Breeds(Photographer photographer) => photographer.Sheet(
        "",
        Enum.GetValues<CustomerBreed>().Where(breed => breed != CustomerBreed.Undefined)
            .Select((breed, i) => (breed.ToString(), new AnimalRig(breed, i % 2 == 0 ? Gender.Male : Gender.Female).Root)),
        yaw: 20,
        pitch: 8,
        columns: 8);

    [Shot]
    public static void Outfits(Photographer photographer) => photographer.Sheet(
        "",
        from breed in new[] { CustomerBreed.Bear, CustomerBreed.Duck, CustomerBreed.Fox }
        from outfit in Enum.GetValues<CustomerOutfit>()
        select (outfit.ToString(), Dressed(breed, outfit)),
        yaw: 20,
        pitch: 8,
        columns: 8);

    [Shot]
    public static void Guide(Photographer photographer) => photographer.Sheet(
        "",
        Enum.GetValues<TailoEmotions>().Where(emotion => emotion != TailoEmotions.None).Select(emotion => (emotion.ToString(), Tailo.Portrait(emotion))),
        columns: 3);

    /// <summary>
    /// Either lookup may give null for an outfit without that piece. An empty node then takes its
    /// place, so AddChild still receives a child.
    /// </summary>
    private static Node Dressed(CustomerBreed breed, CustomerOutfit outfit)
    {
        var rig = new AnimalRig(breed);
        rig.Head.AddChild(Costumes.ForHead(outfit)?.Build() ?? new Node());
        rig.Body.AddChild(Costumes.ForBody(outfit)?.Build() ?? new Node());
        return rig.Root;
    }
}
