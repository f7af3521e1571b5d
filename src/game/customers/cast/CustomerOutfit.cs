namespace Quenlos.Customers;

/// <summary>The kind of guest a customer is dressed as. Each special kind judges and pays by rules of its own.</summary>
public enum CustomerOutfit
{
    Normal,
    Critic,
    Rider,
    Vampire,
    Hood,
    BurgerLover,
    BadKid,
    Pirate,
}
