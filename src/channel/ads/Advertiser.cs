/*
 * Turns advertisement requests into cards and remembers the latest one of each kind. Entries stay
 * in the dictionary after closing, so each lookup passes through OrNull before the advertisement
 * is used. LocalChannel sends every code here that it doesn't handle itself, and those without a
 * case are ignored.
 */
using System.Text.Json.Nodes;

namespace Quenlos.Channel;

/// <summary>Shows and hides the placeholder advertisements, one of each kind at most.</summary>
internal sealed class Advertiser(AdCards cards)
{
    private readonly Dictionary<AdKind, Advertisement> showing = [];

    public bool IsShowing(AdKind kind) => showing.GetValueOrDefault(kind).OrNull() is { IsClosed: false };

    public void Handle(Request request, string payload)
    {
        switch (request)
        {
            // Both requests make an advertisement of kind Video, so they share one entry and the
            // later replaces the earlier.
            case Request.ShowRewardedVideo or Request.ShowHiddenVideo: Show(cards.Video()); break;
            case Request.ShowSplash: Show(cards.FullScreen(AdKind.Splash)); break;
            case Request.ShowInterstitial: Show(cards.FullScreen(AdKind.Interstitial)); break;
            case Request.ShowBigNative: Show(cards.BigNative()); break;
            // The text "1" under "postion" puts the banner at the top; other text, or no such key,
            // puts it at the bottom.
            case Request.ShowBanner: Show(cards.Banner(atTop: (string?)JsonNode.Parse(payload)?["postion"] == "1")); break;
            case Request.ShowFloatIcon: Show(cards.Badge(AdKind.FloatIcon, PlaceIn(payload))); break;
            case Request.ShowLucentNative: Show(cards.Badge(AdKind.LucentNative, PlaceIn(payload))); break;
            case Request.HideBanner: Hide(AdKind.Banner); break;
            case Request.HideBigNative: Hide(AdKind.BigNative); break;
            case Request.HideFloatIcon: Hide(AdKind.FloatIcon); break;
            case Request.HideLucentNative: Hide(AdKind.LucentNative); break;
        }
    }

    /// <summary>In fractions of the screen.</summary>
    private static Vector2 PlaceIn(string payload)
    {
        var place = JsonNode.Parse(payload);
        // A missing coordinate counts as 0 and the rest are held between 0 and 1, so PosX 1.3
        // without PosY gives (1, 0).
        return Vector2.Clamp(new Vector2((float?)place?["PosX"] ?? 0, (float?)place?["PosY"] ?? 0), Vector2.Zero, Vector2.One);
    }

    private void Show(Advertisement advertisement)
    {
        // Removes the old one without Close, so the game gets no reward code or closed report for
        // it.
        showing.GetValueOrDefault(advertisement.Kind).OrNull()?.Node.Destroy();
        showing[advertisement.Kind] = advertisement;
        advertisement.Node.Spawn().KeepAcrossScenes();
    }

    /// <summary>
    /// Goes through Close, so the game is told; a kind that isn't showing is left alone.
    /// </summary>
    private void Hide(AdKind kind) => showing.GetValueOrDefault(kind).OrNull()?.Close();
}
