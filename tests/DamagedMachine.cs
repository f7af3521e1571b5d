using System.Text.Json;

namespace Quenlos.Tests;

/// <summary>
/// A data folder as a player's machine may leave it: hand-edited, cut short, or carried over from another version. The kitchen
/// started on it must play on as if the damage were not there.
/// </summary>
public sealed class DamagedMachine : IDisposable
{
    private readonly ScratchFolder folder = new();

    /// <summary>A player in Practice mode who owns what a plain burger needs, so that a customer soon comes and can be served.</summary>
    public static SessionOptions Practising => new()
    {
        Save = Saves.Owning(Unlockable.Bun, Unlockable.Meat, Unlockable.SlicerA, Unlockable.FryingPan) with { lastGamemode = (int)Gamemode.Frenetic },
    };

    public string Folder => folder.Path;

    public string this[string name] => folder[name];

    /// <summary>The preferences file with these entries, each value given as the raw JSON that stands after its key.</summary>
    public DamagedMachine WithPreferences(params IEnumerable<(string Key, string Json)> entries)
    {
        var lines = entries.Select(entry => $"  {JsonSerializer.Serialize(entry.Key)}: {entry.Json}");
        return With("preferences.json", "{\n" + string.Join(",\n", lines) + "\n}");
    }

    public DamagedMachine With(string name, string content)
    {
        File.WriteAllText(folder[name], content);
        return this;
    }

    public DamagedMachine With(string name, byte[] content)
    {
        File.WriteAllBytes(folder[name], content);
        return this;
    }

    /// <summary>A kitchen on this folder. The options' save, if any, is written over the main file first.</summary>
    public TestKitchen Start(SessionOptions? options = null) => new((options ?? new SessionOptions()) with { DataFolder = folder.Path });

    /// <summary>What the preferences file holds now, or nothing when there is none.</summary>
    public string Preferences => File.Exists(folder["preferences.json"]) ? File.ReadAllText(folder["preferences.json"]) : "";

    public void Dispose() => folder.Dispose();

    /// <summary>Serves the next customer through mouse and keys, then checks that nothing in the scene or the mix is out of number.</summary>
    public static void AssertPlaysOn(TestKitchen game)
    {
        game.Cook.ServeNextCustomer();
        AssertAllFinite();
    }

    /// <summary>Every pose, rectangle, fade and mixer volume is a finite number.</summary>
    public static void AssertAllFinite()
    {
        foreach (var node in Scenes.Roots.SelectMany(root => root.SelfAndDescendants()))
        {
            Assert.True(IsFinite(node.Position) && IsFinite(node.LocalScale) && IsFinite(node.Rotation), $"{node} stands nowhere");
            if (node.Get<UiRect>() is { } rect)
            {
                Assert.True(IsFinite(rect.AnchoredPosition) && IsFinite(rect.SizeDelta), $"{node} has no size or place");
            }

            if (node.Get<CanvasGroup>() is { } group)
            {
                Assert.True(float.IsFinite(group.Alpha), $"{node} has no opacity");
            }
        }

        foreach (var volume in new[] { "MusicVolume", "SfxVolume", "AmbienceVolume", "MusicPitch" })
        {
            Assert.True(float.IsFinite(AudioMixer.Main.GetFloat(volume)), $"the mixer's {volume} is {AudioMixer.Main.GetFloat(volume)}");
        }

        Assert.True(Camera.All.ToArray().All(camera => float.IsFinite(camera.FieldOfView)), "a camera has no field of view");
    }

    private static bool IsFinite(Vector2 value) => float.IsFinite(value.X) && float.IsFinite(value.Y);

    private static bool IsFinite(Vector3 value) => float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z);

    private static bool IsFinite(Quaternion value) => IsFinite(new Vector3(value.X, value.Y, value.Z)) && float.IsFinite(value.W);
}
