namespace Quenlos.Customers;

/// <summary>A customer's species or skin. The hundreds digit is the group: everyday, variant, seasonal, secret, streamer.</summary>
public enum CustomerBreed
{
    Undefined = -1,

    Duck = 0,
    Dog = 1,
    Bear = 2,
    Koala = 3,
    Flamingo = 4,
    Bat = 5,
    Fox = 6,
    Deer = 7,
    Wolf = 8,
    Mallard = 9,
    Dodo = 10,
    YellowDuck = 11,
    Panda = 12,
    Platypus = 13,

    AlbinoBat = 100,
    DarkBat = 101,
    DarkWolf = 102,
    DarkDog = 103,

    Skeleton = 200,
    Pumpkin = 201,
    Snowman = 210,
    Gingerbreadman = 211,
    Arcticfox = 212,
    Reindeer = 213,
    ArcticWolf = 214,
    Polarbear = 215,

    Robot = 300,
    Mokatz = 301,

    Tarvo = 400,
    Quilmet = 401,
    Zendrow = 402,
    Ilvane = 403,
}
