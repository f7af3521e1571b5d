/*
 * Covers who the customers are: the breed a name leads to, the identities kept between visits, the
 * outfits drawn and the moods shown. The selectors and identity stores are static, so a test
 * builds its kitchen first and calls them while it runs. Random draws are repeated and judged by
 * their set or count, not by a single result.
 */
namespace Quenlos.Tests;

public class CastTests
{
    [Theory]
    [InlineData("tarvo", CustomerBreed.Tarvo)]
    [InlineData("5", CustomerBreed.Bat)]
    [InlineData("", CustomerBreed.Robot)]
    [InlineData("Alba", CustomerBreed.YellowDuck)]
    [InlineData("14", CustomerBreed.Platypus)]
    public void A_name_decides_the_breed(string name, CustomerBreed breed)
    {
        // The clock is pinned so that the expected breeds cannot vary with the day of the run.
        using var game = new TestKitchen(new SessionOptions { LocalTime = new DateTime(2026, 5, 12, 11, 0, 0, DateTimeKind.Local) });

        Assert.Equal(breed, BreedSelector.GetBreedByCustomerName(name));
    }

    [Fact]
    public void A_viewer_is_remembered_between_runs_and_a_bot_is_not()
    {
        using var game = new TestKitchen();
        CustomerIdentityManager.SetNewCustomerIdentity("Pia", isBot: false, Gender.Female, CustomerBreed.Panda);
        var bot = BotNames.GetRandomBotIdentity(Gender.Undefined);
        // An entry written by hand with its parts swapped, a space between them and an unknown
        // breed. Loading still reads the gender and falls back to Robot for the breed.
        Prefs.SetString("CustId_robot", "gmale, bNoSuchBreed");

        Assert.Equal("bPanda,gFemale", Prefs.GetString("CustId_pia"));
        Assert.False(Prefs.HasKey("CustId_" + bot.customerName));
        // The key holds the name in lower case, so "PIA" finds what was stored for "Pia".
        Assert.True(CustomerIdentityManager.GetCustomerIdentity("PIA", isBot: false) is { gender: Gender.Female, breed: CustomerBreed.Panda });
        Assert.True(CustomerIdentityManager.LoadIdentity("robot") is { gender: Gender.Male, breed: CustomerBreed.Robot });
    }

    [Fact]
    public void A_bot_seen_again_keeps_its_first_breed_and_a_chinese_kitchen_calls_chinese_names()
    {
        using var game = new TestKitchen(new SessionOptions { LocalTime = new DateTime(2026, 6, 1, 11, 0, 0, DateTimeKind.Local) });
        var firstBreeds = new Dictionary<string, CustomerBreed>();
        for (var i = 0; i < 200; i++)
        {
            var bot = BotNames.GetRandomBotIdentity(Gender.Undefined);
            // TryAdd keeps the breed of the first sighting when a name is drawn again.
            firstBreeds.TryAdd(bot.customerName, bot.breed);
        }

        game.The<DayCycle>().SwitchDayNight(DayTime.Night, 0);
        game.WaitUntil(() => DayCycle.currentDayTime == DayTime.Night, timeoutSeconds: 5);
        // Proves that night would give at least one of these names another breed. Without that,
        // the next loop could pass even if bots were not remembered.
        Assert.Contains(firstBreeds, first => BreedSelector.GetBreedByCustomerName(first.Key) != first.Value);
        for (var i = 0; i < 200; i++)
        {
            var bot = BotNames.GetRandomBotIdentity(Gender.Undefined);
            // A name not met by day falls back to the bot's own breed, so only repeated names are
            // really tested.
            Assert.Equal(firstBreeds.GetValueOrDefault(bot.customerName, bot.breed), bot.breed);
        }

        LanguageManager.instance.SetNewLanguage(nameof(Languages.Chinese));
        var chinese = Enumerable.Range(0, 60).Select(_ => BotNames.GetRandomBotIdentity(Gender.Undefined)).ToList();
        Assert.All(chinese, bot => Assert.Contains(bot.customerName, bot.gender == Gender.Male ? BotNames.botMaleNames_CN : BotNames.botFemaleNames_CN));
        Assert.Equal(2, chinese.Select(bot => bot.gender).Distinct().Count());
    }

    [Theory]
    [InlineData(149, CustomerBreed.Dog, 0)]
    [InlineData(1000, CustomerBreed.Dog, 6)]
    [InlineData(1000, CustomerBreed.Deer, 1)]
    [InlineData(1000, CustomerBreed.Snowman, 0)]
    public void Special_outfits_come_with_spending_and_only_where_they_fit(int spent, CustomerBreed breed, int kinds)
    {
        using var game = new TestKitchen(new SessionOptions { Save = Saves.OwningEverything with { totalWastedMoney = spent } });
        var wardrobe = new Node().Spawn().Add<CustomerSpecialOutfit>();

        var special = Enumerable.Range(0, 1000).Select(_ => wardrobe.SetRandomOutfit(breed).outfit)
            .Where(worn => worn != CustomerOutfit.Normal).ToList();

        Assert.Equal(kinds, special.Distinct().Count());
        // Where an outfit fits, 1000 draws must yield between 100 and 170 special ones. For zero
        // kinds the lower bound drops to 0, and the check above already demands an empty list.
        Assert.InRange(special.Count, kinds == 0 ? 0 : 100, 170);
        Assert.DoesNotContain(CustomerOutfit.Pirate, special);
    }

    [Fact]
    public void The_last_mood_wins_but_anger_outlasts_disappointment()
    {
        using var game = Visits.Kitchen();
        var face = game.Receive(new Guest(ItemId.MidMeat)).emotions;

        face.SetHappy(6);
        game.Wait(2);
        // The second call restarts the six seconds: at second 7 the face is still happy, and at
        // 8.1 it is normal. Had the first timer survived, it would have ended the mood at 6.
        face.SetHappy(6);
        game.Wait(5);
        Assert.True(face.happyEyes.Active);
        game.Wait(1.1);
        Assert.True(face.normalEyes.Active);

        face.SetAngry(isEndless: true);
        // A one-second disappointment must neither replace nor end the endless anger.
        face.SetDisappoint(1);
        game.Wait(5);
        Assert.True(face.angryLoopParticles.IsPlaying);
    }
}
