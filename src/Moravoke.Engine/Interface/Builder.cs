namespace Moravoke.Engine;

/// <summary>
/// Lets a tree be written as one nested expression. Each step returns what it was called on, so widgets can be caught on the way.
/// </summary>
/// <remarks>
/// Steps set the node themselves rather than through a lambda: in a generic method the compiler makes a lambda's class generic
/// too, and the runtime then loads one for each kind of element and step.
/// </remarks>
public static class Builder
{
    extension<T>(T element) where T : IElement
    {
        /// <summary>Adds children, from back to front.</summary>
        public T With(params IEnumerable<IElement> children)
        {
            foreach (var child in children)
                child.Node.SetParent(element.Node);
            return element;
        }

        /// <summary>Adds a component to the element's own node.</summary>
        public T Having(Component component)
        {
            element.Node.Add(component);
            return element;
        }

        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Node.Active = false;
            return element;
        }

        public T Sized(float width, float height)
        {
            element.Node.SizeDelta = new(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width)
        {
            var node = element.Node;
            node.SizeDelta = node.SizeDelta with { X = width };
            return element;
        }

        public T Tall(float height)
        {
            var node = element.Node;
            node.SizeDelta = node.SizeDelta with { Y = height };
            return element;
        }

        /// <inheritdoc cref="Node.MaxWidth"/>
        public T NoWiderThan(float width)
        {
            element.Node.MaxWidth = width;
            return element;
        }

        /// <summary>Puts the element's own <see cref="Anchor"/> point on the parent's, then moves it right by x and up by y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => element.Anchored(anchor, anchor, anchor, new(x, y));

        /// <summary>Puts the element's middle that far from the parent's middle.</summary>
        public T At(float x, float y) => element.At(Anchor.Center, x, y);

        /// <summary>
        /// Puts the element's middle, rather than its edge, on the parent's anchor point: for badges, and for what turns or pulses.
        /// </summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) => element.Anchored(anchor, anchor, Anchor.Center, new(x, y));

        /// <summary>Stretches over the parent, less a margin.</summary>
        public T Fill(float margin = 0) => element.Fill(margin, margin, margin, margin);

        /// <inheritdoc cref="Fill{T}(T, float)"/>
        public T Fill(float left, float top, float right, float bottom) => element
            .Anchored(Anchor.BottomLeft, Anchor.TopRight, Anchor.Center, new((left - right) / 2, (bottom - top) / 2))
            .Sized(-left - right, -top - bottom);

        /// <summary>A band across the parent, <paramref name="inset"/> below its top.</summary>
        public T AlongTop(float height, float inset = 0, float sides = 0) =>
            element.Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0, -inset)).Sized(-2 * sides, height);

        /// <summary>A band across the parent, <paramref name="inset"/> above its bottom.</summary>
        public T AlongBottom(float height, float inset = 0, float sides = 0) =>
            element.Anchored(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0, inset)).Sized(-2 * sides, height);

        /// <summary>Hangs from the parent's top, across it, down to so far above its bottom.</summary>
        public T DownTo(float inset) =>
            element.Anchored(Anchor.BottomLeft, Anchor.TopRight, Anchor.Top, Vector2.Zero).Sized(0, -inset);

        /// <summary>A band across the parent, its middle <paramref name="y"/> above the parent's.</summary>
        public T Across(float height, float y = 0, float sides = 0) =>
            element.Anchored(Anchor.Left, Anchor.Right, Anchor.Center, new(0, y)).Sized(-2 * sides, height);

        /// <inheritdoc cref="Node.Grow"/>
        public T Growing(float share = 1)
        {
            element.Node.Grow = share;
            return element;
        }

        /// <inheritdoc cref="Node.IgnoresLayout"/>
        public T Floating()
        {
            element.Node.IgnoresLayout = true;
            return element;
        }

        /// <inheritdoc cref="Node.Clips"/>
        public T Clipped()
        {
            element.Node.Clips = true;
            return element;
        }

        /// <inheritdoc cref="Node.IgnoresPointer"/>
        public T Untouchable()
        {
            element.Node.IgnoresPointer = true;
            return element;
        }

        public T Scaled(float scale)
        {
            element.Node.SetScale(scale);
            return element;
        }

        public T Turned(float degrees)
        {
            element.Node.Angle = degrees;
            return element;
        }

        /// <summary>Faces the other way, by a half turn about y.</summary>
        public T Mirrored()
        {
            var node = element.Node;
            node.LocalEuler = node.LocalEuler with { Y = 180 };
            return element;
        }

        /// <summary>Sets the local position, for a node of the world.</summary>
        public T Placed(float x, float y, float z = 0)
        {
            element.Node.LocalPosition = new(x, y, z);
            return element;
        }

        /// <inheritdoc cref="Node.SortOrder"/>
        public T Sorted(int order)
        {
            element.Node.SortOrder = order;
            return element;
        }

        /// <summary>For whatever has no step of its own.</summary>
        public T Also(Action<T> setUp)
        {
            setUp(element);
            return element;
        }

        private T Anchored(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position)
        {
            var node = element.Node;
            (node.AnchorMin, node.AnchorMax, node.Pivot, node.AnchoredPosition) = (min, max, pivot, position);
            return element;
        }
    }

    public static T Tinted<T>(this T graphic, Rgba color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
