/*
 * Checks zone events, touch queries and ray casts. An Ear placed on a node writes down the events
 * it receives, and the tests compare that record with the answers of IsInside and IsTouching.
 * Nodes are moved directly and a step follows, because zones are compared when the game steps. A
 * body hears of a zone as a whole, whereas the zone hears of each collider of the body.
 */
namespace Quenlos.Tests;

public sealed class ZoneAndRayTests
{
    [Fact]
    public void Both_sides_hear_a_zone_once_even_when_the_body_sleeps_and_has_several_colliders()
    {
        using var game = GameSession.Bare();
        Props.Floor();
        var body = Props.Body(new Vector3(0, 0.2f, 0));
        body.Node.AddChild("Handle").At(0.3f, 0, 0).Add(new BoxCollider { Size = Props.CubeSize });
        var zone = Props.Zone(new Vector3(5, 0, 0));
        var (onBody, onZone) = (body.Node.Add<Ear>(), zone.Node.Add<Ear>());
        // Three seconds let the body settle and fall asleep, so the zone that moves afterwards has
        // to notice a body that does not stir.
        game.Wait(3);

        // At 0 the zone covers both colliders. At 0.8 it starts at 0.3, past the cube's edge at
        // 0.15 but not past the handle's at 0.45, so the body still counts as inside. At 5 it has
        // left both.
        foreach (var x in new[] { 0, 0.8f, 5 })
        {
            zone.Node.Position = new Vector3(x, 0, 0);
            game.Step(2);
            Assert.Equal(x < 5, body.IsInside(zone));
        }

        Assert.Equal(["touch Block", "enter Zone", "exit Zone"], onBody.Heard);
        // The record is sorted, so the test does not depend on which of the two colliders is
        // reported first.
        Assert.Equal(["enter Body", "enter Handle", "exit Body", "exit Handle"], onZone.Heard.Order());
    }

    [Fact]
    public void What_creeps_into_a_zone_a_hair_at_a_time_while_the_zone_creeps_too_enters_and_leaves_once()
    {
        using var game = GameSession.Bare();
        // The zone's edge is at 0.2 and the cube's at 0.15, which leaves a gap of 0.05.
        var (zone, body) = (Props.Zone(new Vector3(0.7f, 0, 0)), Props.Body(Vector3.Zero));
        body.IsKinematic = true;
        var (onBody, onZone) = (body.Node.Add<Ear>(), zone.Node.Add<Ear>());
        var hair = new Vector3(0.0003f, 0, 0);

        // Both sides move, so the gap shrinks by 0.0006 a step and closes after about 84 of the
        // 150 steps. The way back opens it again. Ignoring such small moves for good would miss
        // both events.
        foreach (var (steps, way, inside) in new[] { (150, 1, true), (150, -1, false) })
        {
            for (var i = 0; i < steps; i++)
            {
                body.Node.Position += hair * way;
                zone.Node.Position -= hair * way;
                game.Step();
            }

            Assert.Equal(inside, body.IsInside(zone));
        }

        Assert.Equal(["enter Zone", "exit Zone"], onBody.Heard);
        Assert.Equal(["enter Body", "exit Body"], onZone.Heard);
    }

    /// <summary>
    /// Two balls of radius 0.5 meet below a distance of 1. The box's corner is at 0.5 on each axis:
    /// from 0.75 it is 0.25 × √3 = 0.43 away and within reach, from 0.8 it is 0.52 and out of
    /// reach, although the bounding boxes still overlap. In the last case the box's top is 0.9
    /// away, and doubling the height raises the reach from 0.5 to 1.
    /// </summary>
    [Theory]
    [InlineData("ball", 0.95f, 0, 0, 1, true)]
    [InlineData("ball", 1.05f, 0, 0, 1, false)]
    [InlineData("box", 0.75f, 0.75f, 0.75f, 1, true)]
    [InlineData("box", 0.8f, 0.8f, 0.8f, 1, false)]
    [InlineData("box", 0, 1.4f, 0, 2, true)]
    public void A_ball_zone_meets_what_its_round_shape_reaches(string other, float x, float y, float z, float tallness, bool meets)
    {
        using var game = GameSession.Bare();
        Collider there = other == "ball"
            ? new Node("Ball").Spawn().Add(new SphereCollider { Radius = 0.5f, IsZone = true })
            : Props.Zone(Vector3.Zero);
        var ball = new Node("Ball").At(x, y, z).Spawn();
        ball.LocalScale = new Vector3(1, tallness, 1);
        var round = ball.Add(new SphereCollider { Radius = 0.5f, IsZone = true });
        game.Step();

        // Asked from either side, the answer has to be the same.
        Assert.Equal(meets, round.IsTouching(there));
        Assert.Equal(meets, there.IsTouching(round));
    }

