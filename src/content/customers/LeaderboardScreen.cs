namespace Quenlos.Content;

/// <summary>The picture on the leaderboard monitor.</summary>
public static class LeaderboardScreen
{
    private const int Rows = 7;
    private const float RowHeight = 48;

    /// <summary>A canvas of four by three, read from its -Z side. It hides itself until the monitor is switched on.</summary>
    public static Node Build(float worldWidth)
    {
        var rows = Widgets.Column(2).Stretched(24, 24, 92, 16)
            .With(Enumerable.Range(0, Rows).Select(_ => Row()))
            .With(Ellipsis().Keep(out Node middle), Ellipsis().Keep(out Node bottom));
        var screen = new Node("Scores").Stretched().With(
            Widgets.Text("", Theme.HeadingSize, Palette.Mustard, bold: true).Keep(out TextController header).AlongTop(70, 12, 24, 24),
            rows,
            Widgets.Text("", Theme.HeadingSize, Palette.Ice).Keep(out TextController error).Stretched(48, 48, 92, 48).Inactive());
        return Widgets.Sign("Leaderboard", 640, 480, worldWidth).With(Widgets.Patch(Palette.Navy), screen, new ScoreDisplayer
        {
            scoresParent = rows,
            screenGroup = screen,
            midEllipsis = middle,
            botEllipsis = bottom,
            errorText = error,
            gamemodeText = header,
        });
    }

    private static Node Ellipsis() => Widgets.Label("· · ·", Theme.SmallSize, Palette.Steel).Sized(0, 22).Inactive();

    /// <summary>Players choose their own names, so a name is never read as markup, and a long one is cut short.</summary>
    private static Node PlayerName() => new Node("Name")
        .With(new TextTruncExt { FontSize = Theme.SmallSize, Color = Theme.Text, Align = Align.Left }, new TextController());

    private static Node Row() => Widgets.Patch(Palette.White.WithAlpha(0.08f), 10).Named("Row").Sized(0, RowHeight).Inactive().With(
        Widgets.Text("", Theme.SmallSize, align: Align.Left).Stretched(50, 440),
        PlayerName().Stretched(160, 110),
        Widgets.Text("", Theme.SmallSize, align: Align.Right).Stretched(480, 16),
        Widgets.Icon(Icons.ChefHat, 36).Anchored(Align.Left, 6),
        new SingleScoreDisplay());
}
