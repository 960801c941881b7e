namespace Zarvok2.Content;

public static partial class Kit
{
    extension(SceneObject parent)
    {
        /// <summary>A sprite, scaled so that its longer side has <paramref name="size"/> pixels if that is given.</summary>
        public Sprite Picture(string name, string sprite, float? size = null) =>
            parent.Child(name).Add(Fitted(new Sprite { SpriteName = sprite }, size));

        public ClippedSprite Clipped(string name, string sprite, float? size = null) =>
            parent.Child(name).Add(Fitted(new ClippedSprite { SpriteName = sprite }, size));

        public SlicedSprite Sliced(string name, string sprite, float width, float height) =>
            parent.Child(name).Add(new SlicedSprite { SpriteName = sprite, Dimensions = new(width, height) });

        public SlicedSprite Panel(string name, float width, float height, Skin skin = Skin.Window) =>
            parent.Sliced(name, $"panel_{skin}".ToLowerInvariant(), width, height);

        /// <summary>A window with a ribbon over its top edge, and a close button at its corner if it can be closed.</summary>
        public (SceneObject Owner, TextMesh Title) Window(
            string name,
            string title,
            float width,
            float height,
            Action? onClose = null
        )
        {
            var window = parent.Panel(name, width, height).Owner;
            var heading = window.Ribbon("Title", title, Math.Min(width - 110, 500));
            heading.Owner.Parent!.Px(0, height / 2 - 14);
            if (onClose is not null)
                window.CloseButton(onClose).Px(width / 2 - 18, height / 2 - 18);
            return (window, heading);
        }

        /// <summary>A heading on a cloth banner 76 pixels high. The banner is the returned text's parent: place that.</summary>
        public TextMesh Ribbon(string name, string text, float width, Tone tone = Tone.Blue) =>
            parent
                .Sliced(name, SpriteName("ribbon", tone), width, 76)
                .Owner.Label("Text", text, TextStyle.Title.Sized(29), width - 116)
                .Px(0, 7);

        public SlicedSprite Divider(float width) => parent.Sliced("Divider", "divider", width, 14);

        /// <summary>A sheet of one colour over the whole screen, which lets touches through. A black one dims what it covers.</summary>
        public SlicedSprite Cover(string name, string sprite = "solid")
        {
            var cover = parent.Sliced(name, sprite, Screen.Width + 8, Screen.Height + 8);
            cover.Owner.Add(new ScreenFill { MarginPixels = new(8, 8) });
            if (sprite == "black")
                cover.Owner.Add(new Dimmer());
            return cover;
        }

        /// <summary>Dims the whole screen and takes every touch that nothing in front of it takes.</summary>
        public SlicedSprite Overlay(string name, Action? onClick = null)
        {
            var overlay = parent.Cover(name).Tinted(UiColors.Dimming);
            overlay.Owner.Add(new Dimmer());
            overlay.Owner.Touchable(overlay.Dimensions.X, overlay.Dimensions.Y, onClick);
            return overlay;
        }

        /// <summary>A square frame in the colour of an item quality from 0 to 7.</summary>
        public SlicedSprite ItemFrame(string name, float size, int quality = 0) =>
            parent.Sliced(name, KitSprites.QualityFrames[quality], size, size);

        /// <summary>
        /// A track with a fill, "progressBar", whose <c>ClipTopRight.X</c> is the value. The track is the returned
        /// fill's parent: place that.
        /// </summary>
        public ClippedSprite Bar(string name, float width, float height, Tone tone = Tone.Green, float value = 1)
        {
            const float Rim = 3.5f;
            var fill = parent
                .Sliced(name, "bar_track", width, height)
                .Owner.Clipped("progressBar", SpriteName("bar", tone));
            fill.Dimensions = new Vector2(width - 2 * Rim, height - 2 * Rim);
            fill.ClipTopRight = new Vector2(value, 1);
            return fill;
        }

        /// <summary>
        /// A text. With a width it wraps or shrinks, as its style says, and with a height too it always fits that box.
        /// </summary>
        public TextMesh Label(
            string name,
            string text,
            TextStyle style,
            float width = 0,
            float height = 0,
            Anchor pivot = Anchor.MiddleCenter
        ) =>
            parent
                .Child(name)
                .Add(
                    new TextMesh
                    {
                        Text = text,
                        Font = style.Font,
                        FontSize = style.Size,
                        Color = style.Color,
                        Color2 = style.Foot ?? style.Color,
                        UseGradient = style.Foot is not null,
                        OutlineColor = UiColors.Outline,
                        WrapWidth = style.Wraps ? width : 0,
                        FitBox = new Vector2(width, height),
                        Pivot = pivot,
                    }
                );

        /// <summary>A number on a plate with an icon at its left end. The plate is the returned text's parent: place that.</summary>
        public TextMesh Counter(string name, string icon, string text, float width)
        {
            var plate = parent.Panel(name, width, 44, Skin.Plate).Owner;
            plate.Picture("Icon", icon, 52).Px(18 - width / 2, 0);
            return plate.Label("Text", text, TextStyle.Number, width - 60).Px(16, 1);
        }

        /// <summary>A ring of eight dots, hanging 30 pixels below its object.</summary>
        public LoadingCircular Spinner(string name)
        {
            var spinner = parent.Child(name);
            var dots = Enumerable.Range(0, LoadingCircular.Dots).Select(i => spinner.Picture($"Dot{i}", "dot").Owner);
            return spinner.Add(new LoadingCircular { loadingDotAr = [.. dots] });
        }

        /// <summary>A padlock that can spring open.</summary>
        public LockIcon_Animator Padlock(string name, float size)
        {
            // It opens mirrored, so it is built mirrored.
            var padlock = parent.Child(name).Scaled(-1, 1);
            return padlock.Add(
                new LockIcon_Animator
                {
                    LockHead = padlock.Clipped("Head", "lock_head", size).Owner,
                    LockBody = padlock.Clipped("Body", "lock_body", size).Owner,
                    TargetDegree = 25,
                    SimulationSpeed = 1,
                    MaxFadeSize = 0.5f,
                }
            );
        }
    }

    private static T Fitted<T>(T sprite, float? size)
        where T : SpriteBase
    {
        if (size is { } side && sprite.Size != Vector2.Zero)
            sprite.Scale = new Vector3(new Vector2(side / Math.Max(sprite.Size.X, sprite.Size.Y)), 1);
        return sprite;
    }
}
