/*
 * Finds the touch controls and the settings panel in the node tree, loads the stored layout, and
 * applies one opacity and one scale to the controls. Initialize does this once, from OnCreate or
 * from Open. ApplyState puts a whole layout in force and CaptureState reads one back. Positions
 * are matched to controls by index alone, so a change in the order of the nodes would give stored
 * positions to the wrong controls.
 */
namespace Quenlos.Player;

/// <summary>Keeps the player's own layout of the touch controls: where each one is, and one opacity and size for all.</summary>
public sealed partial class MobileControlLayoutEditor : Component
{
    private const string OutlineName = "dottedLine";
    private const string ActionGroup = "Action";
    private const string JoystickGroup = "Joystick";

    public float minimumOpacity;
    public float maximumOpacity = 1;
    public float defaultOpacity = 1;
    public float minimumScale = 0.2f;
    public float maximumScale = 1.8f;
    public float defaultScale = 1;

    private readonly List<LayoutControl> controls = [];
    private readonly List<(CanvasGroup group, float defaultAlpha)> opacityGroups = [];
    private Node? setting;
    private Node? actionRoot;
    private JoystickController? joystickController;
    private Slider? opacitySlider;
    private Slider? sizeSlider;
    private Label? opacityPercent;
    private Label? sizePercent;
    private bool initialized;

    /// <summary>
    /// Uses the positions that each LayoutControl noted when it was built, so it is complete only
    /// after CollectControls.
    /// </summary>
    private LayoutState Defaults => new(defaultOpacity, defaultScale, [.. controls.Select(control => control.defaultPosition)]);

    public void SetOpacity(float value)
    {
        var opacity = Math.Clamp(value, minimumOpacity, maximumOpacity);
        // Scales each group's starting alpha, so differences between groups survive: an opacity of
        // 0.5 on a group that began at 0.8 gives 0.4.
        opacityGroups.ForEach(state => state.group.Alpha = opacity * state.defaultAlpha);
        opacityPercent?.Text = Percent(opacity);
    }

    public void SetScale(float value)
    {
        var scale = Math.Clamp(value, minimumScale, maximumScale);
        // Multiplies the default scale, not the present one, so repeated slider moves do not
        // compound.
        controls.ForEach(control => control.rect.Node.LocalScale = scale * control.defaultScale);
        sizePercent?.Text = Percent(scale);
    }

    /// <summary>Outlines one control, or none.</summary>
    public void Select(LayoutControl? control) => controls.ForEach(other => other.dottedLine.Active = other == control);

    protected override void OnCreate() => Initialize();

    private static string Percent(float share) => FormattableString.Invariant($"{MathF.Round(share * 100)}%");

    private void Initialize()
    {
        if (initialized)
        {
            return;
        }

        setting = Node.Find("Setting");
        // Returns with initialized still false, so a later Open searches again.
        if (setting is null)
        {
            Log.Warning("Mobile control layout editor could not find MobileCanvas/Setting.");
            return;
        }

        opacitySlider = BindSlider("SettingBg/AlphSlider", minimumOpacity, maximumOpacity, SetOpacity);
        sizeSlider = BindSlider("SettingBg/SizeSlider", minimumScale, maximumScale, SetScale);
        opacityPercent = Part<Label>("SettingBg/AlphProText");
        sizePercent = Part<Label>("SettingBg/SizeProText");
        Part<Button>("SettingBg/SaveBtn")?.Clicked += Save;
        Part<Button>("SettingBg/Recover")?.Clicked += RestoreDefaults;
        Part<Button>("CloseButton")?.Clicked += Cancel;

        CollectOpacityGroups();
        CollectControls();
        // Must follow both collecting steps: the defaults come from the controls, and SetOpacity
        // works on the gathered groups. Those steps have also noted the starting alphas, positions
        // and scales before anything here changes them.
        ApplyState(LoadState());
        setting.Active = false;
        initialized = true;
    }

    /// <summary>
    /// Gives null when the panel, the path or the component is missing; callers go on without that
    /// part.
    /// </summary>
    private T? Part<T>(string path) where T : Component => setting?.Find(path)?.Get<T>();

    private Slider? BindSlider(string path, float min, float max, Action<float> changed)
    {
        var slider = Part<Slider>(path);
        if (slider is not null)
        {
            (slider.Min, slider.Max, slider.Changed) = (min, max, changed);
        }

        return slider;
    }

    private void CollectOpacityGroups()
    {
        var groups = Node.GetAllInChildren<CanvasGroup>(includeInactive: true)
            .Where(group => group.Node.Name is ActionGroup or JoystickGroup)
            .ToArray();
        opacityGroups.AddRange(groups.Select(group => (group, group.Alpha)));
        // The first group of each name also serves as the root for the editing mode; without one,
        // the field stays null and its controls are left out there.
        actionRoot = Array.Find(groups, group => group.Node.Name == ActionGroup)?.Node;
        joystickController = Array.Find(groups, group => group.Node.Name == JoystickGroup)?.Node.Get<JoystickController>();
    }

    private void CollectControls()
    {
        var outlines = Node.SelfAndDescendants().Where(node => node.Name.StartsWith(OutlineName, StringComparison.Ordinal));
        // Takes one outline per parent, so that a control with several gets a single entry and
        // drag target. ToList finishes the walk through the tree before the loop starts to change
        // it.
        foreach (var outline in outlines.DistinctBy(outline => outline.Parent).ToList())
        {
            // An outline whose parent has no UiRect is passed over and takes up no index.
            if (outline.Parent?.Get<UiRect>() is { } rect)
            {
                outline.Active = false;
                controls.Add(new LayoutControl(rect, outline));
                rect.Node.Add(new MobileControlLayoutDragTarget { owner = this, control = controls[^1] });
            }
        }
    }

    private LayoutState LoadState() => LayoutState.Load(Defaults, (minimumOpacity, maximumOpacity), (minimumScale, maximumScale));

    /// <summary>
    /// Opacity and size are read from the sliders, which ApplyState keeps in step with the layout;
    /// without a slider the default is used.
    /// </summary>
    private LayoutState CaptureState() => new(
        opacitySlider?.Value ?? defaultOpacity,
        sizeSlider?.Value ?? defaultScale,
        [.. controls.Select(control => control.positionRect.AnchoredPosition)]);

    private void ApplyState(LayoutState state)
    {
        // The sliders only show the values; the explicit calls below clamp and apply them, and so
        // work without sliders too.
        opacitySlider?.SetQuietly(state.opacity);
        sizeSlider?.SetQuietly(state.scale);
        SetOpacity(state.opacity);
        SetScale(state.scale);
        // Zip stops at the shorter sequence, so a control without a matching position stays where
        // it is.
        foreach (var (control, position) in controls.Zip(state.positions))
        {
            control.Settle(position);
        }
    }
}
