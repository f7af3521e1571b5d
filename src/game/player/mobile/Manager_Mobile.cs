/*
 * Holds one manager across scenes and converts the interface when a playable scene loads. Init
 * creates the component, whose OnCreate subscribes to Scenes.SceneLoaded. OnSceneLoaded then
 * creates the touch canvas, passes the dialog, options and mission panels through their Init
 * steps, adjusts the scene's physics and sets the language last. A mobileUI that is still present
 * stops later scenes from repeating the work, which matters because several steps multiply sizes
 * or add components.
 */
namespace Quenlos.Player;

/// <summary>Fits the kitchen's interface to a phone: it adds the touch controls, and restyles and rewires the panels.</summary>
public sealed partial class Manager_Mobile : Component
{
    /// <summary>Customers are twice as patient with a cook who has only two thumbs.</summary>
    public const float TimeMul = 0.5f;

    public static Manager_Mobile? Inst;

    /// <summary>The touch canvas.</summary>
    public Node? mobileUI { get => field.OrNull(); private set; }

    public static void Init()
    {
        Log.Info("===Ulvar===>>>Mobile Manager Init");
        // Repeated calls do nothing while a manager is alive.
        if (!Inst.IsAlive())
        {
            Inst = new Node(nameof(Manager_Mobile)).Add<Manager_Mobile>();
            // The manager must outlive scene changes to keep receiving SceneLoaded.
            Inst.Node.KeepAcrossScenes();
        }
    }

    public void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == GameScenes.LoadingName || mobileUI is not null)
        {
            return;
        }

        var dialog = DialogDisplayer.instance!;
        // Filling mobileUI also closes the check above. The canvas becomes a sibling of the
        // dialog.
        mobileUI = ResourceLoader.Load<Template<Node>>("MobileCanvas")!.Create(dialog.Node.Parent);
        Init_DialogUI(dialog, mobileUI);
        Init_OptionUI_Content(UIOptionsInGame.instance);
        Init_OptionUI_Btns(UIOptionsInGame.instance);
        Init_MissionUI(dialog);
        Init_Other();
        Init_SafeArea(dialog, UIOptionsInGame.instance, mobileUI);
        Init_Scene(scene);
        LanguageManager.instance.SetNewLanguage(LaunchTexts.Language);
    }

    protected override void OnCreate() => Scenes.SceneLoaded += OnSceneLoaded;

    /// <summary>
    /// The event is static and would otherwise keep calling a removed manager.
    /// </summary>
    protected override void OnRemove() => Scenes.SceneLoaded -= OnSceneLoaded;

    private static void Init_DialogUI(DialogDisplayer dialog, Node touchCanvas)
    {
        dialog.continueIcon.GetInChildren<Label>(includeInactive: true)?.Text = "↓";
        // A tap on the text or on the panel only raises ClickBG; nothing here lowers it again.
        AddBtnTrigger(dialog.dialogText.Node.Parent!, () => dialog.ClickBG = true);
        AddBtnTrigger(dialog.dialogPanel, () => dialog.ClickBG = true);

        var link = touchCanvas.GetInChildren<UI_ToggleLink>(includeInactive: true)!;
        foreach (var cover in new[] { dialog.dialogPanel, UIShopCanvas.instance!.shopPanel.Node, UIReviewPanel.instance.reviewBg.Node })
        {
            link.Add(cover);
        }
    }

    private static void Init_MissionUI(DialogDisplayer dialog)
    {
        var panel = dialog.missionPanel;
        panel.Find("MissionBox/MissionHeaderBox/MissionHeaderText")!.Require<Label>().Margins = default;
        var column = panel.Require<StackLayout>();
        (column.Padding, column.Align) = (new Insets(Top: 80, Bottom: 80), Align.Top);

        // Three guides in a row take 260 units: three cells of 80 and two gaps of 10.
        var grid = new GridLayout { Align = Align.Top, CellSize = new Vector2(80), Spacing = new Vector2(10), Padding = new Insets(Top: 10) };
        var box = FitToParent(new Node("Box").With(grid), panel.Parent!).Node;
        box.SiblingIndex = 2;
        foreach (var guide in dialog.missionGuidePanels)
        {
            // Guides start hidden and move out of their old parent into the grid.
            guide.Active = false;
            box.AddChild(guide);
        }
    }

    private static void Init_Other()
    {
        UIRestock.instance!.Node.Children[0].Scaled(2);
        UIReviewPanel.instance.reviewBg.Node.Scaled(1.5f);
    }

    private static void Init_SafeArea(DialogDisplayer dialog, UIOptionsInGame ui, Node touchCanvas)
    {
        AddSafeArea(ui.Node, x: true, y: true);
        AddSafeArea(touchCanvas, x: true, y: true);
        AddSafeArea(ui.optionsBg.Node, x: true, y: true);
        // Only the horizontal direction is adjusted for the dialog, unlike the three above.
        AddSafeArea(dialog.Node, x: true, y: false);
        FitToEdge(dialog.dialogPanel.Rect, -128, -128, 0, 0);
    }

    private static void Init_Scene(Scene scene)
    {
        // Every scene that gets this far needs a root named Kitchen with this exact path below it;
        // First throws when there is no such root.
        var crates = scene.Roots.First(root => root.Name == "Kitchen").Find("FridgeWallSide 0/CratePile_Normal_Halloween")!;
        foreach (var crate in crates.GetAllInChildren<Rigidbody>(includeInactive: true))
        {
            // A kinematic body is not moved by gravity or collisions, so the pile stays put.
            crate.IsKinematic = true;
        }

        var shutter = FenceController.instance.Node.Require<BoxCollider>();
        // Size and centre belong together: a height of 2 around a centre of 1 spans 0 to 2 in the
        // collider's local space. Changing one alone would lift or sink the bottom edge.
        shutter.Size = shutter.Size with { Y = 2 };
        shutter.Center = shutter.Center with { Y = 1 };
    }
}
