namespace Quenlos.Content;

/// <summary>Pictures stuck on things. Like a model's front, a decal faces -Z.</summary>
public static class Decal
{
    public static Node Of(Texture picture, float size, Color? tint = null) =>
        Model.Cached(Square, size).ToNode("Decal", new Material { Texture = picture, Transparent = true, Color = tint ?? Color.White });

    private static Model Square(float size) => new Model().Add(Shape.Quad(size, size));
}
