/*
 * Moves the player through the tutorial one MissionId at a time, with currentMission as the state
 * that the steps share. The first frame starts Begin, which picks a step from what is owned and
 * enters it after a delay. StartNewMission makes every change of step: it shows the step, runs
 * EnterStep, saves and then tells listeners. CompleteCurrentDialog calls it again once a line has
 * been read.
 */
using static Quenlos.Core.MissionId;

namespace Quenlos.Core;

/// <summary>Runs the tutorial, a chain of the guide's lines and tasks, and afterwards the guide's remarks on new things.</summary>
public sealed partial class MissionManager : Component
{
    private const float FirstStepSeconds = 5;

    public static MissionManager instance = null!;

    public Action? callbackOnNewMission;

    private MissionId currentMission = None;
    private bool hasCompletedTutorial;

    public MissionId CurrentMission => currentMission;

    /// <summary>
    /// A fraction from 0 to 1, not a number out of 100. The cap holds ids numbered above
    /// Dialog_TutorialEnd2 at 1.
    /// </summary>
    public float GetTutorialPercent() => currentMission == None ? 0 : Math.Min(1, (float)currentMission / (float)Dialog_TutorialEnd2);

    public void StartNewMission(MissionId id)
    {
        if (id == currentMission)
        {
            return;
        }

        currentMission = id;
        ShowStep();

        // Entering a task that is already done moves the chain on, so the step may be another one from here on.
        EnterStep();
        // Tests and saves currentMission, not id, because EnterStep may have moved on. A task
        // leaves the last saved step in place.
        if (!currentMission.IsTask)
        {
            SaveManager.instance.SaveNewValue(SaveableData.CurrentMission, currentMission.ToString());
        }

        callbackOnNewMission?.Invoke();
    }

    /// <summary>The player has read the guide's line.</summary>
    public void CompleteCurrentDialog()
    {
        switch (currentMission)
        {
            case None:
                ShowStep();
                break;
            case Dialog_FirstCookedBurgerWrong:
                StartNewMission(Mission_FirstCookedBurger);
                break;
            case Dialog_WaitInMinimized:
                StartNewMission(Dialog_ServeAfterMinimizedComplete);
                break;
            case Dialog_TutorialEnd2:
                StartNewMission(None);
                CustomerManager.instance.CallRandomBotCustomer(Gamemode.Normal);
                break;
            // Must stay below the named lines, which are dialogs too and would otherwise just go
            // to the next id. A task matches no case, so reading can't finish it.
            case { IsDialog: true }:
                StartNewMission(MissionSteps.GetNextMissionId(currentMission));
                break;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => StartRoutine(Begin());

    protected override void OnRemove()
    {
        // None matches neither step, so both highlights go off.
        HighlightWhatIsAskedFor(None);
        UnsuscribeAllMissionEvents();
        StopRemarking();
    }

    private static bool Owns(Unlockable thing) => UnlockableSystem.instance.IsUnlocked(thing);

    private static bool HasPurchasedBasics() => Owns(Unlockable.Bun) && Owns(Unlockable.Meat) && Owns(Unlockable.SlicerA);

    private static void HighlightWhatIsAskedFor(MissionId step)
    {
        FridgeDoor.instance.OrNull()?.outlineManager.OrNull()?.SetMissionHighlight(step == Mission_OpenFreezer);
        Sink.instance.OrNull()?.outlineManager.OrNull()?.SetMissionHighlight(step == Mission_WashDish);
    }

    private IEnumerable<Wait> Begin()
    {
        // Subscribed before the wait, so a purchase made during it still reaches OnNewUnlock.
        UnlockableSystem.instance.callbackOnSpecificUnlockableChange += OnNewUnlock;
        var firstStep = LoadCurrentMission();
        yield return Wait.Seconds(FirstStepSeconds);
        // After a finished tutorial this passes None, which currentMission already holds unless it
        // changed during the wait, so nothing is shown or saved.
        StartNewMission(firstStep);
        InitializeOutfitServedMission();
    }

    /// <summary>What is owned tells how far the tutorial got. The step itself isn't restored, since the kitchen starts afresh.</summary>
    private MissionId LoadCurrentMission()
    {
        hasCompletedTutorial = SaveManager.instance.GetSavedBool(SaveableData.HasCompletedTutorial);
        // The saved flag outranks ownership, and then the first missing purchase decides. With the
        // basics and the FryingPan but no Bell, the result is Dialog_AfterRestock.
        return hasCompletedTutorial ? None
            : !HasPurchasedBasics() ? Dialog_Welcome
            : !Owns(Unlockable.FryingPan) ? Dialog_PurchaseBasicsComplete
            : !Owns(Unlockable.Bell) ? Dialog_AfterRestock
            : Owns(Unlockable.Radio) ? Dialog_TutorialEnd2
            : Dialog_PurchaseBellComplete;
    }

    private void ShowStep()
    {
        // Runs before EnterStep in StartNewMission, so this cleanup can't remove what the new step
        // sets up.
        UnsuscribeAllMissionEvents();
        HighlightWhatIsAskedFor(currentMission);
        DialogDisplayer.instance.OrNull()?.Display(currentMission);
    }
}
