/*
 * Maps a customer's breed to its Look and keeps the result, so a design is built on first request
 * and reused afterwards. LookOf is the way in; on a miss it runs Design, whose switch calls the
 * builder methods of this class, many of them with colours. Because results are kept, a builder
 * must depend on nothing but its arguments and constants.
 */
using System.Collections.Concurrent;

namespace Quenlos.Content;

/// <summary>The look of every breed.</summary>
internal static partial class Breeds
{
    private static readonly ConcurrentDictionary<CustomerBreed, Look> Looks = new();
    private static readonly Color Snow = Color.Hex(0xFBF8F3);
    private static readonly Color Soot = Color.Hex(0x3A353D);

    /// <summary>
    /// GetOrAdd may run Design more than once when threads ask for the same new breed together, but
    /// it stores and returns one result, so the builders must stay free of side effects.
    /// </summary>
    public static Look LookOf(CustomerBreed breed) => Looks.GetOrAdd(breed, Design);

    /// <summary>
    /// A breed without an arm of its own becomes a robot and raises no error, so a new value needs
    /// an arm here to get its own look. Polarbear replaces Trimmings whole and thus states the tail
    /// again.
    /// </summary>
    private static Look Design(CustomerBreed breed) => breed switch
    {
        CustomerBreed.Duck => Duck(Snow, Palette.Orange, Palette.Blue),
        CustomerBreed.YellowDuck => Duck(Color.Hex(0xFFD84A), Color.Hex(0xF2702B), Palette.Mint),
        CustomerBreed.Mallard => Mallard(),
        CustomerBreed.Flamingo => Flamingo(),
        CustomerBreed.Dodo => Dodo(),
        CustomerBreed.Zendrow => Owl(),
        CustomerBreed.Platypus => Platypus(),
        CustomerBreed.Dog => Dog(Color.Hex(0xE6B070), Color.Hex(0x8F5532), Palette.Cream, new EyeStyle()),
        CustomerBreed.DarkDog => Dog(Color.Hex(0x4A4148), Color.Hex(0x2E282E), Color.Hex(0xD39457), OnDarkFur(Color.Hex(0xB06A2C))),
        CustomerBreed.Fox => Fox(Color.Hex(0xF07F2E), Snow, Color.Hex(0x4A3028), Color.Hex(0x4E8A3A)),
        CustomerBreed.Arcticfox => Fox(Snow, Color.Hex(0xD9E8F5), Color.Hex(0xA9C3DC), Palette.Blue),
        CustomerBreed.Wolf => Wolf(Color.Hex(0x8E97A6), Color.Hex(0xE9EAEC), new EyeStyle { Iris = Palette.Brass }),
        CustomerBreed.DarkWolf => Wolf(Color.Hex(0x43455A), Color.Hex(0x8D8FA6), OnDarkFur(Palette.Gold)),
        CustomerBreed.ArcticWolf => Wolf(Color.Hex(0xCFDDEA), Snow, new EyeStyle { Iris = Color.Hex(0x3AA5D9) }),
        CustomerBreed.Bear => Bear(Color.Hex(0xA26B40), Color.Hex(0xEBC896)),
        CustomerBreed.Polarbear => Bear(Snow, Color.Hex(0xDCE6EE)) with { Trimmings = Anatomy.StubTail(Snow).Add(Anatomy.Scarf(Palette.Blue)) },
        CustomerBreed.Panda => Panda(),
        CustomerBreed.Koala => Koala(),
        CustomerBreed.Deer => Deer(),
        CustomerBreed.Reindeer => Reindeer(),
        CustomerBreed.Bat => Bat(Color.Hex(0x96715F), Color.Hex(0x5E4149), new EyeStyle()),
        CustomerBreed.AlbinoBat => Bat(Color.Hex(0xFAF0EE), Color.Hex(0xF0A9B4), new EyeStyle { Iris = Color.Hex(0xD8405A) }),
        CustomerBreed.DarkBat => Bat(Color.Hex(0x4B3F66), Color.Hex(0x7E4FA6), OnDarkFur(Palette.Gold)),
        CustomerBreed.Mokatz => Cat(),
        CustomerBreed.Tarvo => Frog(),
        CustomerBreed.Quilmet => Hedgehog(),
        CustomerBreed.Ilvane => Rabbit(),
        CustomerBreed.Skeleton => Skeleton(),
        CustomerBreed.Pumpkin => Pumpkin(),
        CustomerBreed.Snowman => Snowman(),
        CustomerBreed.Gingerbreadman => Gingerbread(),
        _ => Robot(),
    };

    /// <summary>
    /// The cream outline keeps the eyes visible against the dark coats of DarkDog, DarkWolf and
    /// DarkBat.
    /// </summary>
    private static EyeStyle OnDarkFur(Color iris) => new() { Iris = iris, Line = Palette.Cream };
}
