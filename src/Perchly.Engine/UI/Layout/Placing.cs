namespace Perchly.Engine;

/// <summary>A node, or a component standing for the node it is on.</summary>
public interface INodeHandle
{
    Node Node { get; }
}

/// <summary>The words that follow a layout expression. Each hands back what it was given, with its type intact.</summary>
public static class Placing
{
    extension<T>(T self)
        where T : INodeHandle
    {
        /// <summary>Keeps hold of something in the middle of an expression, to bind it afterwards.</summary>
        public T As(out T handle) => handle = self;

        public T Named(string name) => self.Set(node => node.Name = name);

        /// <summary>Starts out inactive.</summary>
        public T Hidden(bool hidden = true) => self.Set(node => node.IsActive = !hidden);

        public T Faded(float alpha) => self.Set(node => node.Alpha = alpha);

        /// <summary>Drawn larger or smaller, without taking more or less room.</summary>
        public T Scaled(float scale) => self.Set(node => node.Scale *= scale);

        public T Mirrored() => self.Set(node => node.Scale *= new Vector2(-1, 1));

        public T Rotated(float degrees) => self.Set(node => node.Rotation = degrees);

        /// <summary>Lets the pointer through to whatever lies behind.</summary>
        public T Untouchable() => self.Set(node => node.BlocksInput = false);

        /// <summary>Attaches components to the same node.</summary>
        public T With(params Component[] components)
        {
            foreach (var component in components)
                self.Node.Add(component);
            return self;
        }

        /// <summary>Attaches a component and carries on with that: <c>Row(gap, icon, text).Into(new Button())</c>.</summary>
        public TComponent Into<TComponent>(TComponent component)
            where TComponent : Component =>
            self.Node.Add(component);

        /// <summary>Appends children.</summary>
        public T Holding(params Node[] children)
        {
            foreach (var child in children)
                self.Node.Add(child);
            return self;
        }

        /// <summary>Fixes the size. An axis given as 0 keeps following the content.</summary>
        public T Sized(float width, float height) => self.Set(node => node.SizeOffset = new(width, height));

        public T Sized(float side) => self.Sized(side, side);

        public T Width(float width) => self.Sized(width, self.Node.SizeOffset.Y);

        public T Height(float height) => self.Sized(self.Node.SizeOffset.X, height);

        /// <summary>As wide as the content, which wraps at <paramref name="width"/>.</summary>
        public T MaxWidth(float width) => self.Set(node => node.Placement = node.Placement with { MaxWidth = width });

        /// <summary>Takes a share of the room left over along its row or column.</summary>
        public T Grow(float share = 1) => self.Set(node => node.Placement = node.Placement with { Grow = share });

        /// <summary>Spans its column's width, its row's height, or its whole stack or grid cell.</summary>
        public T Fill() => self.Set(node => node.Placement = node.Placement with { Fill = true });

        /// <summary>
        /// Out of the flow, with its own <paramref name="anchor"/> point on the parent's and moved from there; y is up.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            self.Pin(anchor.ToPoint(), anchor.ToPoint(), anchor.ToPoint(), new(x, y));

        /// <summary>Out of the flow, with its middle on a point of the parent, like a badge on a corner.</summary>
        public T CenteredOn(Anchor anchor, float x = 0, float y = 0) =>
            self.Pin(anchor.ToPoint(), anchor.ToPoint(), Anchor.Center.ToPoint(), new(x, y));

        /// <summary>Out of the flow and covering the parent, like a background. Negative margins reach beyond it.</summary>
        public T Stretched(Insets margins = default) => self.Docked(Anchor.Center, margins);

        /// <summary>Out of the flow, along the whole of one edge of the parent, and as thick as its size or content.</summary>
        public T Docked(Anchor edge, Insets margins = default)
        {
            var point = edge.ToPoint();
            var (min, max, size) = (point, point, self.Node.SizeOffset);
            for (var axis = 0; axis < 2; axis++)
            {
                if (point[axis] is > 0 and < 1)
                    (min[axis], max[axis], size[axis]) = (0, 1, -margins.Total[axis]);
            }

            return self.Pin(min, max, point, margins.BottomLeft - margins.Total * point).Sized(size.X, size.Y);
        }

        T Pin(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position)
        {
            var node = self.Node;
            (node.AnchorMin, node.AnchorMax, node.Pivot, node.AnchoredPosition) = (anchorMin, anchorMax, pivot, position);
            node.Placement = node.Placement with { Pinned = true };
            return self;
        }

        T Set(Action<Node> change)
        {
            change(self.Node);
            return self;
        }
    }

    extension<T>(T group)
        where T : LayoutGroup
    {
        public T Padded(Insets padding)
        {
            group.Padding = padding;
            return group;
        }

        public T Padded(float horizontal, float vertical) => group.Padded(Insets.Symmetric(horizontal, vertical));

        /// <summary>Where the children gather; the middle unless told otherwise.</summary>
        public T Aligned(Anchor alignment)
        {
            group.Alignment = alignment;
            return group;
        }

        /// <summary>Every child spans the group, as with <c>Fill</c>.</summary>
        public T Filled()
        {
            group.FillChildren = true;
            return group;
        }
    }
}
