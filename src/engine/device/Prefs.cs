namespace Quenlos.Engine;

/// <summary>
/// The player's settings and small flags. Changes reach the disk on <see cref="Save"/> and when the game ends.
/// A key that is absent, or holds another kind of value, reads as the fallback.
/// </summary>
/// <remarks>
/// The file can be edited by hand or left by another version, so an owner reads its setting through a checked read. A value
/// that fails the check counts as absent: the fallback applies, one warning names the key, and the entry is dropped, so that
/// it is never saved again.
/// </remarks>
public static class Prefs
{
    /// <summary>The longest text that a setting may hold unless its owner asks for less.</summary>
    public const int LongestText = PreferenceStore.LongestText;

    private static PreferenceStore Store => Device.Services.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store[key].Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key].Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key].Text ?? fallback;

    /// <summary>A finite number within [min, max].</summary>
    public static float GetFloat(string key, float fallback, float min, float max) =>
        Checked(key, Store[key].Float, fallback, value => float.IsFinite(value) && value >= min && value <= max);

    /// <summary>A whole number within [min, max].</summary>
    public static int GetInt(string key, int fallback, int min, int max) =>
        Checked(key, Store[key].Int, fallback, value => value >= min && value <= max);

    /// <summary>One of the accepted numbers.</summary>
    public static int GetInt(string key, int fallback, ReadOnlySpan<int> accepted)
    {
        var stored = Store[key].Int;
        return stored is { } value && !accepted.Contains(value) ? Rejected(key, fallback) : Checked(key, stored, fallback, _ => true);
    }

    /// <summary>A text of at most <paramref name="maxLength"/> characters.</summary>
    public static string GetString(string key, string fallback, int maxLength) =>
        Checked(key, Store[key].Text, fallback, value => value.Length <= maxLength) ?? fallback;

    /// <summary>A value stored by its name, that is defined and that the game can play.</summary>
    public static T GetEnum<T>(string key, T fallback, Func<T, bool>? playable = null)
        where T : struct, Enum
    {
        var name = Store[key].Text;
        return Checked(key, name, null, IsName) is { } found ? Enum.Parse<T>(found, ignoreCase: true) : fallback;

        bool IsName(string text) => Enum.TryParse(text, ignoreCase: true, out T value)
            && string.Equals(Enum.GetName(value), text, StringComparison.OrdinalIgnoreCase)
            && (playable?.Invoke(value) ?? true);
    }

    /// <summary>Flags are stored as the integers 1 and 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0, [0, 1]) == 1;

    public static void SetInt(string key, int value) => Store[key] = new(Int: value);

    public static void SetFloat(string key, float value) => Store[key] = new(Float: value);

    public static void SetString(string key, string value) => Store[key] = new(Text: value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Store.Contains(key);

    public static void DeleteKey(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Removes the copy of a damaged preferences file that was set aside, so that a wipe leaves nothing of the old settings.</summary>
    public static void DeleteDamagedCopy() => Store.DeleteDamagedCopy();

    public static void Save() => Store.Save();

    /// <summary>For an owner that finds a stored value it can't use: the value is dropped, and one warning names the key.</summary>
    public static void Discard(string key) => Rejected(key, 0);

    private static T Checked<T>(string key, T? stored, T fallback, Func<T, bool> isUsable)
        where T : struct => stored is { } value ? (isUsable(value) ? value : Rejected(key, fallback)) : OfOtherKind(key, fallback);

    private static T? Checked<T>(string key, T? stored, T? fallback, Func<T, bool> isUsable)
        where T : class => stored is { } value ? (isUsable(value) ? value : Rejected(key, fallback)) : OfOtherKind(key, fallback);

    private static T OfOtherKind<T>(string key, T fallback) => Store.Contains(key) ? Rejected(key, fallback) : fallback;

    private static T Rejected<T>(string key, T fallback)
    {
        Log.Warning($">>> The setting {key} holds a value the game can't use, so its default applies");
        Store.Remove(key);
        return fallback;
    }
}
