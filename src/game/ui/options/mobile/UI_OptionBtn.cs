/*
 * Each activation rebuilds three lists of buttons, icons and labels through AddOptionButton, and
 * Apply then sets the sizes of whatever was found. The lists are independent and need not match in
 * length, since Apply never pairs their entries. Two icons get a phone sprite at the end, one of
 * them reached through UIOptionsInGame.instance, so the menu must have been created before this is
 * activated.
 */
namespace Quenlos.Ui;

/// <summary>Makes the settings' headers large enough for a finger, each time the list is shown.</summary>
public sealed class UI_OptionBtn : Component
{
    private const float Height = 50;
    /// <summary>
    /// Relative to the "Graphics" node, which is why the sprite lookup puts that name in front of
    /// it.
    /// </summary>
    private const string GraphicsIcon = "GraphicsHeaderButton/GraphicsIcon";

    private readonly List<UiRect> btns = [];
    private readonly List<UiRect> icons = [];
    private readonly List<Label> labels = [];

    /// <summary>
    /// Both later paths are relative to the button. A missing button adds nothing, while a missing
    /// icon or label leaves out only that part.
    /// </summary>
    public void AddOptionButton(string buttonPath, string iconPath, string labelPath)
    {
        if (Node.Find(buttonPath) is not { } button)
        {
            return;
        }

        btns.Add(button.Rect);
        if (button.Find(iconPath) is { } icon)
        {
            icons.Add(icon.Rect);
        }

        if (button.Find(labelPath)?.Get<Label>() is { } label)
        {
            labels.Add(label);
        }
    }

    public void Apply()
    {
        btns.ForEach(button => button.Height = Height);
        // If the pivot is central, a 50 wide icon at 35 covers 10 to 60 and so clears the label,
        // which starts at 80.
        icons.ForEach(icon => (icon.SizeDelta, icon.X) = (new Vector2(Height), 35));
        foreach (var label in labels)
        {
            label.FontSize = 25;
            Manager_Mobile.FitToEdge(label.Rect, 80, 5, 0, 0);
        }
    }

    protected override void OnActivate()
    {
        // Without clearing, the lists would gain the same entries again at each showing.
        btns.Clear();
        icons.Clear();
        labels.Clear();
        AddOptionButton("Graphics", GraphicsIcon, "GraphicsHeaderButton/GraphicsHeader");
        AddOptionButton("Sound", "SoundHeaderButton/SoundsIcon", "SoundHeaderButton/SoundsHeader");
        AddOptionButton("Credits", "Credits/CreditsIcon", "Credits/CreditsHeader");
        // The key settings' header uses the same child names as the sound header, looked up under
        // its own node.
        AddOptionButton("KeySetting", "SoundHeaderButton/SoundsIcon", "SoundHeaderButton/SoundsHeader");
        Apply();

        Node.Find($"Graphics/{GraphicsIcon}")?.Get<Image>()?.Sprite = ResourceLoader.Load<Sprite>("Mobile_ScreenConfig");
        UIOptionsInGame.instance.graphicsPanel.Node.Find("MouseSlideBar/Icon")?.Get<Image>()?.Sprite =
            ResourceLoader.Load<Sprite>("Mobile_MouseSpeedIcon");
    }
}
