/*
 * Checks the general helpers for lists, random picks, node trees, curves, colours, scroll views
 * and singletons against small inputs with known results. xUnit makes a new instance of the class
 * for a test, so the game field gives it a bare session of its own, which Dispose ends. Helpers
 * that log errors are checked through that session's ExpectError, and those that need a frame to
 * pass through its Step.
 */
namespace Quenlos.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly GameSession game = GameSession.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lists_are_edited_in_place_and_keep_their_order()
    {
        // GetOnlyUnique keeps letters that occur once, so "abaca" leaves "bc", while
        // RemoveDuplicated keeps the first of each kind. An index past the end, as in
        // SetAsFirst(5), changes nothing, and a negative length empties the list. In "baab" both
        // letters occur twice and the one met first wins.
        Assert.Equal("bc", Edited(list => list.GetOnlyUnique()));
        Assert.Equal("abc", Edited(list => list.RemoveDuplicated()));
        Assert.Equal("aab", Edited(list => list.RemoveAllMatches('c'), "aacbc"));
        Assert.Equal("xbxcx", Edited(list => list.Replace('a', 'x')));
        Assert.Equal("cabaa", Edited(list => list.SetAsFirst(3)));
        Assert.Equal("aacab", Edited(list => list.SetAsLast(1)));
        Assert.Equal("abaca", Edited(list => list.SetAsFirst(5)));
        Assert.Equal("", Edited(list => list.ClampLength(-1)));
        Assert.Equal('b', "baab".MostCommon());
        Assert.Equal("zxy", string.Concat(new Dictionary<char, int> { ['x'] = 2, ['y'] = 1, ['z'] = 3 }.SortDictionaryByDescValue()));

        // Works on a fresh list and ignores whatever the helper returns, so only edits made in
        // place show in the result.
        static string Edited(Action<List<char>> edit, string letters = "abaca")
        {
            List<char> list = [.. letters];
            edit(list);
            return string.Concat(list);
        }
    }

    [Fact]
    public void Random_picks_come_as_often_as_they_should()
    {
        int[] pair = [0, 1];
        BoxCollider[] boxes = [new Node().Add(new BoxCollider()), new Node().At(10, 0, 0).Add(new BoxCollider { Size = new Vector3(3, 9, 1) })];

        // Over 10,000 draws a share has a standard deviation of at most 0.005, so the margin of
        // 0.02 is at least four deviations wide. Three numbers have six orders, hence 1/6. The
        // second box spans 8.5 to 11.5 in X and gets three quarters of the points: its floor area
        // of 3 counts and its height of 9 does not.
        Assert.Equal(0.8125, Share(() => pair.GetRandomItemFirstItemsWeighted() == 0), 0.02);
        Assert.Equal(1 / 6.0, Share(() => ExtensionMethods.GenerarListaNumerica(1, 3, shuffle: true) is [1, 2, 3]), 0.02);
        Assert.Equal(0.75, Share(() => boxes.GetRandomPointInBoundsY0() is { X: > 8, Y: 0 }), 0.02);
        Assert.Null(new Dictionary<int, string>().GetRandomValue());

        static double Share(Func<bool> happens) => Enumerable.Range(0, 10_000).Count(_ => happens()) / 10_000.0;
    }

    [Fact]
    public void Searches_look_only_where_they_say()
    {
        BoxCollider onRoot = new(), onGrandchild = new(), onSecond = new();
        var root = new Node("Root").With(
            onRoot, new Node("First").Inactive().With(new Node("Twin").With(onGrandchild)), new Node("Second").With(onSecond), new Node("Twin"));

        // Root's own collider is left out, and so is the one nested under the inactive First.
        Assert.Equal([onSecond], root.GetComponentsInChildrenOnly<BoxCollider>());
        Assert.Equal(root.Children, root.GetAllChildAs<Node>());
        // The upward search skips the starting node: the grandchild finds root's collider instead
        // of its own, and root, having no parent, finds nothing.
        Assert.Equal(onRoot, onGrandchild.Node.GetComponentInRecursiveParent<BoxCollider>());
        Assert.Null(root.GetComponentInRecursiveParent<BoxCollider>());
        // The deep search enters First, though inactive, and meets the nested Twin before the
        // direct child of that name. GetChildByName takes the direct child, whose index is 1
        // because inactive First is not counted.
        Assert.Equal(onGrandchild.Node, root.RecursiveFindChild("Twin"));
        Assert.Equal(1, root.GetChildByName("Twin")!.ActiveChildIndex());
        // The result has one place per input, null where the entity is null or has no collider.
        Assert.Equal([null, null, onSecond], new Entity?[] { root.Children[2], null, onSecond }.GetComponentsInChildren<BoxCollider>());

        root.SetLayerRecursively("HoldingItem");
        // An unknown layer name logs an error and leaves the layers set just before untouched.
        root.SetLayerByName("Nowhere");
        Assert.All(root.SelfAndDescendants(), node => Assert.Equal(Layer.HoldingItem, node.Layer));
        game.ExpectError("Layer 'Nowhere' do not exist");
    }

    [Fact]
    public void Curves_are_laid_end_to_end_and_dark_colours_lightened()
    {
        // The weights 1 and 3 share out the time from 0 to 1, so the first curve is squeezed into
        // 0 to 0.25 and the second into the rest. Values are kept.
        var combined = new[] { new Curve((0, 0), (1, 1)), new Curve((0, 1), (1, 4)) }.CombineCurves([1, 3]);

        Assert.Equal([(0, 0), (0.25f, 1), (0.25f, 1), (1, 4)], combined.Keys);
        Assert.Equal(0.3f, Color.Black.AdjustColorLuminance(0.25f).R, 0.001f);
        Assert.Equal(Color.Black, Color.Black.AdjustColorLuminance(1));
    }

    [Fact]
    public void A_scroll_view_brings_an_entry_to_its_middle()
    {
        var top = new Vector2(0.5f, 1);
        UiRect entry = new() { SizeDelta = new Vector2(50), Y = -200 }, viewport = new() { SizeDelta = new Vector2(200) };
        var content = new UiRect { AnchorMin = top, AnchorMax = top, Pivot = top, SizeDelta = new Vector2(200, 1000) };
        var view = new ScrollView { Content = content };
        new Node().With(new Canvas(), new Node().With(viewport, view, new Node().With(content, new Node().With(entry)))).Spawn();
        game.Step();

        view.ScrollToCenter(entry);

        Assert.Equal(viewport.ScreenBounds.Center.Y, entry.ScreenBounds.Center.Y, 0.01f);
    }

    [Fact]
    public void A_singleton_is_made_on_demand_and_tolerates_no_second()
    {
        // Reading Instance with none present logs the expected error and makes one on a node named
        // after the type. A later component is destroyed within a step, but its node lives on.
        var made = OnlyOne.Instance;
        game.ExpectError("OnlyOneis nothing");

        var second = new Node().Spawn().Add<OnlyOne>();
        game.Step();

        Assert.Equal((made, "OnlyOne"), (OnlyOne.Instance, made.Node.Name));
        Assert.Equal((true, false, true), (made.IsAlive(), second.IsAlive(), second.Node.IsAlive()));
    }

    private sealed class OnlyOne : SingletonComponent<OnlyOne>;
}
