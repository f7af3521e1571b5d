using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenlos.Tools;

/// <summary>The one place that puts the game's static state back, so that the game can start twice in one process.</summary>
public static class GameStatics
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (FieldInfo Field, object? First, bool WasEmpty)[] Fields =
    [
        .. Assembly.Load("Quenlos.Game").GetTypes()
            .SelectMany(type => new[] { type, type.BaseType! })
            .Where(IsGameType)
            .Distinct()
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral)
            .Select(field => (field, field.GetValue(null), IsEmptyCollection(field.GetValue(null)))),
    ];

    /// <summary>Gives every static field the value it had at launch, and empties the collections that began empty.</summary>
    public static void Reset()
    {
        foreach (var (field, first, wasEmpty) in Fields)
        {
            if (!field.IsInitOnly)
            {
                field.SetValue(null, first);
            }

            if (wasEmpty)
            {
                first!.GetType().GetMethod(nameof(IList.Clear), Type.EmptyTypes)?.Invoke(first, null);
            }
        }
    }

    /// <summary>Every handler on a static notification, or on one of a manager that a static field holds.</summary>
    public static List<(string Notification, Delegate Handler)> Subscribers()
    {
        var statics = Fields.Select(entry => (entry.Field, Value: entry.Field.GetValue(null))).ToList();
        var ofManagers = statics
            .Select(entry => entry.Value).OfType<Component>().Where(manager => manager.IsAlive()).Distinct()
            .SelectMany(manager => manager.GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Select(field => (Field: field, Value: field.GetValue(manager))));

        return
        [
            .. from entry in statics.Concat(ofManagers)
               from handler in (entry.Value as Delegate)?.GetInvocationList() ?? []
               select ($"{entry.Field.DeclaringType!.Name}.{entry.Field.Name}", handler),
        ];
    }

    /// <summary>The handlers that belong to destroyed components.</summary>
    public static IEnumerable<string> StaleSubscribers() => Subscribers()
        .Where(entry => entry.Handler.Target is Entity { IsDestroyed: true })
        .Select(entry => $"{entry.Notification} <- {entry.Handler.Target}");

    private static bool IsGameType(Type? type) =>
        type is { ContainsGenericParameters: false, IsEnum: false }
        && type.Assembly.GetName().Name == "Quenlos.Game"
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.FullName!.Contains('<', StringComparison.Ordinal)
        && !type.FullName.StartsWith("System.", StringComparison.Ordinal);

    private static bool IsEmptyCollection(object? value) => value is IEnumerable items and not string && !items.Cast<object>().Any();
}
