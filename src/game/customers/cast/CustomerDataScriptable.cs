/*
 * Describes a breed from the data file and builds its meshes and pictures on demand. ReadAll gives
 * each entry its name and the factory for its looks, Initialize turns the name into the enum
 * value, and the model properties all go through Looks. Initialize should run before the first of
 * them is read, because the looks are made from customerBreed and then kept.
 */
namespace Quenlos.Customers;

/// <summary>One breed: when it is about, which sauce it loves and how it looks.</summary>
public sealed class CustomerDataScriptable
{
    public string name = "";
    public CustomerBreed customerBreed;
    public List<DayTime> uniqueDayTimes = [];
    public ItemId favSauce = ItemId.None;

    private Func<CustomerBreed, BreedLooks>? makeLooks;

    public Mesh headModel => Looks.Head;

    public Mesh bodyModel => Looks.Body;

    public Mesh lArmModel => Looks.LeftArm;

    public Mesh rArmModel => Looks.RightArm;

    public Mesh EyesM_Normal => Looks.MaleEyes.Normal;

    public Mesh EyesM_Happy => Looks.MaleEyes.Happy;

    public Mesh EyesM_Disappoint => Looks.MaleEyes.Disappoint;

    public Mesh EyesF_Normal => Looks.FemaleEyes.Normal;

    public Mesh EyesF_Happy => Looks.FemaleEyes.Happy;

    public Mesh EyesF_Disappoint => Looks.FemaleEyes.Disappoint;

    public Sprite[] avatarIcons => Looks.Avatars;

    /// <summary>
    /// The first read calls the factory and later ones reuse the result. It throws if there is no
    /// factory or the factory returns null.
    /// </summary>
    private BreedLooks Looks => field ??= makeLooks?.Invoke(customerBreed) ?? throw new InvalidOperationException($"{name} has no looks.");

    /// <summary>Every breed of data/breeds.json. A breed is modelled only when it is first seen.</summary>
    public static IEnumerable<CustomerDataScriptable> ReadAll(Func<CustomerBreed, BreedLooks> makeLooks)
    {
        // As an iterator, this reads nothing until the caller enumerates it.
        foreach (var (name, breed) in Definitions.Read<string, CustomerDataScriptable>("breeds.json"))
        {
            (breed.name, breed.makeLooks) = (name, makeLooks);
            yield return breed;
        }
    }

    public void Initialize()
    {
        if (!EnumNames.TryParse(name, out customerBreed))
        {
            Log.Error(">>> Customer data wrong. Names doesnt match with CustomerBreed enum: " + name);
        }
    }

    /// <summary>
    /// The time must be listed, so an empty list means not about at any time. A None in the list
    /// rules the breed out even if other times stand beside it.
    /// </summary>
    public bool IsOnValidDayTime(DayTime dayTime) => !uniqueDayTimes.Contains(DayTime.None) && uniqueDayTimes.Contains(dayTime);
}
