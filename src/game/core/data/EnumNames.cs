namespace Quenlos.Core;

/// <summary>Finds an enumeration value by its name in any letter case. Numbers and comma lists are not names.</summary>
public static class EnumNames
{
    /// <summary>When no value has the name, the value is 0.</summary>
    public static bool TryParse<T>(string? name, out T value)
        where T : struct, Enum
    {
        var found = Enum.TryParse(name, ignoreCase: true, out value)
            && string.Equals(Enum.GetName(value), name.Trim(), StringComparison.OrdinalIgnoreCase);
        value = found ? value : default;
        return found;
    }
}
