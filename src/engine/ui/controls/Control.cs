namespace Quenlos.Engine;

/// <summary>What buttons, toggles and sliders share: a face whose tint shows that it is hovered, pressed or out of use.</summary>
public abstract class Control : Component, IPointerPress, IPointerRelease, IPointerHover, IPointerAway
{
    private const float TintsASecond = 20;
    private static readonly Color HoveredTint = new(0.94f, 0.93f, 0.92f);
    private static readonly Color PressedTint = new(0.8f, 0.78f, 0.76f);
    private static readonly Color UnusableTint = new(0.8f, 0.8f, 0.8f, 0.55f);

    private bool hovered;
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that is tinted; the node's own unless another is given.</summary>
    public Graphic? Face
    {
        get => field ?? Node.Get<Graphic>();
        set;
    }

    private Color WantedTint => !Interactable ? UnusableTint : pressed ? PressedTint : hovered ? HoveredTint : Color.White;

    public virtual void OnPointerPress(UiPointer pointer) => pressed = true;

    public void OnPointerRelease(UiPointer pointer) => pressed = false;

    public void OnPointerHover(UiPointer pointer) => hovered = true;

    public void OnPointerAway(UiPointer pointer) => hovered = false;

    protected override void OnActivate() => Face?.Tint = WantedTint;

    protected override void OnDeactivate()
    {
        hovered = pressed = false;
        Face?.Tint = Color.White;
    }

    protected override void Tick()
    {
        if (Face is { } face)
        {
            face.Tint = Color.Lerp(face.Tint, WantedTint, Time.UnscaledDelta * TintsASecond);
        }
    }
}