    [Fact]
    public void A_zone_that_is_switched_off_gives_no_exit_and_a_new_entry_when_it_returns()
    {
        using var game = GameSession.Bare();
        var (zone, body) = (Props.Zone(Vector3.Zero), Props.Body(Vector3.Zero));
        body.IsKinematic = true;
        var ear = body.Node.Add<Ear>();
        game.Step();

        zone.Enabled = false;
        game.Step();
        // The body is no longer inside, yet no exit is sent. Code that pairs entries with exits
        // must allow for a zone being switched off.
        Assert.False(body.IsInside(zone));
        zone.Enabled = true;
        game.Step();

        Assert.Equal(["enter Zone", "enter Zone"], ear.Heard);
    }

    [Fact]
    public void Zones_and_ignored_layers_stop_nothing()
    {
        using var game = new GameSession(new SessionOptions
        {
            FirstScene = null,
            Adjust = setup => setup with { IgnoredCollisions = CollisionRules.Ignored },
        });
        var door = Props.Block(Vector3.Zero, Vector3.One);
        // The second block lies below the door on a layer that the rules keep from colliding with
        // the body.
        Props.Block(new Vector3(0, -2, 0), Vector3.One).Node.Layer = Layer.PlayerBarrier;
        var body = Props.Body(Vector3.UnitY);
        game.Wait(2);
        // The door is still solid, so the body rests on it at 0.5 + 0.15 = 0.65.
        Assert.True(body.Position.Y > 0.5f);

        door.IsZone = true;
        game.Wait(1.5);

        // Below -4 the body has passed both the door, now a zone, and the barrier, which ends at
        // -2.5.
        Assert.True(body.Position.Y < -4);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_that_its_mask_and_reach_allow()
    {
        using var game = GameSession.Bare();
        // The ray starts inside this block, and the block must not be reported as a hit.
        Props.Block(Vector3.Zero, Vector3.One);
        var zone = Props.Zone(new Vector3(0, 0, 2));
        zone.Node.Layer = Layer.InteractableArea;
        var ball = new Node("Ball").At(0, 0, 5).Scaled(2).Spawn().Add<SphereCollider>();
        var (ray, solids) = (new Ray(Vector3.Zero, Vector3.UnitZ), LayerMask.AllBut(Layer.InteractableArea));

        Assert.True(Physics.Raycast(ray, 9, LayerMask.All, out var first));
        Assert.True(Physics.Raycast(ray, 9, solids, out var second));
        // The ball's surface is at 5 - 1 = 4, just beyond a reach of 3.9, and the zone in between
        // is masked out.
        Assert.False(Physics.Raycast(ray, 3.9f, solids, out _));

        Assert.Equal<Collider>([zone, ball], [first.Collider, second.Collider]);
        Assert.Equal(4, second.Distance, 0.01f);
        Assert.Equal(-1, second.Normal.Z, 0.01f);
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnZoneEnter(Collider other) => Heard.Add($"enter {other.Node.Name}");

        protected override void OnZoneExit(Collider other) => Heard.Add($"exit {other.Node.Name}");

        protected override void OnContactEnter(Contact contact)
        {
            // Keeps only a first contact that faces upward, such as landing on the floor; later
            // touches would make the record depend on how the body settles.
            if (Heard.Count == 0 && contact.Normal.Y > 0.9f)
            {
                Heard.Add($"touch {contact.Other.Node.Name}");
            }
        }
    }
}
