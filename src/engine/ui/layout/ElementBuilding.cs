namespace Sitework.Engine.UI;

/// <summary>Chainable steps for laying a screen out. Offsets are screen units, y upward.</summary>
public static class ElementBuilding
{
    extension(Node node)
    {
        /// <exception cref="InvalidOperationException">The object is no element of the interface.</exception>
        public Rect Rect => node.Require<Rect>();

        /// <summary>Makes an empty element in the middle of this one.</summary>
        public Node Element(string name, float width = 0, float height = 0) =>
            node.Child(name).With(new Rect { Size = new Vector2(width, height) }).At(0, 0);

        /// <summary>Makes an empty element that covers this one but for a margin, and goes on doing so.</summary>
        public Node Cover(string name, float margin = 0) => node.Child(name)
            .With(new Rect { Size = node.Rect.Size - new Vector2(2 * margin), Stretches = true })
            .At(0, 0);

        /// <summary>Puts the element at an offset from the middle of its parent.</summary>
        public Node At(float x, float y) => node.At(Anchor.Center, x, y);

        /// <summary>Puts the element at an offset from one of its parent's <see cref="Anchor"/> points.</summary>
        public Node At(Vector2 anchor, float x, float y)
        {
            node.Rect.Anchor = anchor;
            node.Rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts the widget at an offset from the middle of its parent.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Puts the widget at an offset from one of its parent's <see cref="Anchor"/> points.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            widget.Node.At(anchor, x, y);
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        /// <summary>Starts with its object switched off.</summary>
        public T Hidden()
        {
            widget.Node.Active = false;
            return widget;
        }
    }
}
