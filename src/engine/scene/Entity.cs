using System.Diagnostics.CodeAnalysis;

namespace Quenlos.Engine;

/// <summary>What nodes and components have in common: they can be destroyed, and then count as missing.</summary>
public abstract class Entity
{
    /// <summary>True from the end of the frame in which <see cref="Destroy()"/> was called.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.DestroyLater(this);

    /// <summary>Destroys it after some seconds of game time.</summary>
    public void Destroy(float afterSeconds) => World.Current.DelayedCalls.Add(this, Destroy, afterSeconds);

    internal abstract void DestroyNow();
}

/// <summary>Null tests that also see through a reference to something destroyed.</summary>
public static class EntityExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
