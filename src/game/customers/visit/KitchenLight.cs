namespace Quenlos.Customers;

/// <summary>The kitchen's light as customers see it. Without a switch it is neither on nor off, and nobody minds it.</summary>
internal static class KitchenLight
{
    public static bool IsOn => LightSwitch.instance.OrNull() is { isTurnedOn: true };

    public static bool IsOff => LightSwitch.instance.OrNull() is { isTurnedOn: false };
}
