namespace Quenlos.Customers;

/// <summary>Who a customer is.</summary>
public sealed class CustomerIdentity
{
    internal const string PreferencePrefix = "CustId_";
    private const float MaleShare = 0.66f;

    public string customerName;
    public Gender gender;
    public CustomerBreed breed;

    /// <summary>An undefined gender is drawn at random, and an undefined breed follows from the name.</summary>
    public CustomerIdentity(string customerName, Gender gender, CustomerBreed breed)
    {
        this.customerName = customerName.ToLowerInvariant();
        this.gender = Decide(gender);
        this.breed = breed == CustomerBreed.Undefined ? BreedSelector.GetBreedByCustomerName(this.customerName) : breed;
    }

    public void SaveIdentity()
    {
        Prefs.SetString(PreferencePrefix + customerName, $"b{breed},g{gender}");
        Prefs.Save();
    }

    internal static Gender Decide(Gender gender) => gender != Gender.Undefined ? gender : Rng.Value < MaleShare ? Gender.Male : Gender.Female;
}
