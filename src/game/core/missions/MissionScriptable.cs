namespace Quenlos.Core;

/// <summary>The pictures of one step of the tutorial, named after its <see cref="MissionId"/>.</summary>
public sealed class MissionScriptable
{
    public required string name;
    public MissionId missionId;
    public Sprite? missionIcon;
    public Sprite[] missionGuideIcons = [];

    /// <summary>The same pictures for a player with only a touch screen, whose controls are the touch ones alone.</summary>
    public Sprite[] missionTouchGuideIcons = [];

    public void Initialize()
    {
        if (!EnumNames.TryParse(name, out missionId))
        {
            Log.Error($"Mission scriptable not found: {name}");
        }
    }
}
