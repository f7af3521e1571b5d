namespace Quenlos.Player;

/// <summary>For trying the shop: a hidden gesture shows two buttons that change the coin balance while they are held.</summary>
public sealed class UI_Cheat_Mobile : Component
{
    private const float ArmingSeconds = 5;

    public required UI_Selectable btnPlus;
    public required UI_Selectable btnMinus;

    /// <summary>The gesture: tap the first while holding the second and the third.</summary>
    public required List<UI_Selectable> deviceIDs;
    private bool active;

    private bool IsGestureMade => (deviceIDs[0].IsClick && deviceIDs[1].IsHolding && deviceIDs[2].IsHolding)
        || (Input.IsHeld(Key.LeftShift) && Input.WasReleased(Key.RightShift));

    protected override void OnActivate() => StartRoutine(ApplyUI());

    protected override void Tick()
    {
        active ^= IsGestureMade;
        btnPlus.Node.Active = btnMinus.Node.Active = active;
        if (btnPlus.IsHolding)
        {
            UnlockableSystem.instance.currentCoins++;
        }

        if (btnMinus.IsHolding)
        {
            UnlockableSystem.instance.currentCoins--;
        }
    }

    private IEnumerable<Wait> ApplyUI()
    {
        yield return Wait.RealSeconds(ArmingSeconds);
        deviceIDs.ForEach(button => button.Node.Active = true);
        Manager_Mobile.FitToEdge(Node.Rect, UIOptionsInGame.instance.optionsHeader.Rect.Parent!.SizeDelta.X, 0, 0, 0);
    }
}
