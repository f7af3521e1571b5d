/*
 * Finds the marked methods of this assembly by reflection, keeps those whose names contain the
 * filter and runs them in name order. They share one hidden window's renderer, but each gets its
 * own Photographer and path. A shot that throws is logged and counted, and the next one still
 * runs.
 */
using System.Reflection;
using System.Text.Json;
using Quenlos.Desktop;

namespace Quenlos.Tools;

/// <summary>Takes every <see cref="ShotAttribute">shot</see> through the real renderer.</summary>
public static class Gallery
{
    public static int Run(string folder, string filter)
    {
        var shots = AllShots().Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot is named like '{filter}'. There are: {string.Join(", ", AllShots().Select(shot => shot.Name))}");
            return 2;
        }

        Directory.CreateDirectory(folder);
        // The display has to exist before the window opens. Disposal runs in reverse, so the
        // window closes before its display goes.
        using var display = VirtualDisplay.StartIfNone();
        using var window = new Window(640, 360, hidden: true);
        var failures = shots.Count(shot => !TryTake(shot.Name, shot.Take, new Photographer(window.Renderer, Path.Combine(folder, shot.Name))));
        // Five failures still return 1, which keeps 2 for a filter that matches nothing.
        return Math.Min(failures, 1);
    }

    private static bool TryTake(string name, Action<Photographer> take, Photographer photographer)
    {
        try
        {
            take(photographer);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{name} failed: {failure}");
            return false;
        }
    }

    /// <summary>
    /// CardViews.FullAlbum becomes "card-full-album". CreateDelegate throws if a marked method has
    /// another signature, and that happens outside TryTake.
    /// </summary>
    private static IEnumerable<(string Name, Action<Photographer> Take)> AllShots() =>
        from type in typeof(Gallery).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.IsDefined(typeof(ShotAttribute))
        let name = JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Views", "", StringComparison.Ordinal) + method.Name)
        orderby name
        select (name, method.CreateDelegate<Action<Photographer>>());
}
