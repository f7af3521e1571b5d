using static Quenlos.Core.MissionId;

namespace Quenlos.Core;

/// <summary>What kind of step an id is, and which step follows a line or a purchase.</summary>
public static class MissionSteps
{
    extension(MissionId id)
    {
        /// <summary>A line of the guide, which ends when it has been read.</summary>
        public bool IsDialog => id.ToString().StartsWith("Dialog_", StringComparison.Ordinal);

        /// <summary>A task on the mission card, which ends when it has been done.</summary>
        public bool IsTask => id.ToString().StartsWith("Mission_", StringComparison.Ordinal);
    }

    public static MissionId GetNextMissionId(MissionId id) => id < None && Enum.IsDefined(id + 1) ? id + 1 : None;

    /// <summary>The guide's remark on something newly owned, if he has one.</summary>
    public static MissionId? RemarkOn(Unlockable bought) => bought switch
    {
        Unlockable.Tomato => Dialog_PurchaseTomato,
        Unlockable.Onion => Dialog_PurchaseOnion,
        Unlockable.Lettuce => Dialog_PurchaseLettuce,
        Unlockable.Cheese => Dialog_PurchaseCheese,
        Unlockable.Vegan => Dialog_PurchaseVegan,
        Unlockable.Dishrack => Dialog_PurchaseDishrack,
        Unlockable.SlicerB => Dialog_PurchaseSlicerB,
        Unlockable.Trash => Dialog_PurchaseTrash,
        Unlockable.Extractor => Dialog_PurchaseExtractor,
        Unlockable.PaperRoll => Dialog_PurchasePaperRoll,
        Unlockable.ToothpickJar => Dialog_PurchaseToothpickJar,
        Unlockable.Grill => Dialog_PurchaseGrill,
        Unlockable.GrillTurbo => Dialog_PurchaseGrillTurbo,
        Unlockable.Smasher => Dialog_PurchaseSmasher,
        Unlockable.Tray => Dialog_PurchaseTray,
        Unlockable.DrinkMachine => Dialog_PurchaseDrinkMachine,
        Unlockable.LemonDrink => Dialog_PurchaseLemonDrink,
        Unlockable.OrangeDrink => Dialog_PurchaseOrangeDrink,
        Unlockable.WaitStand => Dialog_PurchaseWaitStand,
        Unlockable.Cards => Dialog_PurchaseCardBooster,
        Unlockable.CardAlbum => Dialog_PurchaseCardAlbum,
        Unlockable.KetchupSauce => Dialog_PurchaseKetchupBottle,
        Unlockable.MustardSauce => Dialog_PurchaseMustardBottle,
        Unlockable.MayoSauce => Dialog_PurchaseMayoBottle,
        Unlockable.BbqSauce => Dialog_PurchaseBbqBottle,
        Unlockable.HoneySauce => Dialog_PurchaseHoneyBottle,
        Unlockable.HerbsSauce => Dialog_PurchaseHerbsBottle,
        Unlockable.PineSauce => Dialog_PurchasePineBottle,
        Unlockable.Poster => Dialog_GameComplete,
        _ => null,
    };
}
