using System.Collections.Concurrent;
using System.Reflection;

namespace Quenlos.Engine;

/// <summary>The hooks of a component, each named as its method.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    OnCreate = 1 << 0,
    OnActivate = 1 << 1,
    OnDeactivate = 1 << 2,
    OnFirstFrame = 1 << 3,
    Tick = 1 << 4,
    PhysicsTick = 1 << 5,
    LateTick = 1 << 6,
    OnRemove = 1 << 7,
    OnZoneEnter = 1 << 8,
    OnZoneStay = 1 << 9,
    OnZoneExit = 1 << 10,
    OnContactEnter = 1 << 11,
    OnContactStay = 1 << 12,
    OnContactExit = 1 << 13,
}

/// <summary>Knows which hooks each component type overrides, so that a frame calls only those.</summary>
internal static class Hooks
{
    private static readonly ConcurrentDictionary<Type, Hook> ByType = new();

    public static Hook Of(Component component) => ByType.GetOrAdd(component.GetType(), Overridden);

    private static Hook Overridden(Type type) => type
        .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
        .Aggregate(Hook.None, (hooks, method) => Enum.TryParse(method.Name, out Hook hook) ? hooks | hook : hooks);
}
