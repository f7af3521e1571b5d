/*
 * Photographs the tutorial's steps, the dialog box at several screen sizes and the pictures used
 * by missions. Tutorial plays one game forward, while Panels opens a game for each screen and
 * displays chosen steps directly.
 */
namespace Quenlos.Tools;

/// <summary>The guide's dialog box and the mission card.</summary>
public static class GuideViews
{
    [Shot]
    public static void Tutorial(Photographer p)
    {
        using var game = Start(Languages.English, new Vector2(1280, 720));
        // GetValues returns the steps in ascending order, so each call plays on from the task
        // before. The two-digit number keeps the files in that order too.
        foreach (var task in Enum.GetValues<MissionId>().Where(id => id.IsTask && id is < MissionId.Mission_WaitInMinimized))
        {
            game.Cook.FollowTutorial(until: task).Wait(0.5);
            p.Screen($"{(int)task:00}-{task}");
        }
    }

    [Shot]
    public static void Panels(Photographer p)
    {
        (Languages, Vector2)[] screens =
        [
            (Languages.English, new(1280, 720)), (Languages.Chinese, new(1280, 720)),
            (Languages.German, new(1024, 768)), (Languages.English, new(2560, 1080)),
        ];
        foreach (var (language, size) in screens)
        {
            using var game = Start(language, size);
            // Panels are displayed only once the tutorial has reached its welcome.
            game.Cook.FollowTutorial(until: MissionId.Dialog_Welcome);
            foreach (var step in new[] { MissionId.Dialog_PurchaseBasics, MissionId.Dialog_FirstOutfitServed, MissionId.Mission_FirstCookedBurger })
            {
                DialogDisplayer.instance!.Display(step);
                game.Wait(8);
                p.Screen($"{language}-{size.X}-{step}");
            }
        }
    }

    /// <summary>
    /// Grouping by picture shows a picture shared by several tasks once, under the first task's
    /// name without its eight-character prefix.
    /// </summary>
    [Shot]
    public static void Pictures(Photographer p) => p.Sheet(
        "",
        from task in Missions.Read()
        from picture in task.missionGuideIcons
        group task.name by picture into uses
        select (uses.First()["Mission_".Length..], uses.Key.Texture));

    private static TestKitchen Start(Languages language, Vector2 screen) =>
        new(new SessionOptions { ScreenSize = screen, Device = new DeviceSetup { LaunchLanguage = language.ToString() } });
}
