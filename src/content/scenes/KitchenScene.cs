namespace Quenlos.Content;

/// <summary>The scene where the game is played: everything in it, topic by topic.</summary>
public static class KitchenScene
{
    public const string Name = "Kitchen";

    public static IEnumerable<Node> Build()
    {
        var scene = new SceneParts();

        // Managers
        Managers.AddTo(scene);

        // The place
        Room.AddTo(scene);
        Street.AddTo(scene);
        Daylight.AddTo(scene);
        Seasons.AddTo(scene);

        // The player
        PlayerRig.AddTo(scene);
        WindowedView.AddTo(scene);

        // Fixtures and storage
        Fixtures.AddTo(scene);
        KitchenRadio.AddTo(scene);
        CardCollection.AddTo(scene);
        WallPoster.AddTo(scene);
        LeaderboardMonitor.AddTo(scene);

        // Cooking
        Stations.AddTo(scene);

        // Customers
        Customer.AddTo(scene);
        ServiceHatch.AddTo(scene);
        OrderBoard.AddTo(scene);
        ReviewCard.AddTo(scene);
        ChatBubbles.AddTo(scene);

        // Interface
        SharedInterface.AddTo(scene);
        IntroCurtain.AddTo(scene);
        OptionsPanel.AddTo(scene);
        MenuBoard.AddTo(scene);
        MenuCard.AddTo(scene);
        ShopTablet.AddTo(scene);
        ExtraMealCard.AddTo(scene);
        PromptCards.AddTo(scene);
        GuidePanels.AddTo(scene);

        // Last, once every item is in its place
        Restocking.AddTo(scene);

        WarmUpTemplates();
        return scene.Roots;
    }

    // The kitchen's first frame reads every item's specimen. Made here, on the loading thread, they stall nothing.
    private static void WarmUpTemplates()
    {
        foreach (var template in GameAssets.Folders.Items())
        {
            _ = template.Prototype;
        }
    }
}
