/*
 * Checks the game's static look-up tables: the assets that ResourceLoader files by name, the sets
 * that sort item ids into kinds, and the endpoint table in URLs. The asset tests put small fake
 * loaders into ResourceLoader.folders before their first look-up, then compare what the look-ups
 * return with the errors logged. ResourceLoader and URLs hold this state in static members, so an
 * assignment here is seen by the calls that follow it.
 */
namespace Quenlos.Tests;

public sealed class AssetRegistryTests : IDisposable
{
    private readonly GameSession game = GameSession.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Assets_are_filed_once_under_their_names_and_strays_are_reported()
    {
        var loads = 0;
        ResourceLoader.folders = new AssetFolders
        {
            Missions = () => [new MissionScriptable { name = "mission_washdish" }, new MissionScriptable { name = $"Stray{++loads}" }],
            Toothpicks = () => [new Mesh([], []) { Name = "Toothpick_bear" }, new Mesh([], []) { Name = "Toothpick" }],
        };

        Assert.Equal("mission_washdish", ResourceLoader.GetMission(MissionId.Mission_WashDish).name);
        Assert.NotNull(ResourceLoader.GetToothpick(CustomerBreed.Bear));
        // A missing toothpick gives null while a missing mission throws, so callers of the two
        // look-ups need different handling.
        Assert.Null(ResourceLoader.GetToothpick(CustomerBreed.Duck));
        Assert.Throws<KeyNotFoundException>(() => ResourceLoader.GetMission(MissionId.Mission_Restock));

        Assert.Equal(1, loads);
        game.ExpectError("Mission scriptable not found: Stray1");
        game.ExpectError("Toothpick name do not match any breed: Toothpick");
    }

    [Fact]
    public void The_robot_stands_in_for_a_missing_breed_and_the_bear_for_an_empty_street()
    {
        ResourceLoader.folders = new AssetFolders { Customers = () => [new CustomerDataScriptable { name = "Robot" }] };

        Assert.Equal(CustomerBreed.Robot, ResourceLoader.GetBreedData(CustomerBreed.Fox).customerBreed);
        Assert.Equal([CustomerBreed.Bear], ResourceLoader.GetAvailableBreedsInThisDayTime());
        game.ExpectError("not found for breed 'Fox'");
    }

    [Fact]
    public void Each_kind_of_item_has_exactly_its_members()
    {
        Assert.Equal("50 51 52 53 54 55 56 60 61 62 63 101 102 103 104", Members(ResourceLoader.IsThisSplattable));
        Assert.Equal(Members(ResourceLoader.IsThisSplattable), Members(ResourceLoader.sauceSplatColors.ContainsKey));
        Assert.Equal("4 5 6 7 8 9 10 39 40", Members(ResourceLoader.IsThisAPatty));
        Assert.Equal("2 3 5 6 7 10 13 15 17 18 27 34 39 91 92 102 103 104", Members(ItemSets.IsPerishable));
        Assert.Equal(
            "1 2 3 4 5 6 7 8 9 10 12 13 14 15 16 17 18 19 27 34 35 36 39 40 41 90 91 92 100 101 102 103 104", Members(ItemSets.IsDirtiable));

        // Tries the numbers -1 to 128 rather than the named ids, because a cast to an enum accepts
        // any number. A set that wrongly took in an undefined id would show up in the text.
        static string Members(Func<ItemId, bool> belongs) =>
            string.Join(' ', Enumerable.Range(-1, 130).Where(number => belongs((ItemId)number)));
    }

    [Fact]
    public void The_endpoint_table_is_unscrambled_whole_or_not_at_all()
    {
        URLs.DecryptAllEntries(EncryptionKeys.FromSettings().localEncryptionKey);
        Assert.Equal(Enum.GetValues<URLs.UrlIds>(), URLs.urlDict.Keys);

        // One entry is properly scrambled and the other is not Base64, so decryption fails
        // partway. PostScore must then still hold its scrambled text: a half-decrypted table would
        // be decrypted twice on the next try.
        var table = new Dictionary<URLs.UrlIds, string> { [URLs.UrlIds.PostScore] = "score".Encrypt("key"), [URLs.UrlIds.PostCity] = "?" };
        URLs.urlDict = table;
        Assert.Throws<FormatException>(() => URLs.DecryptAllEntries("key"));
        Assert.Equal("score".Encrypt("key"), URLs.GetUrl(URLs.UrlIds.PostScore));

        // URLs.urlDict still refers to this dictionary after the failure, so removing the bad
        // entry here lets the second try succeed.
        table.Remove(URLs.UrlIds.PostCity);
        URLs.DecryptAllEntries("key");
        Assert.Equal(("score", ""), (URLs.GetUrl(URLs.UrlIds.PostScore), URLs.GetUrl(URLs.UrlIds.PostCity)));
    }
}
