namespace Cobbleton.Game.UI;

/// <summary>Adjusts a part of a layout and returns it, so that it can be placed and kept in a field in one expression.</summary>
public static class Modifiers
{
    extension<T>(T part)
        where T : Component
    {
        /// <summary>Animation clips, tests and tools find a part by its name.</summary>
        public T Named(string name) => part.Configured(_ => part.Node.Name = name);

        /// <summary>Offsets it from its anchor, at first the parent's middle, with y up; in a row or column it floats.</summary>
        public T At(float x, float y) => part.WithRect(rect => (rect.AnchoredPosition, rect.IgnoresLayout) = (new(x, y), true));

        /// <summary>Puts its middle on one of the parent's <see cref="Anchor"/> points.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => part.WithRect(rect => rect.SetAnchor(anchor)).At(x, y);

        /// <summary>Puts its own edge or corner on the same one of the parent.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => part.WithRect(rect => rect.Pivot = anchor).At(anchor, x, y);

        public T Sized(float width, float height) =>
            part.WithRect(rect => (rect.Fit, rect.Size) = (Fit.None, new Vector2(width, height)));

        public T Wide(float width) => part.WithRect(rect => (rect.Fit, rect.Width) = (rect.Fit & ~Fit.Width, width));

        public T Tall(float height) => part.WithRect(rect => (rect.Fit, rect.Height) = (rect.Fit & ~Fit.Height, height));

        /// <summary>Covers its parent, less a margin.</summary>
        public T Stretched(float margin = 0) => part.Stretched(new Insets(margin));

        public T Stretched(Insets margins) =>
            part.WithRect(rect => (rect.Fit, rect.IgnoresLayout) = (Fit.None, true)).WithRect(rect => rect.Stretch(margins));

        /// <summary>Changes how large it looks, not the room that it takes in a row or column.</summary>
        public T Scaled(float scale) => part.Configured(_ => part.Node.LocalScale = new Vector2(scale));

        public T Rotated(float degrees) => part.Configured(_ => part.Node.LocalRotation = degrees);

        /// <summary>Rows and columns close the gap of an inactive part.</summary>
        public T Inactive() => part.Configured(_ => part.Node.IsActive = false);

        /// <summary>Draws a sliced sprite, such as "ui/card", behind a group, row or column.</summary>
        public T Backed(string sprite) => part.With(new Image(Sprites.Get(sprite)) { DrawMode = SpriteDrawMode.Sliced });

        /// <summary>Hides whatever sticks out of it.</summary>
        public T Clipped() => part.With(new RectMask());

        public T Pulsing() => part.With(new IdleMotion { Pulse = 0.04f });

        public T Bobbing(float height = 10) => part.With(new IdleMotion { Bob = height });

        public T Spinning(float degreesPerSecond = -20) => part.With(new IdleMotion { Spin = degreesPerSecond });

        public T With(Component component) => part.Configured(_ => part.Node.Add(component));

        /// <summary>Adds a component to the part's node and returns that component instead.</summary>
        public TAdded As<TAdded>(TAdded component)
            where TAdded : Component => part.Node.Add(component);

        public T Containing(params IEnumerable<Element> children)
        {
            foreach (var child in children.Select(element => element.Node).OfType<Node>())
            {
                part.Node.AddChild(child);
            }

            return part;
        }

        public T Configured(Action<T> configure)
        {
            configure(part);
            return part;
        }

        private T WithRect(Action<RectTransform> configure) => part.Configured(_ => configure(part.Node.Rect));
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color) => graphic.Configured(_ => graphic.Color = color);

        /// <summary>Keeps touches from what lies behind it.</summary>
        public T Blocking() => graphic.Configured(_ => graphic.RaycastTarget = true);
    }

    extension(LayoutGroup group)
    {
        public LayoutGroup Spaced(float spacing) => group.Configured(_ => group.Spacing = new Vector2(spacing));

        public LayoutGroup Padded(float padding) => group.Padded(padding, padding);

        public LayoutGroup Padded(float horizontal, float vertical) => group.Padded(new Insets(horizontal, vertical));

        public LayoutGroup Padded(Insets padding) => group.Configured(_ => group.Padding = padding);

        public LayoutGroup Aligned(Vector2 anchor) => group.Configured(_ => group.Alignment = anchor);

        public LayoutGroup AtLeast(float width, float height = 0) => group.Configured(_ => group.MinSize = new(width, height));
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 anchor) => label.Configured(_ => label.Alignment = anchor);

        public Label FontSized(float size) => label.Configured(_ => label.FontSize = size);

        /// <summary>Shrinks the text rather than grow wider than this.</summary>
        public Label AtMost(float width) => label.Configured(_ => label.MaxWidth = width);

        /// <summary>Breaks into lines of this width and grows downwards.</summary>
        public Label Wrapped(float width) => label.Configured(_ => label.Wraps = true).Wide(width);

        /// <summary>Shows tags as written. For names and anything else that a player typed.</summary>
        public Label Literal() => label.Configured(_ => label.IsLiteral = true);
    }
}
