namespace Quenlos.Tools;

/// <summary>The whole kitchen with a scripted cook in it, ready to play.</summary>
public sealed partial class TestKitchen : GameSession
{
    public TestKitchen(SessionOptions? options = null) : base(options)
    {
        Cook = new Cook(this);
        Step(2);
    }

    public Cook Cook { get; }

    /// <summary>After the tutorial, with exactly these things owned.</summary>
    public static TestKitchen Owning(params Unlockable[] owned) => new(new SessionOptions { Save = Saves.Owning(owned) });

    public static TestKitchen OwningEverything(float framesPerSecond = 60) =>
        new(new SessionOptions { Save = Saves.OwningEverything, FramesPerSecond = framesPerSecond });

    /// <summary>The first active component of a type.</summary>
    public T The<T>() where T : class => Scenes.Find<T>() ?? throw new InvalidOperationException($"The kitchen has no active {typeof(T).Name}.");

    /// <summary>The active component of a type that is nearest to a place of the floor plan.</summary>
    public T At<T>(Place place) where T : Component =>
        Scenes.FindAll<T>().MinBy(found => Vector3.Distance(found.Node.Position, place.Position)) ?? The<T>();
}
