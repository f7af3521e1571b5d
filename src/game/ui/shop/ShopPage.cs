namespace Quenlos.Ui;

/// <summary>The pages of the shop, in order.</summary>
public enum ShopPage
{
    Ingredients,
    Sauces,
    Kitchen,
    Drinks,
    Extras,
}
