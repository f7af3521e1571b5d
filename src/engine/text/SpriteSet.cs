/*
 * Maps names to sprites, set in an object initializer and looked up when markup is read.
 */
namespace Quenlos.Engine;

/// <summary>The pictures that a label's <c>&lt;sprite name=...&gt;</c> tags can show.</summary>
public sealed class SpriteSet
{
    private readonly Dictionary<string, Sprite> sprites = [];

    public Sprite? this[string name]
    {
        get => sprites.GetValueOrDefault(name);
        // With null refused here, a null result means that the name is unknown.
        init => sprites[name] = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// Looks up the span itself, so reading a tag allocates no string.
    /// </summary>
    internal Sprite? Find(ReadOnlySpan<char> name) =>
        sprites.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out Sprite? sprite) ? sprite : null;
}
