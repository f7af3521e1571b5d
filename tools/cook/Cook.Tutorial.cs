using static Quenlos.Core.MissionId;

namespace Quenlos.Tools;

// Listening to the guide, and doing as he says.
public sealed partial class Cook
{
    private static MissionId Step => MissionManager.instance.CurrentMission;

    public Cook ReadLine() => WaitUntil(() => DialogDisplayer.instance!.canPressContinueDialog).Press(Key.E).Wait(SettleSeconds);

    /// <summary>Reads on until the guide has nothing more to say, if he is speaking at all.</summary>
    public Cook HearGuideOut()
    {
        while (Step.IsDialog)
        {
            ReadLine();
        }

        return this;
    }

    /// <summary>Plays the tutorial from wherever it stands, until a step has begun or it is over.</summary>
    public Cook FollowTutorial(MissionId until = None)
    {
        WaitUntil(() => Step != None);
        while (Step != until && Step != None)
        {
            var step = Step;
            Do(step).WaitUntil(() => Step != step, what: $"the step after {step}");
        }

        return this;
    }

    private Cook Do(MissionId step) => step switch
    {
        Mission_OpenFreezer => Use(FridgeDoor.instance!),
        Mission_PurchaseBasics => Buy(Unlockable.Bun, Unlockable.Meat, Unlockable.SlicerA),
        Mission_WashDish => UseUntil(Sink.instance!, () => Held is not null),
        Mission_FirstBurgerWithoutPan => Make(ItemId.RawMeat),
        Mission_Restock => Restock(),
        Mission_FirstCookedBurger => Make(ItemId.MidMeat),
        Mission_FirstCustomers1 or Mission_FirstCustomers2 or Mission_ServeAfterMinimized =>
            CollectCoins().OpenShutter().AwaitCustomer().Make(ReadOrder()).Serve().CloseReview(),
        Mission_PurchaseBell => Buy(Unlockable.Bell),
        _ => ReadLine(),
    };

}
