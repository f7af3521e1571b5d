/*
 * Builds the canvas of touch controls and wires it to the input component. Build first makes the
 * look area, the joystick and five buttons, keeping hold of each one's component, and then passes
 * those to Inputs at the end. The cheat panel and the layout card hang beside the controls on the
 * same screen, outside the group that fades them. Joystick, Button and Outline make the single
 * pieces.
 */
namespace Quenlos.Content;

/// <summary>The touch controls: the whole screen to look with, a stick for the left thumb, and buttons for the right.</summary>
public static class MobileCanvas
{
    /// <summary>
    /// Only the method is handed over here. Build uses the faces below, which are set after this
    /// field, so it must not run before they are.
    /// </summary>
    public static readonly Template<Node> Template = new(Build);

    private const float DegreesPerPixel = 0.1f;
    private const float StickRange = 85;
    private const float ActionSize = 184;
    private const float MoveSize = 112;

    // The stick's zone stays clear of the middle of the screen even at the largest size.
    private static readonly Vector2 StickZone = new(0.34f, 0.55f);
    private static readonly Sprite LeftFace = TouchPictures.Disc(Theme.Go);
    private static readonly Sprite RightFace = TouchPictures.Disc(Palette.Tomato);
    private static readonly Sprite MoveFace = TouchPictures.Disc(Palette.Teal);

    /// <summary>
    /// The "out" variables are filled while the controls are put together, so the controls must be
    /// made before Inputs reads them.
    /// </summary>
    private static Node Build()
    {
        var fade = new CanvasGroup();

        // Saved layouts count the controls in this order.
        var controls = new Node("Controls").Stretched().With(
            fade,
            new UI_ToggleLink { canvas = fade },
            new Node("CameraArea").Stretched().With(new TouchArea()).Keep(out TouchArea cameraArea),
            Joystick().Keep(out JoystickController joystick),
            new Node("Action").Stretched().With(
                new CanvasGroup { Alpha = 0.92f },
                Button("Left", LeftFace, Icons.Hand, Icons.MouseLeft, ActionSize, new(-345, 295)).Keep(out UI_Selectable left),
                Button("Right", RightFace, Icons.Use, Icons.MouseRight, ActionSize, new(-135, 335)).Keep(out UI_Selectable right),
                Button("Zoom", MoveFace, Icons.Zoom, Icons.KeyCap("Ctrl"), MoveSize, new(-365, 105)).Keep(out UI_Selectable zoom),
                Button("Crouch", MoveFace, TouchPictures.Crouch, Icons.KeyCap("C"), MoveSize, new(-232, 105)).Keep(out UI_Selectable crouch),
                Button("Run", MoveFace, TouchPictures.Run, Icons.KeyCap("Shift"), MoveSize, new(-99, 105)).Keep(out UI_Selectable run)));
        // Starts hidden, as running is off. It becomes the button's first child, so the icon, hint
        // and outline come after it.
        run.mark = run.Node.AddChild(new Node("Mark") { Active = false }).Add(new Image(TouchPictures.SwitchedOn));
        run.mark.Node.SiblingIndex = 0;

        return Widgets.Screen("MobileCanvas", CanvasOrder.TouchControls).With(
            controls,
            CheatPanel.Build(),
            LayoutPanel.Build(),
            new MobileControlLayoutEditor(),
            new Inputs
            {
                joyMove = joystick,
                touchCam = cameraArea,
                btnLeft = left,
                btnRight = right,
                btnZoom = zoom,
                btnCrouch = crouch,
                btnRunning = run,
                joySpeed = new Vector2(DegreesPerPixel, 1),
            });
    }

    /// <summary>
    /// The anchors stretch the zone from the bottom left corner over 34% of the width and 55% of
    /// the height, so it follows the screen's shape while the stick keeps its size.
    /// </summary>
    private static Node Joystick()
    {
        var handle = new Node("Handle").Sized(124, 124).With(new Image(TouchPictures.StickHandle));
        var stickBase = new Node("Base").Sized(270, 270).Anchored(Align.Center, -50, -50).With(new Image(TouchPictures.StickBase), handle);
        return new Node("Joystick").With(
            new UiRect { AnchorMin = Vector2.Zero, AnchorMax = StickZone },
            new CanvasGroup { Alpha = 0.92f },
            new JoystickController { joystickBase = stickBase.Rect, handle = handle.Rect, joystickRange = StickRange },
            stickBase,
            Outline(300));
    }

    /// <summary>
    /// Both anchors sit in the bottom right corner, so fromCorner has a negative x and size is the
    /// true width and height.
    /// </summary>
    private static Node Button(string name, Sprite face, Sprite symbol, Sprite key, float size, Vector2 fromCorner)
    {
        const float HintHeight = 46;
        var content = new Image(face);
        var icon = Widgets.Icon(symbol, size * 0.5f).Anchored(Align.Center, 0, size * 0.03f);
        // Width follows the key picture's own proportions, and the hint hangs about 21 below the
        // button's edge.
        var hint = Widgets.Icon(key, HintHeight).Sized(HintHeight * key.Aspect, HintHeight).Anchored(Align.Bottom, 0, -HintHeight * 0.45f);
        return new Node(name).With(
            new UiRect { AnchorMin = Vector2.UnitX, AnchorMax = Vector2.UnitX, AnchoredPosition = fromCorner, SizeDelta = new(size) },
            content,
            new Button(),
            new UI_Selectable { content = content, icon = icon.Require<Image>() },
            new MouseHint { hint = hint },
            icon,
            hint.Inactive(),
            Outline(size * 1.14f));
    }

    /// <summary>
    /// At 1.14 times the size, the small buttons' outlines are about 128 wide and stand 133 apart,
    /// so they don't touch.
    /// </summary>
    private static Node Outline(float size) => new Node("dottedLine").Sized(size, size).With(new Image(TouchPictures.Outline)).Inactive();
}
