/*
 * Photographs the room and the street from fixed viewpoints at chosen hours. Every shot of the
 * premises goes through Start, which returns a running game with its shutter open, and then
 * through Walls, Corners or LookOut, which hold the viewpoints that shots share. Shots that loop
 * over hours start a new game for each one and put the hour's name into the picture's name, so
 * that the pictures can be told apart.
 */
namespace Quenlos.Tools;

/// <summary>The kitchen, the warehouse and the street, in every light and season.</summary>
public static class SceneryViews
{
    private const int Midday = 12;
    private const int Dusk = 19;
    private const int Night = 22;

    /// <summary>
    /// Where the player starts, raised to 2.3. The shots of single walls replace only its Z, to
    /// step back from the wall they look at.
    /// </summary>
    private static readonly Vector3 Eye = FloorPlan.PlayerStart.Position with { Y = 2.3f };

    [Shot]
    public static void RoomByDay(Photographer p) => Walls(p, Midday);

    [Shot]
    public static void RoomByNight(Photographer p) => Walls(p, Night);

    [Shot]
    public static void RoomAtFirst(Photographer p)
    {
        using var game = Start(Midday, save: Saves.Owning(Unlockable.Bun, Unlockable.Meat, Unlockable.SlicerA, Unlockable.FryingPan));
        Corners(p, "");
    }

    [Shot]
    public static void RoomUnlit(Photographer p)
    {
        using var game = Start(Night, Saves.OwningEverything);
        // The two floors take each other's place, so exactly one of them is switched on, and the
        // inside light goes out.
        var room = Scenes.Find<RoomParts>()!;
        (room.insideLight.Active, room.normalFloor.Active, room.antiMotionFloor.Active) = (false, false, true);
        Corners(p, "calm-floor-");
    }

    [Shot]
    public static void StreetLife(Photographer p)
    {
        foreach (var (name, hour) in new[] { ("day", Midday), ("dusk", Dusk), ("night", Night) })
        {
            using var game = Start(hour, Saves.OwningEverything);
            LookOut(p, game, name);
            p.View($"{name}-shopfront", new(4.5f, 2.4f, 13), new(0, 2.7f, 3));
        }
    }

    [Shot]
    public static void StreetCars(Photographer p) =>
        p.Sheet("", Cars.Everyday.Concat(Cars.Halloween).Select(car => (car.Method.Name, car().ToNode())), yaw: 60, pitch: 12, columns: 4);

    [Shot]
    public static void Halloween(Photographer p) => Holiday(p, GameSeason.Halloween);

    [Shot]
    public static void Christmas(Photographer p) => Holiday(p, GameSeason.Christmas);

    private static void Walls(Photographer p, int hour)
    {
        using var game = Start(hour, Saves.OwningEverything);
        p.View("front", Eye with { Z = -2.4f }, new(0, 2.1f, FloorPlan.Front));
        p.View("left", Eye with { Z = -0.5f }, new(FloorPlan.Left, 2.1f, -0.5f));
        p.View("right", Eye with { Z = -0.5f }, new(FloorPlan.Right, 2.1f, -0.5f));
        p.View("back", Eye with { Z = 1.2f }, new(0, 2, FloorPlan.Back));
        p.View("warehouse", new(2.2f, 2.3f, -4.4f), new(1.2f, 1.7f, FloorPlan.WarehouseBack), fieldOfView: 72);
    }

    private static void Holiday(Photographer p, GameSeason season)
    {
        foreach (var (name, hour) in new[] { ("day", Midday), ("night", Night) })
        {
            using var game = Start(hour, Saves.OwningEverything);
            // The season changes after Start has opened the shutter, and LookOut then gives the
            // street at least 15 seconds before the first picture.
            GameManager.ChangeGameSeason(season);
            LookOut(p, game, name);
            Corners(p, $"{name}-");
        }
    }

    private static void Corners(Photographer p, string prefix)
    {
        p.View($"{prefix}front-right", new(-2.6f, 2.3f, -2.2f), new(1.8f, 1.9f, 2.5f));
        p.View($"{prefix}back-left", new(2.2f, 2.3f, 1.2f), new(-3, 1.9f, -3));
    }

    private static void LookOut(Photographer p, GameSession game, string name)
    {
        game.Wait(15);
        // Waits for a car to pass x = -3, so that the street isn't photographed empty. One
        // anywhere between -3.3 and -2.7 will do.
        game.WaitUntil(() => Scenes.FindAll<CarController>().Any(car => Math.Abs(car.Node.Position.X + 3) < 0.3f), timeoutSeconds: 60);
        p.View(name, Eye, Eye + new Vector3(0, -0.03f, 1));
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. The mode in the given save is replaced by
    /// Frenetic, and the date is fixed, so only the hour and the save differ between shots.
    /// </summary>
    private static TestKitchen Start(int hour, SteamCloudPrefs save)
    {
        var game = new TestKitchen(new SessionOptions
        {
            Save = save with { lastGamemode = (int)Gamemode.Frenetic },
            LocalTime = new DateTime(2026, 6, 1, hour, 0, 0),
            FramesPerSecond = 20,
            Device = new DeviceSetup { LaunchLanguage = "English" },
        });
        game.Wait(1);
        // The room gets a second to start up before the shutter is touched, and three more for it
        // to open before anyone takes a picture.
        game.Cook.OpenShutter();
        game.Wait(3);
        return game;
    }
}
