/*
 * Connects the game's asset lookups to the code that makes each asset. QuenlosGame.Start hands
 * Folders to ResourceLoader before it loads the first scene, so lookups made by a scene find it in
 * place.
 */
namespace Quenlos.Content;

/// <summary>Everything that the game can ask for by id.</summary>
public static class GameAssets
{
    /// <summary>
    /// Each entry is a function, so creating this object builds no asset yet. Named matches exact
    /// names and gives null for one that it doesn't list.
    /// </summary>
    public static AssetFolders Folders { get; } = new()
    {
        Items = () =>
        [
            // Food and dishes
            .. Stations.Templates,

            // Fixtures and supplies
            .. Fixtures.Templates,
            KitchenRadio.Template,
            LeaderboardMonitor.Template,
            MenuCard.Template,

            // Customers' things and cards
            ServiceHatch.BellTemplate,
            HoodHeadphones.Whole,
            HoodHeadphones.Half,
            .. CardCollection.Templates,
        ],

        Missions = Missions.Read,

        Customers = Cast.ReadBreeds,

        Outfits = Cast.ReadOutfits,

        BurgerToppings = () => Ingredients.Toppings,

        Toothpicks = () => Toothpicks.Meshes,

        Named = name => name switch
        {
            "MobileCanvas" => MobileCanvas.Template,
            "Mobile_ScreenConfig" => OptionsPanel.ScreenSettingsIcon,
            "Mobile_MouseSpeedIcon" => Icons.Hand,
            Poster.PictureName => WallPoster.GroupPhoto,
            _ => null,
        },
    };
}
