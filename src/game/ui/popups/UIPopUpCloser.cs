namespace Quenlos.Ui;

/// <summary>Decides what the escape key does: it runs the newest of the actions that popups have left here.</summary>
public sealed class UIPopUpCloser : Component
{
    public static UIPopUpCloser instance = null!;

    private readonly List<Action> escapeListeners = [];

    public void AddEscapeListener(Action action)
    {
        if (!escapeListeners.Contains(action))
        {
            escapeListeners.Insert(0, action);
        }
    }

    /// <summary>For what the key does when no popup is open.</summary>
    public void AddLastResort(Action action)
    {
        escapeListeners.Remove(action);
        escapeListeners.Add(action);
    }

    public void RemoveEscapeListener(Action action) => escapeListeners.Remove(action);

    public void PressEscape() => escapeListeners.FirstOrDefault()?.Invoke();

    protected override void OnCreate() => instance = this;

    protected override void Tick()
    {
        if (Input.WasPressed(Key.Escape))
        {
            PressEscape();
        }
    }
}
