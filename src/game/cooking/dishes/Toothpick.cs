namespace Quenlos.Cooking;

/// <summary>A toothpick whose flag shows an animal. Customers like to find their own kind on their burger.</summary>
public sealed class Toothpick : GrabableItem
{
    /// <summary>Breeds that look so much like another that they share its flag.</summary>
    private static readonly Dictionary<CustomerBreed, CustomerBreed> specialAdmitedToothpicks = new()
    {
        [CustomerBreed.AlbinoBat] = CustomerBreed.Bat,
        [CustomerBreed.DarkBat] = CustomerBreed.Bat,
        [CustomerBreed.DarkDog] = CustomerBreed.Dog,
        [CustomerBreed.DarkWolf] = CustomerBreed.Wolf,
        [CustomerBreed.Mallard] = CustomerBreed.Duck,
        [CustomerBreed.YellowDuck] = CustomerBreed.Duck,
        [CustomerBreed.Reindeer] = CustomerBreed.Deer,
    };

    /// <summary>What prints a breed on the flag.</summary>
    public required Func<CustomerBreed, Material[]> materials;

    public CustomerBreed assignedBreed { get; set; } = CustomerBreed.Undefined;

    public static CustomerBreed GetMainBreed(CustomerBreed baseBreed) => specialAdmitedToothpicks.GetValueOrDefault(baseBreed, baseBreed);

    public static bool IsCorrectToothpick(CustomerBreed breed1, CustomerBreed breed2) =>
        breed1 != CustomerBreed.Undefined && GetMainBreed(breed1) == GetMainBreed(breed2);

    /// <summary>Picks among the breeds of this time of day and the waiting customer's, so that a match can always turn up.</summary>
    public void SetRandomModel()
    {
        Initialize();
        var breeds = ResourceLoader.GetAvailableBreedsInThisDayTime().ToList();
        if (CustomerManager.instance?.currentCustomer.OrNull()?.customerDataScriptable is { } waiting)
        {
            breeds.Add(waiting.customerBreed);
        }

        var candidates = breeds.Select(GetMainBreed).Distinct().Where(breed => ResourceLoader.GetToothpick(breed) is not null).ToList();
        if (candidates.Count == 0)
        {
            DestroyItem();
            return;
        }

        SetSpecificModelOrDestroy(candidates.GetRandomItem());
    }

    public void SetSpecificModelOrDestroy(CustomerBreed customerBreed)
    {
        Initialize();
        if (ResourceLoader.GetToothpick(customerBreed) is not { } mesh)
        {
            DestroyItem();
            return;
        }

        assignedBreed = customerBreed;
        UpdateMesh(mesh);
        Node.Require<MeshRenderer>().Materials = materials(customerBreed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (assignedBreed == CustomerBreed.Undefined)
        {
            SetRandomModel();
        }
    }
}
