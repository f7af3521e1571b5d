namespace Quenlos.Sdk;

/// <summary>An object that lives until the <see cref="GlobalObjectManager"/> releases it.</summary>
public interface IGlobalObject
{
    void Active();

    void Release();
}
