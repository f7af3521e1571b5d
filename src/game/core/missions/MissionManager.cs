namespace Quenlos.Core;

/// <summary>Runs the tutorial, a chain of the guide's lines and tasks, and afterwards the guide's remarks on new things.</summary>
public sealed partial class MissionManager : Component
{
    private const string BoosterOpenedKey = "HasOpenedAnyBooster";

    public static MissionManager instance = null!;

    public Action? callbackOnNewMission;

    private MissionId currentMission = MissionId.None;
    private bool? firstBoosterAlreadyOpened;

    public MissionId CurrentMission => currentMission;

    public float GetTutorialPercent() =>
        currentMission == MissionId.None ? 0 : Math.Min(1, (float)currentMission / (float)MissionId.Dialog_TutorialEnd2);

    public void StartNewMission(MissionId id)
    {
        if (id == currentMission)
        {
            return;
        }

        currentMission = id;
        EnterCurrentMission();
        if (!currentMission.ToString().StartsWith("Mission_", StringComparison.Ordinal))
        {
            SaveManager.instance.SaveNewValue(SaveableData.CurrentMission, currentMission.ToString());
        }

        callbackOnNewMission?.Invoke();
    }

    public void OnFirstOpenBooster()
    {
        if (firstBoosterAlreadyOpened ??= Prefs.GetBool(BoosterOpenedKey))
        {
            return;
        }

        StartNewMission(MissionId.Dialog_OpenFirstCardBooster);
        firstBoosterAlreadyOpened = true;
        Prefs.SetBool(BoosterOpenedKey, true);
        Prefs.Save();
    }

    protected override void OnCreate() => instance = this;

    partial void EnterCurrentMission();
}
