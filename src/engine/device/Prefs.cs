namespace Quenlos.Engine;

/// <summary>
/// The player's settings and small flags. Changes reach the disk on <see cref="Save"/> and when the game ends.
/// A key that is absent, or holds another kind of value, reads as the fallback.
/// </summary>
public static class Prefs
{
    private static PreferenceStore Store => Device.Services.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store[key].Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key].Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key].Text ?? fallback;

    /// <summary>Flags are stored as the integers 1 and 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Store[key] = new(Int: value);

    public static void SetFloat(string key, float value) => Store[key] = new(Float: value);

    public static void SetString(string key, string value) => Store[key] = new(Text: value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Store.Contains(key);

    public static void DeleteKey(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();
}
