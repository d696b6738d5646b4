namespace Velmor.Engine.UI;

/// <summary>
/// The words with which layouts place a rectangle in its parent. Each sets one axis or both, and returns what it was
/// called on. A rectangle starts centred; distances are measured inwards from the named edge.
/// </summary>
public static class Placement
{
    extension<T>(T part)
        where T : IPart
    {
        public T Size(float width, float height) => part.Wide(width).Tall(height);

        public T Size(float side) => part.Size(side, side);

        public T Wide(float width) => part.Resize(Axis.Horizontal, width);

        public T Tall(float height) => part.Resize(Axis.Vertical, height);

        /// <summary>Centres the rectangle on a point measured from the parent's centre, y up.</summary>
        public T At(float x, float y) => part.CenterX(x).CenterY(y);

        public T CenterX(float x = 0) => part.Pin(Axis.Horizontal, 0.5f, x);

        public T CenterY(float y = 0) => part.Pin(Axis.Vertical, 0.5f, y);

        public T Left(float distance = 0) => part.Pin(Axis.Horizontal, 0, distance);

        public T Right(float distance = 0) => part.Pin(Axis.Horizontal, 1, -distance);

        public T Bottom(float distance = 0) => part.Pin(Axis.Vertical, 0, distance);

        public T Top(float distance = 0) => part.Pin(Axis.Vertical, 1, -distance);

        /// <summary>Stretches over the parent, less the margins. A single side overrides its axis.</summary>
        public T Fill(
            float x = 0,
            float y = 0,
            float? left = null,
            float? right = null,
            float? top = null,
            float? bottom = null
        ) => part.FillX(left ?? x, right ?? x).FillY(top ?? y, bottom ?? y);

        public T FillX(float left = 0, float? right = null) => part.Span(Axis.Horizontal, left, right ?? left);

        public T FillY(float top = 0, float? bottom = null) => part.Span(Axis.Vertical, bottom ?? top, top);

        /// <summary>Moves the point about which the rectangle scales and turns, and leaves the rectangle where it is.</summary>
        public T Pivoted(float x, float y)
        {
            var rect = (Rect)part.Node;
            var (min, max) = (rect.OffsetMin, rect.OffsetMax);
            rect.Pivot = new Vector2(x, y);
            rect.SetOffsets(min, max);
            return part;
        }

        /// <summary>Clips what is below the node to its rectangle.</summary>
        public T Clipped() => part.With(new Mask());

        /// <summary>Lets the hit test find the rectangle, which then shields what lies behind it.</summary>
        public T Hittable() => part.With(new HitArea());

        private T Resize(Axis axis, float length)
        {
            var rect = (Rect)part.Node;
            if (rect.AnchorMin.Along(axis) != rect.AnchorMax.Along(axis))
            {
                part.Pin(axis, 0.5f, 0);
            }
            rect.SizeDelta = rect.SizeDelta.WithAlong(axis, length);
            return part;
        }

        private T Pin(Axis axis, float anchor, float offset)
        {
            var rect = (Rect)part.Node;
            rect.AnchorMin = rect.AnchorMin.WithAlong(axis, anchor);
            rect.AnchorMax = rect.AnchorMax.WithAlong(axis, anchor);
            rect.Pivot = rect.Pivot.WithAlong(axis, anchor);
            rect.AnchoredPosition = rect.AnchoredPosition.WithAlong(axis, offset);
            return part;
        }

        private T Span(Axis axis, float lowMargin, float highMargin)
        {
            var rect = (Rect)part.Node;
            rect.AnchorMin = rect.AnchorMin.WithAlong(axis, 0);
            rect.AnchorMax = rect.AnchorMax.WithAlong(axis, 1);
            rect.SetOffsets(rect.OffsetMin.WithAlong(axis, lowMargin), rect.OffsetMax.WithAlong(axis, -highMargin));
            return part;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Faded(float alpha) => graphic.Tinted(graphic.Color.WithAlpha(alpha));
    }

    extension(Label label)
    {
        public Label AlignLeft() => label.Styled(label.Style with { Justify = 0 });

        public Label AlignRight() => label.Styled(label.Style with { Justify = 1 });

        public Label AlignCenter() => label.Styled(label.Style with { Justify = 0.5f });

        public Label AlignTop() => label.Set(label => label.VerticalAlign = 0);

        public Label Styled(TextStyle style) => label.Set(label => label.Style = style);

        /// <summary>Shows the text as it is, tags and all: for what players have written.</summary>
        public Label Plain() => label.Styled(label.Style with { RichText = false });

        /// <summary>Sizes the rectangle to the text, which then never shrinks.</summary>
        public Label Fitted() => label.Set(label => label.MinFontSize = 0).With(new FitText());
    }
}
