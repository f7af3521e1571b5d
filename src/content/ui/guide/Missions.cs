/*
 * Turns each entry of missions.json into a MissionScriptable. Both guide arrays come from the same
 * list of names, so equal indexes show the same guide for either kind of player.
 */
namespace Quenlos.Content;

/// <summary>The tasks of data/missions.json, with their pictures.</summary>
public static class Missions
{
    /// <summary>
    /// Select is lazy: enumerating the result again makes new objects, though their pictures come
    /// from the cache.
    /// </summary>
    public static IEnumerable<MissionScriptable> Read() =>
        Definitions.Read<string, Definition>("missions.json").Select(task => new MissionScriptable
        {
            name = task.Key,
            missionIcon = GuidePictures.Named(task.Value.Icon),
            missionGuideIcons = [.. task.Value.Guides.Select(GuidePictures.Named)],
            missionTouchGuideIcons = [.. task.Value.Guides.Select(GuidePictures.ForTouch)],
        });

    private sealed record Definition(string Icon, string[] Guides);
}
