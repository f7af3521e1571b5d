namespace Quenlos.Tools;

/// <summary>The kitchen at its busiest: everything owned, a patty on the grill, and the cook facing a waiting customer and the street.</summary>
internal sealed class BusyKitchen : IDisposable
{
    private static readonly ItemId[] LooseKinds = [ItemId.FullTomato, ItemId.RawMeat, ItemId.FullOnion, ItemId.TopBun];
    private static readonly ItemId[] RichOrder = [ItemId.MidMeat, ItemId.SlicedCheese, ItemId.SlicedTomato, ItemId.KetchupSauce, ItemId.CupCola];

    /// <summary>It is on its loading screen until <see cref="Enter"/>.</summary>
    public TestKitchen Game { get; } = new(new SessionOptions
    {
        Save = Saves.OwningEverything,
        FirstScene = GameScenes.Loading,
        FramesPerSecond = 30,
    }.WithLocalChannel());

    public void Enter()
    {
        Game.PressStart();
        Game.Wait(2);
    }

    /// <summary>Plays through what brings new things on screen: a restock, a visit, the guide, every panel, and a customer, who then waits.</summary>
    public void PlayUpheavals()
    {
        Game.At<RestockButton>(FloorPlan.RestockBox).PerformRestock();
        Game.Wait(UIRestock.RestockSeconds + 1);

        Game.Receive(new Guest(RichOrder) { Breed = CustomerBreed.Reindeer, Outfit = CustomerOutfit.Pirate });
        Game.Cook.HearGuideOut().Use(FenceController.instance).CloseReview().HearGuideOut().OpenShutter();
        Panels.OpenEach(Game);

        Game.Receive(new Guest(ItemId.MidMeat));
        Game.FramesPerSecond = 60;
    }

    public void StartGrilling()
    {
        var patty = ResourceLoader.GetGrabableItem(ItemId.RawMeat)!.Create(FloorPlan.BarCounter.ToWorld(-1.5f, 0.1f, -0.3f), Quaternion.Identity);
        Game.Cook.Wait(0.5).Take(patty).PutOn(Game.Grill.grillArea).Turn(Game.The<GrillButton>(), on: true)
            .WalkTo(FloorPlan.PlayerStart.Position).Face(yaw: 0, pitch: -5).WaitUntil(() => Game.Grill.isCooking);
    }

    /// <summary>Drops a cloud of food over the floor.</summary>
    public void Spill(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var place = new Vector3(i % 10 * 0.55f - 2.5f, 1 + i / 50 * 0.6f, i / 10 % 5 * 0.55f - 2.7f);
            ResourceLoader.GetGrabableItem(LooseKinds[i % LooseKinds.Length])!.Create(place, Rotations.FromAngles(i * 37, i * 71, 0));
        }
    }

    public void Dispose() => Game.Dispose();
}
