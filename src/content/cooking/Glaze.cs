namespace Quenlos.Content;

/// <summary>The materials of kitchenware. Each call makes a new one.</summary>
internal static class Glaze
{
    public static Material Enamel() => new() { Gloss = 0.4f };

    public static Material Steel() => new() { Gloss = 0.8f };

    public static Material Glass() => new() { Color = Color.White.WithAlpha(0.16f), Gloss = 0.9f };
}
