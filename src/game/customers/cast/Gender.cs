namespace Quenlos.Customers;

/// <summary>Chooses a customer's name pool, its eyes and the card booster it wants.</summary>
public enum Gender
{
    Undefined = -1,
    Male = 0,
    Female = 1,
}
