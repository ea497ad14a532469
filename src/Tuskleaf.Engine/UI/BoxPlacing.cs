namespace Tuskleaf.Engine;

/// <summary>Chainable steps that place a box, or a component whose node is one. Units are the screen's; y is up.</summary>
public static class BoxPlacing
{
    extension(Component component)
    {
        /// <summary>The component's node as a rectangle.</summary>
        public Box Box => (Box)component.Node;
    }

    extension<T>(T thing)
        where T : IOnStage
    {
        public T Sized(float width, float height)
        {
            ((Box)thing.Node).Size = new Vector2(width, height);
            return thing;
        }

        /// <summary>Offsets the box from its anchor, which is the parent's centre unless it was pinned.</summary>
        public T At(float x, float y)
        {
            ((Box)thing.Node).Offset = new Vector2(x, y);
            return thing;
        }

        /// <summary>Puts that point of the box on the same point of its parent, then offsets it.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            var box = (Box)thing.Node;
            box.AnchorMin = box.AnchorMax = box.Pivot = anchor;
            return thing.At(x, y);
        }

        /// <summary>Puts the centre of the box on that point of its parent, then offsets it.</summary>
        public T CentredOn(Vector2 anchor, float x = 0, float y = 0)
        {
            ((Box)thing.Pinned(anchor, x, y).Node).Pivot = Anchor.Centre;
            return thing;
        }

        public T Filling(float margin = 0) => thing.Inset(margin, margin, margin, margin);

        /// <summary>Stretches the box over its parent, leaving a margin at each side.</summary>
        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            var box = (Box)thing.Node;
            (box.AnchorMin, box.AnchorMax, box.Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre);
            return thing.Sized(-left - right, -top - bottom).At((left - right) / 2, (bottom - top) / 2);
        }

        public T Tilted(float degrees)
        {
            ((Box)thing.Node).Angle = degrees;
            return thing;
        }

        public T Blocking()
        {
            ((Box)thing.Node).Blocks = true;
            return thing;
        }

        public T Clipping(float radius = 0)
        {
            var box = (Box)thing.Node;
            (box.Clips, box.ClipRadius) = (true, radius);
            return thing;
        }
    }
}
