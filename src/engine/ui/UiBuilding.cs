namespace Quenlos.Engine;

/// <summary>Chainable steps for placing interface nodes: <c>new Node("Ok").Anchored(Align.Bottom, 0, 40).Sized(300, 80)</c>.</summary>
public static class UiBuilding
{
    extension(Node node)
    {
        /// <summary>The node's rectangle. One that had none gets one that fills its parent.</summary>
        public UiRect Rect => node.Get<UiRect>() ?? node.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

        /// <summary>Gives it a fixed size, in the middle of its parent unless it is anchored elsewhere.</summary>
        public Node Sized(float width, float height)
        {
            UiRect rect = node.GetOrAdd<UiRect>();
            if (rect.AnchorMin != rect.AnchorMax)
            {
                rect.AnchorMin = rect.AnchorMax = rect.Pivot;
            }

            rect.SizeDelta = new Vector2(width, height);
            return node;
        }

        /// <summary>Pins one of its nine places to the same place of its parent, shifted by x to the right and y upwards.</summary>
        public Node Anchored(Align place, float x = 0, float y = 0)
        {
            UiRect rect = node.GetOrAdd<UiRect>();
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.Point();
            rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Moves the point that it scales and turns about, and leaves it where it is.</summary>
        public Node PivotedAt(Align place)
        {
            UiRect rect = node.Rect;
            (Vector2 min, Vector2 max) = (rect.OffsetMin, rect.OffsetMax);
            rect.Pivot = place.Point();
            rect.SetOffsets(min, max);
            return node;
        }

        /// <summary>Makes it fill its parent, less a margin on each side.</summary>
        public Node Stretched(float left = 0, float right = 0, float top = 0, float bottom = 0)
        {
            node.Rect.Stretch(new Insets(left, right, top, bottom));
            return node;
        }

        /// <summary>Makes it a strip along its parent's top, <paramref name="inset"/> below the edge.</summary>
        public Node AlongTop(float height, float inset = 0, float left = 0, float right = 0) =>
            node.Along(1, new Vector2(left, -inset - height), new Vector2(-right, -inset));

        public Node AlongBottom(float height, float inset = 0, float left = 0, float right = 0) =>
            node.Along(0, new Vector2(left, inset), new Vector2(-right, inset + height));

        private Node Along(float edge, Vector2 min, Vector2 max)
        {
            UiRect rect = node.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
            rect.SetOffsets(min, max);
            return node;
        }
    }
}
