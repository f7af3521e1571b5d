namespace Quenlos.Content;

/// <summary>The faces that an animal can make.</summary>
public enum Expression
{
    Neutral,
    Happy,
    Disappointed,
}
