namespace Quenlos.Engine;

/// <summary>A control that each tap switches on or off.</summary>
public sealed class Toggle : Control, IPointerTap
{
    private bool isOn;

    public Action<bool>? Changed { get; set; }

    /// <summary>Shown while it is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetQuietly(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        Mark?.Active = on;
    }

    public void OnPointerTap(UiPointer pointer) => IsOn ^= Interactable;

    protected override void OnCreate() => SetQuietly(isOn);
}
