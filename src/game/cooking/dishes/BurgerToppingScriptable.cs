namespace Quenlos.Cooking;

/// <summary>How an ingredient looks as a layer of a burger. It is named after its <see cref="ItemId"/>.</summary>
public sealed class BurgerToppingScriptable
{
    public string name = "";
    public ItemId itemId;
    public Mesh? mesh;
    public Material? mat;
    public float height;

    public void Initialize()
    {
        if (EnumNames.TryParse(name, out ItemId named))
        {
            itemId = named;
        }
        else
        {
            Log.Error($"ItemId not found for BurgerToppingScriptable: {name}");
        }
    }
}
