namespace Quenlos.Ui;

/// <summary>A dot on a slider's handle that shows while the slider stands in its middle, where the default is.</summary>
public sealed class SliderHandleDot : Component
{
    private Slider? slider;
    private Image? img;
    private bool initialized;

    public void OnValueChanged(float value)
    {
        Initialize();
        img?.Enabled = slider!.Value == slider.Max / 2;
    }

    protected override void OnFirstFrame() => OnValueChanged(0);

    // The panels also set their sliders quietly, which no handler hears.
    protected override void LateTick() => OnValueChanged(0);

    private void Initialize()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        slider = Node.Parent?.GetInParents<Slider>();
        if (slider is null)
        {
            Log.Info($"The handle dot has no slider among its parents: {Node.Name}");
            return;
        }

        slider.Changed += OnValueChanged;
        img = Node.Get<Image>();
    }
}
