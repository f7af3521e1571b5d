namespace Quenlos.Tools;

/// <summary>A customer made to measure. The buns need not be listed in its order.</summary>
public sealed record Guest(params ItemId[] Order)
{
    public string Name { get; init; } = "Marta";

    public CustomerBreed Breed { get; init; } = CustomerBreed.Fox;

    public Gender Gender { get; init; } = Gender.Female;

    public CustomerOutfit Outfit { get; init; }

    public Gamemode Mode { get; init; } = Gamemode.Normal;

    public ItemId[] Avoids { get; init; } = [];
}

// Setting up visits.
public sealed partial class TestKitchen
{
    public CustomerManager Customers => CustomerManager.instance;

    public UIReviewPanel Review => UIReviewPanel.instance;

    /// <summary>Opens for business in Normal mode, if need be, and sends a customer on its way to the hatch.</summary>
    public CustomerController Invite(Guest guest)
    {
        if (GameManager.currentGamemode == Gamemode.None)
        {
            GameManager.ChangeCurrentGamemode(Gamemode.Normal);
        }

        var identity = new CustomerIdentity(guest.Name, guest.Gender, guest.Breed);
        Customers.CallCustomer(identity, guest.Mode, [ItemId.BotBun, ItemId.TopBun, .. guest.Order], [.. guest.Avoids]);
        var customer = Customers.currentCustomer ?? throw new InvalidOperationException($"{guest.Name} didn't come.");
        customer.outfitScriptable = customer.Node.Require<CustomerSpecialOutfit>().SetSpecificOutfit(guest.Outfit);
        return customer;
    }

    /// <summary>Invites a customer, and waits until it has ordered.</summary>
    public CustomerController Receive(Guest guest)
    {
        var customer = Invite(guest);
        WaitUntil(() => customer.hasOrderedAnything);
        return customer;
    }
}
