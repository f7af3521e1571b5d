/*
 * Watches walkers and cars appear, move and vanish over long stretches of game time. The kitchen
 * runs at ten frames a second, and objects are looked up in the scene again because they come and
 * go by themselves. Both tests end by waiting until what they watched is gone.
 */
namespace Quenlos.Tests;

public class StreetLifeTests
{
    [Fact]
    public void Walkers_face_their_way_never_meet_head_on_and_leave_nothing_behind()
    {
        using var game = Start();
        var system = Scenes.Find<PedestrianSystem>()!;
        var sizes = new HashSet<int>();

        for (var i = 0; i < 60; i++)
        {
            system.SpawnNewPedestrian();
            game.Wait(4);
            // No path number may be in use together with its negative. A path numbered 0 would
            // fail this, being its own negative.
            Assert.DoesNotContain(system.pathsOnUse, number => system.pathsOnUse.Contains(-number));
            foreach (var group in Scenes.FindAll<PedestrianController>())
            {
                var way = group.currentPath[^1].Position - group.currentPath[0].Position;
                Assert.True(Maths.Angle(way, group.Node.Forward) < 1);
                var heads = group.Node.GetAllInChildren<PedestrianSkinSetter>().Select(figure => figure.headMF.Mesh).ToList();
                sizes.Add(heads.Count);
                // Groups of one or two may differ, but from three heads on they must share one
                // mesh.
                Assert.True(heads.Count < 3 || heads.Distinct().Count() == 1, "A family is of one breed.");
            }
        }

        // Stops the spawning first, since the street could not be relied on to empty while new
        // walkers arrive.
        system.StopAllRoutines();
        game.WaitUntil(() => Scenes.Find<PedestrianController>() is null, timeoutSeconds: 80);
        Assert.Empty(system.pathsOnUse);
        Assert.Superset(new HashSet<int> { 1, 2, 3 }, sizes);
    }

    [Theory]
    [InlineData(GameSeason.Christmas)]
    [InlineData(GameSeason.Halloween)]
    public void The_cars_of_the_season_drive_by_and_are_gone(GameSeason season)
    {
        using var game = Start();
        GameManager.ChangeGameSeason(season);
        // Only Halloween has cars of its own, so Christmas expects the everyday ones. A car's node
        // is named after the method that builds its model.
        var expected = (season == GameSeason.Halloween ? Cars.Halloween : Cars.Everyday).Select(model => model.Method.Name);

        game.WaitUntil(() => Scenes.Find<CarController>() is not null, timeoutSeconds: 26);
        var car = Scenes.Find<CarController>()!.Node;
        var start = car.Position;
        game.Wait(4);

        Assert.Contains(car.Name, expected);
        // The dot product measures the distance covered along the car's heading, so sideways or
        // backward driving would fail.
        Assert.Equal(4 * CarController.speed, Vector3.Dot(car.Position - start, car.Forward), tolerance: 1);
        game.WaitUntil(() => !car.IsAlive(), timeoutSeconds: 12);
    }

    private static TestKitchen Start() => new(new SessionOptions { Save = Saves.Owning(), FramesPerSecond = 10 });
}
