/*
 * Casts 2000 random rays from the middle of the kitchen and of the warehouse to check that the
 * room is closed: to the cook in all directions, to items everywhere but through the hatch.
 */
namespace Quenlos.Tests;

public class RoomTests
{
    [Fact]
    public void The_hatch_is_the_only_way_out_and_the_cook_cannot_take_it()
    {
        using var game = GameSession.Bare();
        RoomColliders.Build().Spawn();
        game.Step();

        foreach (var from in new[] { FloorPlan.Kitchen.Center, FloorPlan.Warehouse.Center })
        {
            for (var i = 0; i < 2000; i++)
            {
                var ray = new Ray(from, Rng.OnUnitSphere);
                Assert.True(Physics.Raycast(ray, 14, LayerMask.Of(Layer.Default, Layer.PlayerBarrier), out var forCook));
                Assert.True(IsIndoors(forCook.Point), $"The cook could reach {forCook.Point}.");

                var staysIn = Physics.Raycast(ray, 14, LayerMask.Of(Layer.Default), out var forItem) && IsIndoors(forItem.Point);
                // Scales the ray to the hatch's plane, where the point must lie in the opening:
                // with the plane 3 away in Z and a Direction.Z of 0.5, the factor is 6.
                Assert.True(staysIn || FloorPlan.Hatch.Bounds.Contains(from + ray.Direction * ((FloorPlan.Hatch.Position.Z - from.Z) / ray.Direction.Z)));
            }
        }
    }

    private static bool IsIndoors(Vector3 point) =>
        FloorPlan.Between(FloorPlan.Left - 0.01f, -0.01f, FloorPlan.WarehouseBack - 0.01f, FloorPlan.Right + 0.01f, FloorPlan.Ceiling + 0.01f, FloorPlan.Facade)
            .Contains(point);
}
