namespace Quenlos.Core;

/// <summary>Assembles a record step by step.</summary>
public abstract class Builder<T>
{
    public abstract T builder();
}
