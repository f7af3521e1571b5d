/*
 * Checks how the cook walks, looks and collides, using raw key events that stay down until they
 * are released. Speeds come from the distance covered over a known time, and the camera is read
 * for field of view and eye height. Further tests cover pauses, stored look settings, the switch
 * of physics mode at low frame rates and a long run against the walls.
 */
namespace Quenlos.Tests;

public sealed class WalkingTests
{
    [Theory]
    [InlineData(4, 80, 1, Key.W)]
    [InlineData(4, 80, 1, Key.Up, Key.D)]
    [InlineData(7, 88, 1, Key.W, Key.LeftShift)]
    [InlineData(1, 40, 1, Key.W, Key.LeftControl, Key.LeftShift)]
    [InlineData(1.5, 40, 0.6, Key.W, Key.C, Key.LeftControl, Key.LeftShift)]
    public void The_keys_set_pace_view_and_height(float speed, float fieldOfView, float heightShare, params Key[] keys)
    {
        using var game = TestKitchen.Owning();
        game.Cook.WalkTo(new Vector3(-2, 0, -2)).Face(20, 0);

        Array.ForEach(keys, key => game.World.Input.Send(key, down: true));
        // Lets pace, field of view and height settle, so that the 0.1 seconds measured next are
        // steady.
        game.Wait(0.3);
        var before = game.Cook.Feet;
        game.Wait(0.1);

        // Two keys at once stay at 4, so walking diagonally is no faster. Zoom wins over running:
        // with both keys held the pace is 1 and not 7.
        Assert.Equal(speed, Vector3.Distance(before, game.Cook.Feet) / 0.1f, 0.05f);
        Assert.Equal(fieldOfView, Camera.Main!.FieldOfView, 0.01f);
        Assert.Equal(heightShare * PlayerRig.EyeHeight, game.Cook.Eye.Y, 0.03f);
    }

    [Fact]
    public void A_pause_stops_the_cook_and_ends_crouch_and_zoom()
    {
        using var game = TestKitchen.Owning();
        Array.ForEach([Key.S, Key.C, Key.LeftControl], key => game.World.Input.Send(key, down: true));
        game.Wait(0.3);

        GameManager.PauseGame(true, this);
        var stoppedAt = game.Cook.Feet;
        game.Cook.Press(Key.Space).Wait(0.3);
        // The crouch and zoom keys are still down here, yet the view is back at 80 and the eyes at
        // full height.
        Assert.Equal((stoppedAt, 80), (game.Cook.Feet, Camera.Main!.FieldOfView));
        Assert.Equal(PlayerRig.EyeHeight, game.Cook.Eye.Y, 0.03f);

        GameManager.PauseGame(false, this);
        game.Wait(0.3);
        // S was not released, so the cook walks on as soon as the pause ends.
        Assert.True(game.Cook.Feet.Z < stoppedAt.Z - 0.3f);
    }

    [Fact]
    public void The_look_settings_are_kept_in_range_and_survive_a_restart()
    {
        using var folder = new ScratchFolder();
        var options = new SessionOptions { DataFolder = folder.Path };
        using (new GameSession(options))
        {
            FirstPersonLook.instance.SetFov(101);
            FirstPersonLook.instance.SetSensitivity(0);
            FirstPersonLook.instance.SetMouseInverted(true);
        }

        using var game = new TestKitchen(options);
        game.Cook.Mouse.Move(default, new Vector2(1000, 1000));
        game.Wait(0.5);

        Assert.Equal(100, Camera.Main!.FieldOfView);
        // A sensitivity of 0 is raised to a minimum that still turns 6 degrees per 1000 units. The
        // vertical sign is flipped by the inverted mouse, and the field of view of 101 was cut to
        // 100.
        Assert.Equal(6, FirstPersonLook.instance.velocity.X, 0.01f);
        Assert.Equal(-6, FirstPersonLook.instance.velocity.Y, 0.01f);
    }

    [Fact]
    public void At_a_low_frame_rate_the_camera_trails_the_body_until_the_rate_recovers()
    {
        using var game = TestKitchen.Owning();
        game.FramesPerSecond = 12;
        // The mode does not follow a single slow frame, so the low rate has to last a while before
        // it is checked.
        game.Wait(2.2);
        game.Cook.Hold(Key.S, 0.3).Wait(1.5);
        Assert.Equal(SimulationMode.FixedSteps, Physics.Mode);
        // After standing still the camera has caught up with the eyes, to within 0.02.
        Assert.Equal(0, Vector3.Distance(Camera.Main!.Node.Position, game.Cook.Eye), 0.02f);

        game.FramesPerSecond = 60;
        game.Wait(2.2);
        game.World.Input.Send(Key.D, down: true);
        game.Step(5);
        // Compared exactly and in mid-walk: with physics run every frame the camera may not lag at
        // all.
        Assert.Equal((SimulationMode.EveryFrame, game.Cook.Eye), (Physics.Mode, Camera.Main.Node.Position));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void Running_and_jumping_at_everything_neither_leaves_the_building_nor_gets_stuck(float framesPerSecond)
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond);
        // A fixed seed makes the same directions come up in each run, so a failure can be
        // repeated.
        var whim = new Random(3);
        // Checked after each step and not only at the end, so a brief slip through a wall is
        // caught as well.
        game.Stepped += () => Assert.True(
            FloorPlan.Kitchen.Including(FloorPlan.Warehouse).Contains(game.Cook.Eye) && game.Cook.Feet.Y is > -0.1f and < 1.1f,
            $"The cook got to {game.Cook.Feet}.");

        foreach (var middle in new[] { FloorPlan.OpenFloor.Center, FloorPlan.Warehouse.Center with { Y = 0 } })
        {
            for (var yaw = 0; yaw < 360; yaw += 20)
            {
                // Each of the 18 sectors of 20 degrees gets one direction, shifted by 0 to 19
                // degrees. Walking back to the middle starts from wherever the last run ended.
                game.Cook.WalkTo(middle).Face(yaw + whim.Next(20), 0);
                Array.ForEach([Key.W, Key.LeftShift], key => game.World.Input.Send(key, down: true));
                game.Cook.Wait(0.4).Press(Key.Space).Wait(0.6).Press(Key.Space);
                // Keys left down would go on pushing the cook during the next walk to the middle.
                Array.ForEach([Key.W, Key.LeftShift], key => game.World.Input.Send(key, down: false));
            }
        }
    }
}
