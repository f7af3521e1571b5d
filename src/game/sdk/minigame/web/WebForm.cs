using System.Globalization;

namespace Quenlos.Sdk;

/// <summary>The fields of a form, in the order in which they are sent.</summary>
public sealed class WebForm : List<KeyValuePair<string, string>>
{
    public void Add(string name, string? value) => Add(KeyValuePair.Create(name, value ?? ""));

    public void Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));
}
