/*
 * Runs an editing session from Open to Close. Open takes a snapshot of the layout, hides the
 * options, disables the controls' own input and pauses the game. Save and Cancel both end in
 * Close, which undoes those steps from recorded states; Save first applies and stores a fresh
 * snapshot, while Cancel goes back to the one from Open.
 */
namespace Quenlos.Player;

// The editing mode: the game pauses, and the controls stop working and can be dragged.
public sealed partial class MobileControlLayoutEditor
{
    private readonly List<(Component behaviour, bool wasEnabled)> disabledActionInput = [];
    private readonly List<(Node node, bool wasActive)> revealedControls = [];
    private Canvas? optionsCanvas;
    private bool optionsCanvasWasEnabled;
    private Node? joystickDragOverlay;
    private LayoutState savedState = null!;

    public bool IsEditing { get; private set; }

    public void Open()
    {
        Initialize();
        // The panel is null when Initialize could not find it. A second Open is refused because it
        // would overwrite savedState with a half-edited layout and record disabled inputs as their
        // normal state.
        if (setting is null || IsEditing)
        {
            return;
        }

        savedState = CaptureState();
        IsEditing = true;
        HideOptions();
        TakeOverControls();
        setting.Active = true;
        Select(null);
        UIPopUpCloser.instance.AddEscapeListener(Cancel);
        GameManager.PauseGame(true, this);
    }

    public void Save()
    {
        if (IsEditing)
        {
            savedState = CaptureState();
            // Dragging only moves the rect; applying the snapshot settles each control, which is
            // what gives the joystick its new base position.
            ApplyState(savedState);
            savedState.Store();
            Close();
        }
    }

    public void Cancel()
    {
        if (IsEditing)
        {
            ApplyState(savedState);
            Close();
        }
    }

    public void RestoreDefaults()
    {
        if (IsEditing)
        {
            // Leaves savedState alone and the session open, so Cancel can still bring back the
            // layout from before.
            ApplyState(Defaults);
        }
    }

    private void HideOptions()
    {
        optionsCanvas = (UIOptionsInGame.instance.OrNull()?.Node ?? Scenes.FindNode("OptionsCanvas"))?.GetInParents<Canvas>();
        optionsCanvasWasEnabled = optionsCanvas is { Enabled: true };
        optionsCanvas?.Enabled = false;
    }

    private void TakeOverControls()
    {
        // The joystick's controller is disabled below, so a clear image stretched over its node
        // catches the pointer and hands drags to the stick's control.
        if (controls.Find(control => control.isJoystick) is { } stick)
        {
            joystickDragOverlay = stick.rect.Node.AddChild(new Node("LayoutDragOverlay").Stretched().With(
                new Image { Color = Color.Clear, CatchesPointer = true },
                new MobileControlLayoutDragTarget { owner = this, control = stick }));
        }

        var inputs = actionRoot?.GetAllInChildren<Component>(includeInactive: true).Where(part => part is Button or UI_Selectable) ?? [];
        // OfType drops the joystick controller when it is null. Inputs on inactive nodes are
        // included, since some of those nodes are shown further down.
        foreach (var input in inputs.Append(joystickController).OfType<Component>())
        {
            disabledActionInput.Add((input, input.Enabled));
            input.Enabled = false;
        }

        // These are hidden most of the time, and must be seen to be placed.
        foreach (var node in new[] { actionRoot?.Find("Left"), actionRoot?.Find("Right"), joystickController?.joystickBase.Node }.OfType<Node>())
        {
            revealedControls.Add((node, node.Active));
            node.Active = true;
        }
    }

    private void Close()
    {
        Select(null);
        joystickDragOverlay?.Destroy();
        joystickDragOverlay = null;
        // Puts back the recorded value rather than true, so an input that was off before editing
        // stays off. The nodes and the options canvas below follow the same rule.
        disabledActionInput.ForEach(state => state.behaviour.Enabled = state.wasEnabled);
        disabledActionInput.Clear();
        revealedControls.ForEach(state => state.node.Active = state.wasActive);
        revealedControls.Clear();
        optionsCanvas?.Enabled = optionsCanvasWasEnabled;
        optionsCanvas = null;
        setting?.Active = false;
        IsEditing = false;
        UIPopUpCloser.instance.RemoveEscapeListener(Cancel);
        GameManager.PauseGame(false, this);
    }
}
