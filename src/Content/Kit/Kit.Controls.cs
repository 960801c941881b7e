namespace Zarvok2.Content;

public static partial class Kit
{
    public const string TapSound = "SFX_BUTTON_TAP";

    /// <summary>The least width and height of anything that can be touched.</summary>
    private const float SmallestTarget = 44;

    /// <summary>A button's dark lip lifts the middle of its face by this much.</summary>
    private const float Lip = 3;

    extension(SceneObject parent)
    {
        /// <summary>A bevelled button. Pass a null sound where the game's own handler plays one.</summary>
        public UIItem Button(
            string name,
            string text,
            Tone tone = Tone.Green,
            Action? onClick = null,
            float width = 200,
            float height = 64,
            string? sound = TapSound
        )
        {
            var item = Target(parent, name, width, height, onClick);
            var face = item.Owner.Sliced("Face", SpriteName("button", tone), width, height).Owner;
            var style = TextStyle.Heading.Sized(Math.Clamp(height * 0.4f, 16, 34));
            face.Label("Label", text, style, width - 30, height - 14).Px(0, Lip).LineHeight = 1.1f;
            return Sinking(item, face, sound);
        }

        /// <summary>A round button that shows a sprite, usually one of the "glyph_" signs.</summary>
        public UIItem RoundButton(
            string name,
            string icon,
            Tone tone = Tone.Wood,
            Action? onClick = null,
            float size = 64,
            string? sound = TapSound
        )
        {
            var item = Target(parent, name, size, size, onClick);
            var face = item.Owner.Picture("Face", SpriteName("round", tone), size).Owner;
            face.Picture("Icon", icon, size * 0.56f).Px(0, size * 0.025f);
            return Sinking(item, face, sound);
        }

        public UIItem CloseButton(Action? onClick, string name = "CloseButton", string? sound = TapSound) =>
            parent.RoundButton(name, "glyph_close", Tone.Red, onClick, 56, sound);

        /// <summary>Any sprite as a button.</summary>
        public UIItem PictureButton(
            string name,
            string sprite,
            float size,
            Action? onClick = null,
            string? sound = TapSound
        )
        {
            var item = Target(parent, name, size, size, onClick);
            return Sinking(item, item.Owner.Picture("Face", sprite, size).Owner, sound);
        }

        /// <summary>A check box, with a caption to its right.</summary>
        public ToggleButton CheckBox(
            string name,
            string caption = "",
            Action<ToggleButton>? onToggle = null,
            TextStyle? style = null
        )
        {
            var box = parent.TickBox(name, caption, style);
            return box.Owner.Add(new ToggleButton { onState = box.Face.Owner.FindChild("Mark"), onToggle = onToggle });
        }

        /// <summary>A check box that does not turn itself over. The tick is its face's child "Mark".</summary>
        public UIItem TickBox(string name, string caption, TextStyle? style)
        {
            var box = parent.PictureButton(name, "check_box", SmallestTarget);
            box.Face.Owner.Picture("Mark", "check_mark").Px(1, 2).Unshown();
            if (caption != "")
            {
                var label = box
                    .Owner.Label("Caption", caption, style ?? TextStyle.Body, pivot: Anchor.MiddleLeft)
                    .Px(30, 0);
                var area = box.Require<BoxCollider>();
                var reach = new Vector3(label.LocalBounds.Size.X + 0.1f, 0, 0);
                (area.Size, area.Center) = (area.Size + reach, reach / 2);
            }
            return box;
        }

        /// <summary>A round button that shows one of two signs.</summary>
        public ToggleButton RoundToggle(
            string name,
            string onIcon,
            string offIcon,
            Action<ToggleButton>? onToggle = null,
            float size = 64
        )
        {
            var button = parent.RoundButton(name, onIcon, size: size);
            var (on, off) = TwoSigns(button, offIcon);
            return button.Owner.Add(
                new ToggleButton
                {
                    onState = on.Owner,
                    offState = off.Owner,
                    onToggle = onToggle,
                }
            );
        }

