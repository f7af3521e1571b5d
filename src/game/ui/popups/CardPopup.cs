namespace Quenlos.Ui;

/// <summary>A popup that is a card with a close button, and that follows the active camera in the windowed view.</summary>
public abstract class CardPopup : Popup
{
    public required Button closeButton;
    public Canvas? popupCanvas;

    private (Button Button, Action Press)[] bindings = [];

    public Image popupBackground => backdrop;

    public UiRect popupPanel => panel;

    /// <summary>Its buttons, and what each of them does.</summary>
    protected abstract (Button Button, Action Press)[] Buttons { get; }

    public void OnActiveCameraChange(Camera? camera) =>
        popupCanvas?.Camera = GameManager.windowStatus == WindowStatus.InGame ? null : camera;

    protected override void OnCreate()
    {
        popupCanvas ??= Node.Get<Canvas>();
        base.OnCreate();
    }

    protected override void OnFirstFrame()
    {
        bindings = Buttons;
        foreach (var (button, press) in bindings)
        {
            button.Clicked += press;
        }

        MultiCam.instance?.callbackActiveCameraChange += OnActiveCameraChange;
        OnActiveCameraChange(Camera.Main);
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        foreach (var (button, press) in bindings)
        {
            button.Clicked -= press;
        }

        MultiCam.instance?.callbackActiveCameraChange -= OnActiveCameraChange;
    }

    /// <summary>Makes this the one popup of its kind. If there is one already, this one goes, and the answer is no.</summary>
    protected bool Claim<T>(ref T? instance) where T : CardPopup
    {
        if (instance.IsAlive() && instance != this)
        {
            Node.Destroy();
            return false;
        }

        instance = (T)this;
        return true;
    }

    protected void Release<T>(ref T? instance) where T : CardPopup => instance = instance == this ? null : instance;
}
