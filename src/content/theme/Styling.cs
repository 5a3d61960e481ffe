namespace Vellorun.Content.Theme;

/// <summary>Places and dresses a part in passing. Each of these returns the object that it was called on.</summary>
public static class Styling
{
    extension(SceneObject part)
    {
        public SceneObject Sized(float width, float height) => part.Wide(width).Tall(height);

        public SceneObject Sized(float side) => part.Sized(side, side);

        public SceneObject Wide(float width) => part.Placed(pane => (pane.Width, pane.MinSize) = (width, pane.MinSize with { X = 0 }));

        public SceneObject Tall(float height) => part.Placed(pane => (pane.Height, pane.MinSize) = (height, pane.MinSize with { Y = 0 }));

        public SceneObject AtLeast(float width, float height = 0) => part.Placed(pane => pane.MinSize = new(width, height));

        public SceneObject FullWidth() => part.Placed(pane => (pane.FillsWidth, pane.Width) = (true, null));

        public SceneObject FullHeight() => part.Placed(pane => (pane.FillsHeight, pane.Height) = (true, null));

        /// <summary>Takes the spare room of its row or column.</summary>
        public SceneObject Growing(float share = 1) => part.Placed(pane => (pane.Grow, pane.FillsWidth) = (share, true));

        /// <summary>At an edge or corner of its parent, outside any row or column, the screen's margin away.</summary>
        public SceneObject Pinned(Vector2 anchor) => part.Pinned(anchor, Ui.ScreenMargin);

        public SceneObject Pinned(Vector2 anchor, Edges margin) =>
            part.Placed(pane => (pane.Anchor, pane.Margin, pane.Floats) = (anchor, margin, true));

        /// <summary>To one side of its place in a row or a column.</summary>
        public SceneObject Towards(Vector2 anchor) => part.Placed(pane => pane.Anchor = anchor);

        public SceneObject Margined(Edges margin) => part.Placed(pane => pane.Margin = margin);

        /// <summary>Keeps clicks from whatever lies behind it.</summary>
        public SceneObject Blocking() => part.Placed(pane => pane.BlocksPointer = true);

        public SceneObject Placed(Action<Pane> change) => part.As(target => change(Pane.Of(target)));

        public SceneObject Padded(Edges padding) => part.Into<Layout>(layout => layout.Padding = padding);

        public SceneObject Spaced(float spacing) => part.Into<Layout>(layout => layout.Spacing = spacing);

        /// <summary>Children of a row or column gather at its start (0), its middle or its end (1).</summary>
        public SceneObject Gathered(float where) => part.Into<Layout>(layout => layout.Gather = where);

        /// <summary>The colour of a button's face, a label, an icon or a shape.</summary>
        public SceneObject Coloured(Colour colour) =>
            part.Find<ButtonLook>() is { } look ? part.As(_ => look.Colour = colour) : part.Into<Artwork>(art => art.Colour = colour);

        public SceneObject FontSize(float size) => part.Into<Label>(label => label.Size = size);

        public SceneObject Aligned(TextAlign align) => part.Into<Label>(label => label.Align = align);

        /// <summary>A text that is the same in every language.</summary>
        public SceneObject Saying(string text) => part.Into<Label>(label => label.Text = text);

        /// <summary>For lettering that stands straight over the 3D scene.</summary>
        public SceneObject Outlined() => part.Into<Label>(label => label.Edge = Ui.Outline);

        /// <summary>Comes in with a short movement whenever it is shown.</summary>
        public SceneObject Arriving(Entrance entrance = Entrance.Pop, float delay = 0) =>
            part.With(new Group(), new Arrival(entrance, delay));

        /// <summary>
        /// Hands over the first such component in the part: <c>.Into&lt;Label&gt;(label => view.Title = label)</c>. A label
        /// with words is preferred to an icon.
        /// </summary>
        public SceneObject Into<T>(Action<T> use) where T : class
        {
            var found = part.AllBelow<T>();
            use(found.Find(each => each is not Label label || label.Font != Font.Icons)
                ?? found.FirstOrDefault()
                ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in \"{part.Name}\"."));
            return part;
        }

        /// <summary>The same, looking only at objects of that name: "Number" for the amount on a price button.</summary>
        public SceneObject Into<T>(string name, Action<T> use) where T : class =>
            part.As(_ => part.SelfAndBelow().First(each => each.Name == name).Into(use));
    }
}
