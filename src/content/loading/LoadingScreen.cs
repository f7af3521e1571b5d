/*
 * Builds the start scene as five root nodes: settings, SDK services, song, canvas and loader. The
 * canvas and the song are made before the loader, because LoadingScene and the age notice hold
 * references to them. Within the canvas the children run from back to front, so the counter hides
 * the lower part of the guests and the input blocker comes last. ButtonLevel ties guests, counter
 * and button together.
 */
namespace Quenlos.Content;

/// <summary>The first scene: hungry guests at the counter under the logo, and the button that lets the cook in.</summary>
public static class LoadingScreen
{
    /// <summary>The height of the main button's middle, as a share of the screen's.</summary>
    private const float ButtonLevel = 0.25f;

    /// <summary>
    /// Added to ButtonLevel it gives the counter's top edge: on a canvas 1080 high, 270 + 40 = 310
    /// from the bottom.
    /// </summary>
    private const float CounterAboveButton = 40;
    /// <summary>
    /// An odd number keeps a strip centred: -13 / 2 rounds to -6, so the tiles run from -6 to 6.
    /// With tiles of 320 they cover 4160.
    /// </summary>
    private const int Repeats = 13;

    /// <summary>
    /// Listed from the outside in, so that where neighbours overlap the inner guest comes later and
    /// stands in front.
    /// </summary>
    private static readonly (CustomerBreed Breed, Gender Gender, float X)[] Guests =
    [
        (CustomerBreed.Deer, Gender.Male, -1120),
        (CustomerBreed.Flamingo, Gender.Female, 1120),
        (CustomerBreed.Fox, Gender.Female, -790),
        (CustomerBreed.Koala, Gender.Male, 790),
        (CustomerBreed.Bear, Gender.Male, -510),
        (CustomerBreed.Duck, Gender.Female, 505),
    ];

    /// <summary>
    /// The texts are joined with line breaks in this order to make the age notice.
    /// </summary>
    private static readonly string[] NoticeKeys = ["Age_Suitability", "Age_Content", "Age_Contact", "Age_Money", "Age_Benefit"];

    public static IEnumerable<Node> Build()
    {
        var canvas = Widgets.Screen("Canvas", CanvasOrder.Loading).With(
            new Node("Sunshine").With(new Image(LoadingArt.Sunshine)).Stretched(),
            Queue(),
            Counter(),
            Strip(LoadingArt.Awning).Anchored(Align.Top),
            Logo.Show().With(new Bobbing(5, 1)),
            MainButton(),
            HealthAdvice(),
            LoadingLabel(),
            Widgets.Backdrop().Named("LoginInputBlocker"));

        var song = new Node(nameof(IntroSong))
            .With(new AudioSource { Clip = Songs.Intro, Group = AudioGroup.Music, Loop = true, PlayOnCreate = true }, new IntroSong());
        // LoadingScene is given the canvas and the song, but no reference to the button, the label
        // or the blocker. Before renaming any of those nodes, check whether it looks them up by
        // name.
        var loader = new Node("Loader").With(AgeNotice(canvas), new LoadingScene { canvas = canvas, introSong = song.Require<IntroSong>() }, new Quit());
        return [StartUpServices.Settings(), StartUpServices.Sdk(), song, canvas, loader];
    }

    /// <summary>
    /// The parent has no size, so it is just a point at the button's level from which the guests
    /// are placed. Phases 2.4 radians apart keep them from bobbing in step.
    /// </summary>
    private static Node Queue() => AtButtonLevel(new Node("Guests"), 0, 0).With(Guests.Select((guest, index) =>
        Widgets.Icon(LoadingArt.Guest(guest.Breed, guest.Gender), 500).Anchored(Align.Bottom, guest.X, -90)
            .With(new Bobbing(7, 2, phase: index * 2.4f))));

    private static Node Counter()
    {
        // Stretched comes first and spans the whole screen; the top anchor is then lowered to the
        // button's level. The negative top margin raises the edge above that level again.
        var front = new Node("Counter").With(new Image { Color = Palette.Teal }).Stretched(top: -CounterAboveButton);
        front.Rect.AnchorMax = new Vector2(1, ButtonLevel);
        return front.With(Strip(LoadingArt.CounterEdge).Anchored(Align.Top, 0, 4));
    }

    /// <summary>A picture repeated side by side, wide enough for any screen.</summary>
    private static Node Strip(Sprite tile) => new Node("Strip").Sized(0, tile.Size.Y).With(Enumerable.Range(-Repeats / 2, Repeats).Select(index =>
        new Node("Tile").With(new Image(tile)).Sized(tile.Size.X + 1, tile.Size.Y).Anchored(Align.Center, index * tile.Size.X)));

    /// <summary>
    /// Arguments are evaluated from left to right, so the face has to be built before the Button
    /// that uses it. The icon ends at 44 + 104 = 148, just before the texts, which start at 150.
    /// </summary>
    private static Node MainButton() => AtButtonLevel(Widgets.Card(Palette.White, 52), 540, 172).Named("LoginButton").With(
        new Node("Face").With(new Image(Plates.Button) { Color = Palette.Tomato, BorderScale = 1.3f }).Stretched(10, 10, 10, 10).Keep(out Image face),
        new Button { Face = face },
        Widgets.Icon(Icons.Play, 104, Theme.Paper).Anchored(Align.Left, 44, 3),
        Widgets.Label("", 60, Theme.Paper, bold: true).AlongTop(80, 20, 150, 50),
        Widgets.LaunchText("Loading_Play", 36, Palette.Butter, bold: true).Named("Caption").AlongBottom(48, 26, 150, 50));

    private static Node HealthAdvice() => new Node("HelthTxt").Sized(1700, 110).Anchored(Align.Bottom, 0, 36).With(
        Widgets.LaunchText("Loading_HealthTitle", 30, Palette.Mustard, bold: true).AlongTop(44),
        Widgets.LaunchText("Loading_HealthAdvice", Theme.SmallSize, Palette.Cream).Stretched(top: 44));

    /// <summary>
    /// The burgers stand at -96, 0 and 96 with phases 1, 0 and -1, so the left one leads and a wave
    /// runs to the right.
    /// </summary>
    private static Node LoadingLabel() => Widgets.LaunchText("Loading_Wait", 48, Palette.Cream, bold: true).Named("LoadingLabel")
        .Sized(1400, 80).Anchored(Align.Bottom, 0, 30)
        .With(Enumerable.Range(-1, 3).Select(index =>
            Widgets.Icon(Icons.Burger, 72).Anchored(Align.Top, index * 96, 76).With(new Bobbing(10, 8, phase: -index))));

    private static LoadingAgeNotice AgeNotice(Node canvas) => new()
    {
        targetCanvas = canvas.Require<Canvas>(),
        ratingIcon = LoadingArt.AgeMark,
        noticeText = new TextAsset("AgeNotice", string.Join('\n', NoticeKeys.Select(LaunchTexts.Get))),
        popupSprite = Plates.Card,
        closeIcon = Icons.Cross,
        chineseFont = LaunchTexts.Font,
    };

    private static Node AtButtonLevel(Node node, float width, float height)
    {
        // Sized runs before the anchors are set. Both anchors get the same point, so the node
        // keeps its size on any screen and only its position follows the height.
        node.Sized(width, height).Rect.AnchorMin = node.Rect.AnchorMax = new Vector2(0.5f, ButtonLevel);
        return node;
    }
}