        /// <summary>A row of tabs 52 pixels high, to stand on the top edge of a card.</summary>
        public ToggleGroup Tabs(string name, string[] captions, float width, Action<ToggleGroup>? onChange = null)
        {
            const float Height = 52;
            var row = parent.Child(name);
            var toggles = Array.ConvertAll(captions, Tab);
            return row.AsRow(width).Add(new ToggleGroup { toggles = toggles, onChange = onChange });

            ToggleButton Tab(string caption)
            {
                var tab = Target(row, caption, width, Height, null).Owner;
                var on = tab.Sliced("On", "tab_selected", width, Height).Owner;
                var off = tab.Sliced("Off", "tab_unselected", width, Height).Owner;
                on.Label("Label", caption, TextStyle.Strong.Sized(20), width - 24).Px(0, -3);
                off.Label("Label", caption, TextStyle.Strong.Sized(18).In(UiColors.Parchment), width - 24).Px(0, -6);
                tab.Add(new ZV2UISoundComponent { clickButtonSound = TapSound });
                return tab.Add(new ToggleButton { onState = on, offState = off });
            }
        }

        public Slider Slider(string name, float width, Action<Slider>? onChange = null)
        {
            var slider = Target(parent, name, width + SmallestTarget, SmallestTarget, null).Owner;
            return slider.Add(
                new Slider
                {
                    fill = slider.Bar("Track", width, 22),
                    handle = slider.Picture("Handle", "slider_handle").Owner,
                    length = (width - 14) / Screen.PixelsPerUnit,
                    onChange = onChange,
                }
            );
        }

        public TextField TextField(string name, string text, float width)
        {
            var box = parent.Panel(name, width, SmallestTarget, Skin.Well).Owner;
            box.Touchable(width, SmallestTarget);
            var label = box.Label("Text", text, TextStyle.Number.Sized(20), width - 28, pivot: Anchor.MiddleLeft)
                .Px(12 - width / 2, 0);
            label.Font = Fonts.Typed;
            var caret = label.Owner.Sliced("Caret", "solid", 2, 24).Tinted(UiColors.Gold).Pivoted(Anchor.MiddleLeft);
            return box.Add(new TextField { label = label, caret = caret.Owner });
        }

        /// <summary>Five stars that fill as far as the finger goes.</summary>
        public ZV2UIStarRating StarRating(string name, float width)
        {
            var area = Target(parent, name, width, width / 5, null);
            // Empty places are dark hollows, so that the gold of the rating stands out on wood and on parchment alike.
            area.Owner.Picture("Empty", "star_bar", width).Tinted(new Color(0.3f, 0.22f, 0.17f));
            var fill = area.Owner.Clipped("Fill", "star_bar", width);
            fill.ClipTopRight = new Vector2(0, 1);
            return area.Owner.Add(new ZV2UIStarRating { ratingArea = area, fill = fill });
        }
    }

    extension(UIItem button)
    {
        /// <summary>The part of a button that sinks. Whatever else it shows belongs under this.</summary>
        public SpriteBase Face => button.Owner.FindChild("Face")!.Require<SpriteBase>();

        public TextMesh Caption => button.GetInChildren<TextMesh>(includeInactive: true)!;

        /// <summary>Puts an icon at the left end of a bevelled button, and moves its caption over.</summary>
        public UIItem WithIcon(string icon)
        {
            var face = button.Face.Extent;
            var size = face.Y * 0.58f;
            button.Face.Owner.Picture("Icon", icon, size).Px(14 + (size - face.X) / 2, Lip);
            button.Caption.Px(size / 2, Lip).FitBox -= new Vector2(size, 0);
            return button;
        }
    }

    private static UIItem Target(SceneObject parent, string name, float width, float height, Action? onClick) =>
        parent.Child(name).Touchable(Math.Max(width, SmallestTarget), Math.Max(height, SmallestTarget), onClick);

    // Only the face moves: the touch area stays under the finger, and the game remains free to pose the button.
    private static UIItem Sinking(UIItem item, SceneObject face, string? sound)
    {
        face.Add(
            new ButtonFeedback
            {
                uiItem = item,
                MAX_ICON_SCALE = 0.95f,
                soundFX = sound ?? "",
            }
        );
        face.Add(new PressShift { uiItem = item, offset = new Vector3(0, -Lip / Screen.PixelsPerUnit, 0) });
        return item;
    }

    private static (Sprite On, Sprite Off) TwoSigns(UIItem roundButton, string offIcon)
    {
        var on = roundButton.Face.Owner.FindChild("Icon")!.Require<Sprite>();
        var off = on.Instantiate(on.Owner.Parent).Unshown();
        (off.Owner.Name, off.SpriteName) = ("OffIcon", offIcon);
        return (on, off);
    }
}
