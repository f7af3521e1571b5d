/*
 * Applies a place's position and yaw to a node, or its matrix to a shape; its Size scales neither.
 */
namespace Quenlos.Content;

/// <summary>Puts things at their places: <c>Fridge().At(FloorPlan.Fridge)</c>.</summary>
public static class Placing
{
    public static Node At(this Node node, Place place) => node.At(place.Position).Turned(0, place.Yaw, 0);

    public static T At<T>(this Placeable<T> part, Place place) where T : Placeable<T> => part.Transformed(place.Matrix);
}
