namespace Quenlos.Player;

/// <summary>The wordings that replace the sheets' own on a touch screen.</summary>
public sealed class Text_Mobile : Component
{
    public static Text_Mobile? Inst;

    public readonly Dictionary<string, string> dic = [];

    public static string GetText(string key, string v) => Inst?.dic.GetValueOrDefault(key) is { Length: > 0 } text ? text : v;

    protected override void OnCreate() => Inst = this;

    protected override void OnRemove() => Inst = null;
}
