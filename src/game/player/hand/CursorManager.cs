/*
 * Maps each cursor type to a texture and changes the system pointer only when the requested type
 * differs from the current one. OnCreate fills the map, so a change must not be requested before
 * it has run.
 */
namespace Quenlos.Player;

/// <summary>Switches the system pointer's picture.</summary>
public sealed class CursorManager : Component
{
    public static CursorManager instance = null!;

    public required Texture cuddleCursor;
    private readonly Dictionary<CursorType, Texture?> cursorDict = [];
    private CursorType currentCursor;

    public enum CursorType
    {
        Default = 0,
        Cuddle = 1,
    }

    public void SetCursor(CursorType type)
    {
        Log.Info($"Nuevo cursor: {type}");
        if (type != currentCursor)
        {
            currentCursor = type;
            Cursor.Image = cursorDict[type];
            Cursor.Visible = true;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // Stored as null rather than left out, because SetCursor indexes the dictionary and a
        // missing key would throw.
        cursorDict[CursorType.Default] = null;
        cursorDict[CursorType.Cuddle] = cuddleCursor;
        SetCursor(CursorType.Default);
    }
}
