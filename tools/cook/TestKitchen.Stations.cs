namespace Quenlos.Tools;

// The stations, by name.
public sealed partial class TestKitchen
{
    public FryingPan Pan => The<FryingPan>();

    /// <summary>The grill's left place.</summary>
    public Grill Grill => The<Grill>();

    public SodaMachine Soda => The<SodaMachine>();

    /// <summary>Everything but the grill, which would replace the pan.</summary>
    public static TestKitchen CookingInThePan(float framesPerSecond = 60, params Unlockable[] alsoWithout) =>
        OwningAllBut(framesPerSecond, [Unlockable.Grill, Unlockable.Smasher, Unlockable.GrillTurbo, .. alsoWithout]);

    public static TestKitchen OwningAllBut(float framesPerSecond, params Unlockable[] missing) =>
        new(new SessionOptions { Save = Saves.Owning([.. Enum.GetValues<Unlockable>().Except(missing)]), FramesPerSecond = framesPerSecond });
}
