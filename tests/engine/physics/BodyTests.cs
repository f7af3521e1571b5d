/*
 * Checks how rigid bodies rest, collide, follow springs and sleep, in a bare world furnished by
 * Props. A test sets the scene, lets game time pass and compares positions with what the sizes of
 * the shapes imply. The first three tests run at several frame rates, since their outcome must not
 * depend on the length of a frame. Expected heights build on two facts from Props: the floor's top
 * is at y = 0, and the default cube reaches 0.15 from its centre.
 */
namespace Quenlos.Tests;

public sealed class BodyTests
{
    public static TheoryData<float> FrameRates => [10, 20, 30, 60, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Every_shape_comes_to_rest_on_top_of_the_floor(float fps)
    {
        using var game = GameSession.Bare(fps);
        Props.Floor();
        Vertex[] corners =
        [
            .. from x in new[] { -0.2f, 0.2f } from y in new[] { 0, 0.03f } from z in new[] { -0.2f, 0.2f }
               select new Vertex { Position = new Vector3(x, y, z) },
        ];
        Collider[] shapes =
        [
            new BoxCollider { Size = new Vector3(0.4f, 0.02f, 0.4f), Center = new Vector3(0, 0.5f, 0) },
            new SphereCollider { Radius = 0.15f },
            new MeshCollider { Mesh = new Mesh(corners, []) },
        ];
        // ToArray runs the query once. Left lazy, each pass over it would spawn the bodies again;
        // the lists of bodies below are built for the same reason.
        var bodies = shapes.Select((shape, i) => Props.Body(new Vector3(i * 2, 1, 0), shape)).ToArray();
        // A negative factor mirrors the mesh as well as enlarging it, and the body must still land
        // the right way round on its lower side.
        bodies[2].Node.LocalScale = new Vector3(-2, 2, 2);

        game.Wait(4);

        Assert.All(shapes, shape => Assert.InRange(shape.Bounds.Min.Y, -0.005f, 0.012f));
        // The velocity must be exactly zero: a body that still trembles has not come to rest.
        Assert.All(bodies, body => Assert.Equal(Vector3.Zero, body.Velocity));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void No_throw_passes_a_thin_wall(float fps)
    {
        using var game = GameSession.Bare(fps);
        // The wall is 0.05 thick. An impulse of 120 on a mass of 8 gives 15 units a second, or 1.5
        // in one frame at 10 frames per second, thirty times that thickness.
        Props.Block(new Vector3(0, 0, 2), new Vector3(400, 40, 0.05f));
        var thrown = Enumerable.Range(-40, 80)
            .Select(i => Props.Body(new Vector3(i * 2, 0, Rng.Value), new BoxCollider { Size = new Vector3(0.4f, 0.03f, 0.4f) }))
            .ToList();
        foreach (var body in thrown)
        {
            body.Node.Angles = Rng.OnUnitSphere * 180;
            body.AddImpulse(Vector3.UnitZ * Rng.Range(60f, 120f));
            body.AddTorque(Rng.InsideUnitSphere * 30);
        }

        game.Wait(1);

        // A body may bounce back a little, but its centre must not get past the middle of the
        // wall.
        Assert.All(thrown, body => Assert.InRange(body.Position.Z, -1, 2));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_body_on_a_spring_follows_steadily_and_stays_on_its_side_of_a_wall(float fps)
    {
        using var game = GameSession.Bare(fps);
        Props.Block(new Vector3(0, 0, 6), new Vector3(10, 10, 0.05f));
        var hand = new Node("Hand").Spawn().Add(new Rigidbody { IsKinematic = true });
        var held = Props.Body(Vector3.Zero);
        (held.Mass, held.Drag, held.FreezeRotation) = (100, 50, true);
        held.Node.Add(new SpringJoint { ConnectedBody = hand, Spring = 100000, Damper = 100 });

        var lags = new List<float>();
        while (hand.Position.Z < 8)
        {
            // Dividing by the frame rate keeps the hand at 4 units a second in each case. It is
            // kinematic, so the wall does not hold it back.
            hand.Position += Vector3.UnitZ * 4 / fps;
            game.Step();
            // Measures only the steady stretch, after the start and before the wall at 6 gets in
            // the way.
            if (hand.Position.Z is > 2 and < 5)
            {
                lags.Add(hand.Position.Z - held.Position.Z);
            }
        }

        game.Wait(2);

        // A lag that varies from frame to frame would be seen as shaking, so its spread is held
        // far tighter than its size.
        Assert.InRange(lags.Max() - lags.Min(), 0, 0.002f);
        Assert.InRange(lags.Max(), 0, 0.25f);
        // The near face of the wall is at 5.975, and half a cube of 0.15 puts the held body at
        // 5.825 although the hand pulls from beyond.
        Assert.InRange(held.Position.Z, 5.75f, 5.85f);
    }

    [Fact]
    public void A_sleeping_body_falls_when_its_support_goes_and_a_kinematic_one_stays_put()
    {
        using var game = GameSession.Bare();
        var (shelf, pinned) = (Props.Block(Vector3.Zero, Vector3.One), Props.Body(new Vector3(3, 0, 0)));
        pinned.IsKinematic = true;
        var (onShelf, onPinned) = (Props.Body(new Vector3(0, 0.7f, 0)), Props.Body(new Vector3(3, 0.35f, 0)));
        // The impulse must have no effect on a kinematic body; the exact position at the end
        // depends on it.
        pinned.AddImpulse(Vector3.One * 60);
        game.Wait(3);
        Assert.Equal(0.3f, onPinned.Position.Y, 0.02f);

        // By now both upper bodies have lain still for a while. Switching off one support and
        // moving the other away must wake them, and with no floor below they drop.
        shelf.Enabled = false;
        pinned.Position += Vector3.UnitX;
        game.Wait(1);

        Assert.All([onShelf, onPinned], body => Assert.True(body.Position.Y < -2));
        Assert.Equal(new Vector3(4, 0, 0), pinned.Position);
    }

    [Fact]
    public void Colliders_join_the_body_above_them_when_their_own_is_removed_and_leave_when_they_get_one_again()
    {
        using var game = GameSession.Bare();
        Props.Floor();
        var tray = Props.Body(new Vector3(0, 2, 0));
        var cup = Props.Body(new Vector3(0, 1.7f, 0));
        cup.Node.SetParent(tray.Node);
        // This removes only the rigid body. The node and its collider stay and become part of the
        // tray's body.
        cup.Destroy();
        game.Wait(2);
        // The cup is now the tray's foot: its centre rests at 0.15 and the tray's is 0.3 higher.
        Assert.Equal(0.45f, tray.Position.Y, 0.02f);

        // With a body of its own again, the cup's collider leaves the tray, which must then drop
        // to the floor itself.
        cup.Node.Add<Rigidbody>();
        cup.Node.SetParent(null);
        cup.Node.Position = new Vector3(2, 1, 0);
        game.Wait(2);

        Assert.All([tray.Node, cup.Node], node => Assert.Equal(0.15f, node.Position.Y, 0.02f));
    }

    [Fact]
    public void A_sliding_drawer_takes_its_contents_along()
    {
        using var game = GameSession.Bare();
        var drawer = Props.Body(Vector3.Zero, new BoxCollider { Size = new Vector3(2, 0.1f, 2) });
        drawer.IsKinematic = true;
        var card = Props.Body(new Vector3(0, 0.2f, 0));
        game.Wait(2);

        for (var frame = 1; frame <= 60; frame++)
        {
            // The target is worked out from the frame number and not added up, so it ends at
            // exactly 60 / 120 = 0.5. MovePosition carries along what lies on the drawer, unlike
            // the jump in Position that pulls a support away in the test above.
            drawer.MovePosition(Vector3.UnitX * frame / 120);
            game.Step();
        }

        Assert.Equal(0.5f, drawer.Position.X);
        Assert.Equal(0.5f, card.Position.X, 0.05f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_heap_and_a_tumbling_heap_allocates_nothing()
    {
        static List<Vector3> Heap()
        {
            using var game = GameSession.Bare();
            Props.Floor();
            // The zone surrounds the heap, so keeping track of what is inside it counts towards
            // the measurement too.
            Props.Zone(Vector3.Zero, 20);
            var heap = Enumerable.Range(1, 40).Select(i => Props.Body(Rng.InsideUnitSphere * 0.3f + Vector3.UnitY * i / 2)).ToList();
            game.Wait(5);

            // Measuring starts after five seconds of play, so that what is set up or grown early
            // on is not counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                // Pushing a different body in each frame keeps the heap from falling asleep, which
                // would make the measurement too easy.
                heap[frame % 40].AddImpulse(Vector3.UnitY * 0.1f);
                Physics.Raycast(new Ray(Vector3.UnitY * 5, -Vector3.UnitY), 10, LayerMask.All, out _);
                game.Step();
            }

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            return heap.ConvertAll(body => body.Position);
        }

        // The first session is disposed before the second starts. The positions must match
        // exactly, so the order of random draws and of contacts has to repeat as well.
        Assert.Equal(Heap(), Heap());
    }
}
