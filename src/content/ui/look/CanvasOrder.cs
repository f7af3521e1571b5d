namespace Quenlos.Content;

/// <summary>The screen's canvases, from the back to the front.</summary>
public enum CanvasOrder
{
    Reticle = -10,
    TouchControls = 0,
    Hud = 10,
    Dialog = 20,
    Shop = 30,
    Options = 40,
    Review = 50,
    Popup = 60,
    Confirmation = 70,
    Loading = 75,
    Curtain = 80,
    Toast = 90,
}
