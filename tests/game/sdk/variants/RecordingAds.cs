/*
 * Gives ZebControl one recording unit for each kind it asks for, and a unit answers a load at once
 * with the result set in FailsToLoad.
 */
namespace Quenlos.Tests;

/// <summary>A channel's advertisement units, which only note what they are asked to do.</summary>
public sealed class RecordingAds : ZebManageAdInterface
{
    public OrderedDictionary<int, Unit> Units { get; } = [];

    public ZebAdInterface ZebAd(int type)
    {
        // Keeps the first unit of a kind, so the one a test holds goes on receiving the calls.
        Units.TryAdd(type, new Unit());
        return Units[type];
    }

    public sealed class Unit : ZebAdInterface
    {
        public List<string> Loads { get; } = [];

        public List<string?> Shows { get; } = [];

        public bool FailsToLoad { get; set; }

        public override void load(string adid)
        {
            Loads.Add(adid);
            OnLoad(!FailsToLoad, null);
        }

        public override void show() => Shows.Add(gamedata);

        public override void show(string? msg) => Shows.Add(msg);

        public override void hide() => Shows.Add("hidden");
    }
}
