namespace Quenlos.Content;

/// <summary>What sets one breed apart on the body plan that all share. The head's pieces are placed from the middle of the skull.</summary>
internal sealed record Look(Color Fur)
{
    public static readonly Lump UsualSkull = new(0.53f, 0.46f, 0.46f);
    public static readonly Lump Torso = new Lump(0.46f, 0.7f, 0.41f, 2.5f).At(0, 1.08f, 0);

    public Lump Skull { get; init; } = UsualSkull;

    /// <summary>Changes the bare skull, for one that isn't smooth or plain.</summary>
    public Func<Shape, Shape> Sculpt { get; init; } = skull => skull;

    /// <summary>Flat markings, wrapped onto the skull.</summary>
    public Model? Markings { get; init; }

    /// <summary>Everything that stands out from the skull: ears, a beak, antlers.</summary>
    public Model? Features { get; init; }

    public Snout? Snout { get; init; }

    /// <summary>For a face without snout or beak: how high the mouth sits, and how wide it is.</summary>
    public (float Height, float Width)? Mouth { get; init; }

    public EyeStyle Eyes { get; init; } = new();

    public Color Coat { get; init; } = Fur;

    public Color? Belly { get; init; }

    public Color Limbs { get; init; } = Fur;

    public Color Paws { get; init; } = Fur;

    /// <summary>A tail, wings, buttons: placed from between the feet.</summary>
    public Model? Trimmings { get; init; }

    /// <summary>An arm hanging from the origin, for one that doesn't end in a paw.</summary>
    public Model? Arm { get; init; }
}
