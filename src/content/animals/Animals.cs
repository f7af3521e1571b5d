using System.Collections.Concurrent;

namespace Quenlos.Content;

/// <summary>The meshes and pictures of every breed. An animal faces +Z and stands at height 0; see <see cref="AnimalRig"/> for its joints.</summary>
public static class Animals
{
    /// <summary>From the neck, about which the head turns, to the middle of the skull.</summary>
    internal static readonly Vector3 SkullCentre = new(0, 0.36f, 0);

    private static readonly PortraitView Bust = new() { Yaw = 14, Pitch = 4, Margin = 0, Focus = new Bounds(new Vector3(0, 2.12f, 0), new Vector3(0.76f, 0.76f, 0)) };
    private static readonly PortraitView HeadOnly = new() { Yaw = 0, Pitch = 4, Edge = Palette.Ink };
    private static readonly ConcurrentDictionary<CustomerBreed, Texture[]> AvatarCache = new();
    private static readonly ConcurrentDictionary<CustomerBreed, Texture> IconCache = new();

    public static Mesh Head(CustomerBreed breed) => Model.Cached(static breed => BareHead(Breeds.LookOf(breed)).At(SkullCentre), breed).Mesh;

    public static Mesh Body(CustomerBreed breed) => Model.Cached(static breed => BodyOf(Breeds.LookOf(breed)), breed).Mesh;

    public static Mesh RightArm(CustomerBreed breed) => Model.Cached(static breed => ArmOf(Breeds.LookOf(breed)).Turned(0, 0, 14), breed).Mesh;

    public static Mesh LeftArm(CustomerBreed breed) => Model.Cached(static breed => ArmOf(Breeds.LookOf(breed)).Turned(0, 0, -14), breed).Mesh;

    /// <summary>Eyes and mouth for one mood, to be shown at the same joint as the head.</summary>
    public static Mesh Eyes(CustomerBreed breed, Gender gender, Expression expression) => Model
        .Cached(static key => Faces.Of(Breeds.LookOf(key.breed), key.gender, key.expression).At(SkullCentre), (breed, gender, expression)).Mesh;

    /// <summary>The head with its everyday face, centred on the origin.</summary>
    public static Model Face(CustomerBreed breed) =>
        Model.Cached(static breed => BareHead(Breeds.LookOf(breed)).Add(Faces.Of(Breeds.LookOf(breed), Gender.Male, Expression.Neutral)), breed);

    /// <summary>Head-and-shoulders pictures for a review.</summary>
    public static Texture[] Avatars(CustomerBreed breed) => AvatarCache.GetOrAdd(breed, static breed =>
    [
        Portrait.Of(() => new AnimalRig(breed).Root, 256, Bust),
        Portrait.Of(() => new AnimalRig(breed).Root, 256, Bust with { Yaw = -18 }),
    ]);

    /// <summary>The head alone as a sticker, for flags and labels.</summary>
    public static Texture Icon(CustomerBreed breed) =>
        IconCache.GetOrAdd(breed, static breed => Portrait.Of(() => Face(breed).ToNode(), 128, HeadOnly));

    internal static Model BareHead(Look look) => new Model()
        .Add(look.Sculpt(look.Skull.Solid(28)), look.Fur)
        .Add(look.Skull.Wrap(look.Markings ?? new Model()))
        .Add(look.Features ?? new Model())
        .Add(look.Snout?.Build() ?? new Model());

    internal static Model BodyOf(Look look)
    {
        var body = new Model()
            .Add(Look.Torso.Solid(20), look.Coat)
            .Add(Shape.Capsule(0.14f, 0.66f, 10).At(0.2f, 0.38f, 0).Mirrored(), look.Limbs)
            .Add(Felt.Ball(0.3f, 0.2f, 0.44f).At(0.21f, 0.09f, 0.08f).Mirrored(), look.Paws)
            .Add(look.Trimmings ?? new Model());
        return look.Belly is { } belly ? body.Add(Look.Torso.Wrap(Felt.Patch(0.6f, 1.05f).At(0, 0.05f, 0)), belly) : body;
    }

    internal static Model ArmOf(Look look) => look.Arm ?? new Model()
        .Add(Shape.Capsule(0.115f, 0.62f, 10).At(0, -0.22f, 0), look.Limbs)
        .Add(Felt.Ball(0.26f, 0.26f, 0.26f, 14).At(0, -0.5f, 0), look.Paws);
}
