namespace Quenlos.Cooking;

/// <summary>A knob, lever, button or door of a station, which a restock puts back to rest.</summary>
public abstract class StationControl : Fixture
{
    public void Restore(bool isRestockStarting)
    {
        if (isRestockStarting)
        {
            ReturnToRest();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.callbackOnRestockEvent += Restore;
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        GameManager.callbackOnRestockEvent -= Restore;
    }

    protected abstract void ReturnToRest();
}
