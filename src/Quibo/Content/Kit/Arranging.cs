namespace Quibo.Content;

/// <summary>Points of a rectangle, as fractions from its lower left.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Chained steps that place and wire a draft. Positions are canvas units from the parent's centre, y up.</summary>
public static class Arranging
{
    extension(SceneObject node)
    {
        public SceneObject Named(string name) => node.After(() => node.Name = name);

        public SceneObject At(float x, float y) => node.After(() =>
        {
            if (node.Transform is RectTransform rect)
                rect.AnchoredPosition = new(x, y);
            else
                node.Transform.LocalPosition = new(x, y, node.Transform.LocalPosition.Z);
        });

        /// <summary>Places it by its distance from a point of the parent other than the centre.</summary>
        public SceneObject At(Vector2 anchor, float x, float y) =>
            node.After(() => node.RectTransform.AnchorMin = node.RectTransform.AnchorMax = anchor).At(x, y);

        public SceneObject Sized(float width, float height) =>
            node.After(() => node.RectTransform.SizeDelta = new(width, height));

        /// <summary>Resizes the rectangle, so a sprite in it stays sharp; the transform's scale is left for animation.</summary>
        public SceneObject Resized(float factor) => node.After(() => node.RectTransform.SizeDelta *= factor);

        public SceneObject Pivoted(Vector2 pivot) => node.After(() => node.RectTransform.Pivot = pivot);

        /// <summary>Covers the parent, and reaches <paramref name="beyond"/> past each of its edges.</summary>
        public SceneObject Stretched(float beyond = 0) =>
            node.After(() => (node.RectTransform.AnchorMin, node.RectTransform.AnchorMax) = (Vector2.Zero, Vector2.One))
                .Sized(2 * beyond, 2 * beyond);

        /// <summary>Degrees, anticlockwise.</summary>
        public SceneObject Turned(float angle) => node.After(() => node.Transform.LocalAngle = angle);

        public SceneObject Tinted(Color color) => node.With<Graphic>(graphic => graphic.Color = color);

        /// <summary>Stops presses from reaching what lies behind.</summary>
        public SceneObject Blocking() => node.With<Graphic>(graphic => graphic.BlocksInput = true);

        public SceneObject Hidden() => node.After(() => node.SetActive(false));

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        /// <summary>Attaches a component.</summary>
        public SceneObject With(Component component) => node.After(() => node.Add(component));

        /// <summary>Hands over a component that it has, to be set up or remembered.</summary>
        public SceneObject With<T>(Action<T> use)
            where T : class => node.After(() => use(node.Require<T>()));

        /// <summary>Hands over the object itself, to be remembered.</summary>
        public SceneObject Into(Action<SceneObject> use) => node.After(() => use(node));

        /// <summary>Makes its rectangle pressable, if it is not yet, and calls the handler at each click.</summary>
        public SceneObject OnClick(Action handler) => node.After(() => node.GetOrAdd<Button>().Clicked += handler);

        /// <summary>Calls the handler at each click, without the hand cursor that would promise a button.</summary>
        public SceneObject OnQuietClick(Action handler) => node.After(() => node.GetOrAdd<ClickArea>().Clicked += handler);

        /// <summary>Plays a clip whenever the object is shown.</summary>
        public SceneObject Playing(AnimationClip clip) => node.With(new Animator { Clips = [clip], DefaultClip = clip.Name });

        private SceneObject After(Action step)
        {
            step();
            return node;
        }
    }
}
