namespace Quenlos.Sdk;

/// <summary>What a word in a stream's chat can ask for. The complaints carry the names of their <see cref="CookingFail"/>.</summary>
public enum ChatCommandKeys
{
    None,
    Bell,
    Bell2,
    Bell3,
    BellSong,
    Leave,

    Floor,
    Fire,
    BellSpam,
    FenceSpam,
    WindowLaunch,
    Warehouse,

    Burger,
    CancelBurger,
    Vegan,
    LightCook,
    DarkCook,
    Smashed,
    Onion,
    CaramelizedOnion,
    Tomato,
    Lettuce,
    Cheese,
    DoubleCheese,
    Ketchup,
    Mustard,
    Mayo,
    FavSauce,
    CupCola,
    CupLemon,
    CupOrange,
    NoOnion,
    NoTomato,
    NoLettuce,
    NoCheese,
    NoSauce,

    ChangeBreed,
    UnlockSkin,
    LockSkin,
}
