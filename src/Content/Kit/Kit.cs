namespace Zarvok2.Content;

/// <summary>
/// The vocabulary of every screen. Each word makes a child of the object that it is said to and returns that child's
/// main component. Sizes are pixels, y is up, and at equal z whatever is said later lies on top and takes the touch.
/// </summary>
public static partial class Kit
{
    /// <summary>A UI camera sees this many units before and behind itself, so a screen can hang right under it.</summary>
    private const float ViewDepth = 50;

    extension(SceneObject parent)
    {
        /// <summary>A flat camera on the UI origin that draws one layer over the lower cameras and takes its touches.</summary>
        public UICamera UiCamera(string name, int layer, float depth) =>
            parent.FlatCamera(name, layer, depth).Owner.Add(new UICamera());

        /// <summary>A camera like <c>UiCamera</c> that only draws.</summary>
        public Camera FlatCamera(string name, int layer, float depth) =>
            parent
                .Child(name)
                .OnLayer(layer)
                .Add(
                    new Camera
                    {
                        Orthographic = true,
                        FitsScreen = true,
                        Near = -ViewDepth,
                        Far = ViewDepth,
                        Depth = depth,
                        LayerMask = Layers.Mask(layer),
                        Clear = ClearMode.Depth,
                    }
                );

        /// <summary>An empty object held at a corner or an edge of the screen, inside its safe area.</summary>
        public SceneObject Anchored(string name, Anchor point) =>
            parent
                .Child(name)
                .Px((point.Fraction.X - 0.5f) * Screen.Width, (point.Fraction.Y - 0.5f) * Screen.Height)
                .With(
                    new ScreenAnchor { Point = point, camera = parent.GetInParents<Camera>() },
                    new SafeAreaCameraAnchor()
                );

        /// <summary>Keeps room for the "Not saved" mark, whose centre stands this far from the object, in pixels.</summary>
        public SceneObject MarkPlace(float x, float y) =>
            parent.Child("UnsavedMarkPlace").Px(x, y).With(new MarkPlace());

        /// <summary>Gives the object a touch area over the whole screen, whatever its shape, centred on it.</summary>
        public UIItem TouchableScreen(Action? onClick = null)
        {
            var item = parent.Touchable(Screen.Width, Screen.Height, onClick);
            parent.Add(new ScreenFill());
            return item;
        }

        /// <summary>
        /// An empty object for a group laid out about the middle of a 1136 x 640 screen, which keeps the group as far from
        /// a corner or an edge of a screen of any shape as it is there. On the 1136 x 640 screen it stands in the middle.
        /// </summary>
        public SceneObject Pinned(string name, Anchor point) =>
            parent
                .Child(name)
                .With(
                    new ScreenAnchor
                    {
                        Point = point,
                        OffsetPixels =
                            (new Vector2(0.5f) - point.Fraction)
                            * new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight),
                        camera = parent.GetInParents<Camera>(),
                    }
                );

        /// <summary>
        /// Like <see cref="Pinned"/>, but in its parent's space, so that the group also follows a parent that slides.
        /// </summary>
        public SceneObject Spread(string name, Anchor point) =>
            parent.Child(name).With(new ScreenSpread { Point = point });

        /// <summary>Places the object, in pixels from its parent. Its z stays.</summary>
        public SceneObject Px(float x, float y) =>
            parent.At(x / Screen.PixelsPerUnit, y / Screen.PixelsPerUnit, parent.LocalPosition.Z);

        /// <summary>Gives the object itself a touch area, centred on it.</summary>
        public UIItem Touchable(float width, float height, Action? onClick = null)
        {
            parent.Add(new BoxCollider { Size = new Vector3(width, height, 0) / Screen.PixelsPerUnit });
            return parent.Add(new UIItem { onClick = onClick is null ? null : _ => onClick() });
        }

        /// <summary>Spaces the children that the object has now evenly from left to right, centred on it.</summary>
        public SceneObject AsRow(float pitch) => parent.AsGrid(parent.Children.Count, pitch, 0);

        public SceneObject AsColumn(float pitch) => parent.AsGrid(1, 0, pitch);

        /// <summary>Lays the children out in reading order, centred on the object.</summary>
        public SceneObject AsGrid(int columns, float pitchX, float pitchY)
        {
            var lastRow = (parent.Children.Count - 1) / columns;
            for (var i = 0; i < parent.Children.Count; i++)
                parent
                    .Children[i]
                    .Px((i % columns - (columns - 1) / 2f) * pitchX, (lastRow / 2f - i / columns) * pitchY);
            return parent;
        }
    }

    extension<T>(T widget)
        where T : Component
    {
        /// <summary>Places the widget's object, in pixels from its parent.</summary>
        public T Px(float x, float y)
        {
            widget.Owner.Px(x, y);
            return widget;
        }

        /// <summary>Sets the widget's local z, in units: less is nearer.</summary>
        public T Z(float z)
        {
            widget.Owner.LocalPosition = widget.Owner.LocalPosition with { Z = z };
            return widget;
        }

        /// <summary>Starts the widget's object inactive.</summary>
        public T Unshown()
        {
            widget.Owner.Active = false;
            return widget;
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

        public T Pivoted(Anchor pivot)
        {
            graphic.Pivot = pivot;
            return graphic;
        }
    }

    /// <summary>The name of a family's sprite in one tone, such as "button_grey".</summary>
    public static string SpriteName(string family, Tone tone) => $"{family}_{tone}".ToLowerInvariant();
}
