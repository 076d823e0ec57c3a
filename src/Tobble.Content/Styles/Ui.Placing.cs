using System.Runtime.CompilerServices;

namespace Tobble.Content;

public static partial class Ui
{
    public static RectTransform Rect(this Component element) => (RectTransform)element.Transform;

    extension<T>(T element)
        where T : Component
    {
        /// <summary>Puts the centre at an offset from the parent's centre. Without a height it is square.</summary>
        /// <remarks>It has priority because a literal 0 would otherwise be taken for an anchor.</remarks>
        [OverloadResolutionPriority(1)]
        public T At(float x, float y, float width, float? height = null) =>
            element.At(Anchor.MiddleCenter, x, y, width, height);

        /// <summary>Puts the centre at an offset from an edge or corner of the parent.</summary>
        public T At(Anchor anchor, float x, float y, float width, float? height = null) =>
            element.Place(
                anchor.ToPoint(),
                anchor.ToPoint(),
                new Vector2(0.5f),
                new Vector2(x, y),
                new Vector2(width, height ?? width)
            );

        /// <summary>Puts an edge or corner at an offset from the same one of the parent, and grows away from it.</summary>
        public T Pin(Anchor anchor, float x, float y, float width, float? height = null) =>
            element.Place(
                anchor.ToPoint(),
                anchor.ToPoint(),
                anchor.ToPoint(),
                new Vector2(x, y),
                new Vector2(width, height ?? width)
            );

        public T Sized(float width, float? height = null) => element.At(0, 0, width, height);

        /// <summary>
        /// Gives the element a second place, which it takes while the window is wider than it is high:
        /// <c>.Pin(Anchor.LowerRight, -22, 640, 180).WhenWide(it => it.Pin(Anchor.LowerRight, -22, 290, 180))</c>.
        /// </summary>
        public T WhenWide(Func<T, T> place)
        {
            var rect = element.Rect();
            var tall = Placement.Of(rect);
            var wide = Placement.Of(place(element).Rect());
            tall.ApplyTo(rect);
            return element.With(new WidePlacement { Tall = tall, Wide = wide });
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public T Inset(float margin) => element.Inset(margin, margin, margin, margin);

        public T Inset(float left, float right, float top, float bottom) =>
            element.Place(
                Vector2.Zero,
                Vector2.One,
                new Vector2(0.5f),
                new Vector2(left - right, bottom - top) / 2,
                -new Vector2(left + right, top + bottom)
            );

        /// <summary>Spans the parent's width, some way below its top.</summary>
        public T TopBand(float gap, float height, float margin = 0) =>
            element.Place(
                Vector2.UnitY,
                Vector2.One,
                new Vector2(0.5f, 1),
                new Vector2(0, -gap),
                new Vector2(-2 * margin, height)
            );

        /// <summary>Spans the parent's width, at an offset up from its middle.</summary>
        public T MiddleBand(float offset, float height) =>
            element.Place(
                new Vector2(0, 0.5f),
                new Vector2(1, 0.5f),
                new Vector2(0.5f),
                new Vector2(0, offset),
                new Vector2(0, height)
            );

        public T BottomBand(float gap, float height, float margin = 0) =>
            element.Place(
                Vector2.Zero,
                Vector2.UnitX,
                new Vector2(0.5f, 0),
                new Vector2(0, gap),
                new Vector2(-2 * margin, height)
            );

        /// <summary>Anticlockwise, in degrees.</summary>
        public T Turned(float degrees)
        {
            element.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
            return element;
        }

        public T Scaled(float scale)
        {
            element.Transform.LocalScale = new Vector3(scale);
            return element;
        }

        public T Named(string name)
        {
            element.Name = name;
            return element;
        }

        public T Inactive()
        {
            element.SceneObject.SetActive(false);
            return element;
        }

        /// <summary>Takes the width of its own text or children.</summary>
        public T FitWidth() => element.With(new SizeFitter { FitsWidth = true });

        public T FitHeight() => element.With(new SizeFitter { FitsHeight = true });

        /// <summary>Stays out of its parent's layout.</summary>
        public T Floating() => element.With(new LayoutElement { IgnoreLayout = true });

        private T Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
        {
            var rect = element.Rect();
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta) = (
                anchorMin,
                anchorMax,
                pivot,
                position,
                size
            );
            return element;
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

        /// <summary>Stops the pointer.</summary>
        public T Solid()
        {
            graphic.TakesHits = true;
            return graphic;
        }

        public T Shadowed() => graphic.With(new SoftShadow());

        public T Glowing()
        {
            graphic.Material = CanvasMaterials.Glow;
            return graphic;
        }
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }
}
