/*
 * Holds the fixed colours that models and pictures share, written as red, green and blue in
 * hexadecimal. Changing one recolours everything that refers to it. AdArt keeps its own copies of
 * several, among them Teal, Ink and Mustard's value, so a change here doesn't reach the
 * advertisements.
 */
namespace Quenlos.Content;

/// <summary>The colours of a sunny toy diner. Shades in between come from <c>Lighter</c> and <c>Darker</c>.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xF6EBDD);
    public static readonly Color Tomato = Color.Hex(0xE4572E);
    public static readonly Color Mustard = Color.Hex(0xF3B63A);
    public static readonly Color Mint = Color.Hex(0x7CC6A6);
    public static readonly Color Teal = Color.Hex(0x1F5F66);
    public static readonly Color Wood = Color.Hex(0xC98B55);
    public static readonly Color Steel = Color.Hex(0xB9C4CC);
    /// <summary>
    /// A brownish near-black (51, 41, 43), also used as the edge of the animals' head stickers.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x33292B);

    /// <summary>
    /// Slightly warm, at (255, 251, 244), and so not the same as Color.White.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFBF4);
    /// <summary>
    /// PaleWood and DarkWood are values of their own, not computed from Wood, so a change to Wood
    /// must be matched here by hand.
    /// </summary>
    public static readonly Color PaleWood = Color.Hex(0xE8BE8A);
    public static readonly Color DarkWood = Color.Hex(0x8A5636);
    public static readonly Color Cardboard = Color.Hex(0xD2A46C);
    /// <summary>
    /// From light to dark, the greys run Chrome, Steel, DarkSteel, Iron.
    /// </summary>
    public static readonly Color Chrome = Color.Hex(0xE2EAEE);
    public static readonly Color DarkSteel = Color.Hex(0x73828E);
    public static readonly Color Iron = Color.Hex(0x42464F);
    public static readonly Color Brass = Color.Hex(0xDDA73E);
    public static readonly Color Gold = Color.Hex(0xFFCB3D);
    public static readonly Color Copper = Color.Hex(0xD07A4A);
    public static readonly Color Terracotta = Color.Hex(0xC9694A);

    public static readonly Color Cherry = Color.Hex(0xC8353B);
    public static readonly Color Orange = Color.Hex(0xF58A2B);
    public static readonly Color Butter = Color.Hex(0xFBE29B);
    public static readonly Color Lime = Color.Hex(0x9CCF55);
    public static readonly Color Leaf = Color.Hex(0x58A548);
    public static readonly Color Pine = Color.Hex(0x2C7352);
    public static readonly Color Ice = Color.Hex(0xD5EEF7);
    public static readonly Color Sky = Color.Hex(0x86C5E8);
    public static readonly Color Blue = Color.Hex(0x3F7FC1);
    public static readonly Color Navy = Color.Hex(0x28365C);
    public static readonly Color Plum = Color.Hex(0x74489A);
    public static readonly Color Pink = Color.Hex(0xF4A3A8);
}
