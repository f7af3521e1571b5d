namespace Quenlos.Sdk;

/// <summary>A plain object of which there is one, made on first use.</summary>
public abstract class GlobalObject<T> : IGlobalObject
    where T : GlobalObject<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new T();
                _instance.Init();
                GlobalObjectManager.Retain(_instance);
            }

            return _instance;
        }
    }

    public virtual void Init() { }

    public virtual void Active() { }

    public virtual void Release() => _instance = null;
}
