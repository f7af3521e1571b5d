/*
 * Fills one leaderboard row from a DownloadedScore and activates it, or hides it through
 * ClearScore. The row's text controllers are matched by position, so their order in the node tree
 * must be rank, name, score.
 */
namespace Quenlos.Sdk;

/// <summary>One row of the leaderboard screen: rank, name and score.</summary>
public sealed class SingleScoreDisplay : Component
{
    public Color highlightColor = new(0.9f, 0.9f, 0.9f);
    public Color lowlightColor = new(0.66f, 0.66f, 0.66f);

    private TextController[] textControllers => field ??= Node.GetAllInChildren<TextController>(includeInactive: true);

    private Image[] playerIcons => field ??= [.. Node.Children.Select(child => child.Get<Image>()).OfType<Image>()];

    private Image shadedBg => Node.Require<Image>();

    public void SetNewScore(DownloadedScore score)
    {
        // Rank 7 becomes "#007", and a Score of 437 becomes "4.37" in any culture.
        string[] texts = [$"#{score.userRank:D3}", score.Username.CapitalizarInicial(), FormattableString.Invariant($"{score.Stars:F2}")];
        foreach (var (controller, text) in textControllers.Zip(texts))
        {
            controller.SetTextColor(score.IsPlayer() ? highlightColor : lowlightColor);
            controller.SetGlobalText(text);
        }

        // Counts just the active score rows above, so rows must be filled from top to bottom for
        // the shading to alternate, starting with a shaded first row.
        var rowsAbove = Node.Parent?.Children.Take(Node.SiblingIndex).Count(row => row.Active && row.Get<SingleScoreDisplay>() is not null);
        shadedBg.Enabled = rowsAbove % 2 == 0;
        Array.ForEach(playerIcons, icon => icon.Node.Active = score.IsPlayer());
        Node.Active = true;
    }

    public void ClearScore() => Node.Active = false;
}
