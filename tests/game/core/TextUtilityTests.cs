/*
 * Pins down the text, number, shuffle and scrambling helpers, mostly extension methods, with
 * literal inputs and results. The helpers are called directly, without a game session, and several
 * cases share one assertion by being compared as tuples. The odd spaces and missing brackets in
 * the inputs are the edge cases themselves, so tidying them would weaken the tests.
 */
namespace Quenlos.Tests;

public sealed class TextUtilityTests
{
    [Fact]
    public void Texts_are_cut_and_joined()
    {
        Assert.Empty("".SplitBy(","));
        // Empty pieces are dropped before trimming. The blank between two commas therefore stays
        // as an empty text, while the double comma leaves nothing.
        Assert.Equal(["a", "", "b", "c"], " a, , b ,,c ".SplitBy(","));
        Assert.Equal(["a", "b"], "[a] x [ b ] [c".SplitAllBetweenStrings("[", "]"));
        // SplitForward gives what follows the first separator, so the later one remains in "b_c".
        // Without a separator the whole text comes back, trimmed.
        Assert.Equal(("b_c", "a"), ("a_ b_c".SplitForward("_"), " a ".SplitForward("_")));
        Assert.Equal(("a", "b"), ("a _b_c".SplitBackwards("_"), "a(b)".SplitBetweenStrings("(", ")")));
        // A text of 12 characters exceeds the limit of 11 and is cut to 10; the space at the cut
        // goes before the dots are added. Exactly 11 characters still fit.
        Assert.Equal(("Marie Ann…", "Marie Ann L"), ("Marie Ann Li".EllipsisDots(11, 10), "Marie Ann L".EllipsisDots(11)));
        Assert.Equal("a, b and c", new List<string> { "a", "b", "c" }.ConvertListToString(", ", " and "));
        Assert.Equal("a", new List<string> { "a" }.ConvertListToString(", ", " and "));
    }

    [Fact]
    public void Letters_change_case_and_form()
    {
        Assert.Equal("Hello", "hELLO".CapitalizarInicial());
        // A digit does not use up the capital that is due after a sentence mark, so it passes over
        // the 3 to "yes". Other letters keep their case, unlike in CapitalizarInicial.
        Assert.Equal("Hi. Ok? 3 Yes nO", "hi. ok? 3 yes nO".CapitalizarTrasPunto());
        Assert.Equal(("hi  there ", "hi there"), ("Hi, There!".ReplaceCharacters([',', '!'], ' '), "Hi, There!".ReplaceCharacters([',', '!'])));
        // Accents go but ñ stays, being a letter of its own in Spanish.
        Assert.Equal("Pinguino ñ AO eiu", "Pingüino ñ ÃÕ èîú".ReemplazarTildesOAcentos());
        // Each run of Arabic letters is reversed in place, while Latin letters, digits and spaces
        // keep their positions.
        Assert.Equal("a \u0628\u0627 1\u062A\u0629", "a \u0627\u0628 1\u0629\u062A".ConvertFromArabic());
        Assert.Equal(2, "<b>hi</b>".CountCharactersWithoutFormatting());
    }

    /// <summary>
    /// The two short forms switch at different points: 1500 becomes 1.5K in one and stays whole in
    /// the other, which begins at 10k. Hours do not roll over into days, so 1,000,000 seconds are
    /// 277:46:40.
    /// </summary>
    [Theory]
    [InlineData(1000, "1000", "1000", "16:40")]
    [InlineData(1500, "1.5K", "1500", "25:00")]
    [InlineData(10_000, "10.0K", "10k", "02:46:40")]
    [InlineData(1_000_000, "1000.0K", "1000k", "277:46:40")]
    [InlineData(12_000_001, "12.0M", "12m", "3333:20:01")]
    public void Numbers_are_shortened(int number, string withDecimal, string whole, string asTime) =>
        Assert.Equal((withDecimal, whole, asTime), (number.FormatToK(), number.SetToK(), number.FormatSecondsTo0_00_00()));

    /// <summary>
    /// The literals must hold on each run and platform. string.GetHashCode would not do, as .NET
    /// varies it from process to process.
    /// </summary>
    [Theory]
    [InlineData("", 371857150, "23140")]
    [InlineData("abc", 1099313834, "12340")]
    public void A_seed_gives_the_same_hash_and_order_everywhere(string seed, int hash, string order)
    {
        int[] numbers = [0, 1, 2, 3, 4];

        numbers.ShuffleWithSeed(seed);

        Assert.Equal((hash, order), (seed.GetStableHash(), string.Concat(numbers)));
    }

    [Fact]
    public void Scrambling_adds_the_key_and_can_be_undone()
    {
        var ascii = new string([.. Enumerable.Range(0, 128).Select(code => (char)code)]);

        // The key repeats along the text: a takes the code of 1, b that of 2, and c that of 1
        // again.
        Assert.Equal([97 + 49, 98 + 50, 99 + 49], Convert.FromBase64String("abc".Encrypt("12")));
        // The highest sum here is 127 + 126 = 253, which still fits into a byte.
        Assert.Equal(ascii, ascii.Encrypt("~key").Decrypt("~key"));
    }
}
