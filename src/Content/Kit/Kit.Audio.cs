/*
 * Adds the sound controls to the interface kit, as methods called on the scene object that is to
 * hold them. Each one builds the pictures and touch area first, then adds the component that does
 * the work and connects the two. The component is returned, so a caller can place or adjust it
 * further.
 */
namespace Zarvok2.Content;

public static partial class Kit
{
    extension(SceneObject parent)
    {
        // The component goes on the toggle's own object, so both are shown, hidden and destroyed
        // together.
        public MusicToggleBtn MusicToggle(string name, float size = 64)
        {
            var toggle = parent.RoundToggle(name, "glyph_music_on", "glyph_music_off", size: size);
            var music = toggle.Owner.Add(new MusicToggleBtn());
            // Assigned, not added: a caller that sets onToggle again would disconnect the music.
            toggle.onToggle = music.ToggleMusic;
            return music;
        }

        public SoundToggleBtn SoundToggle(string name, float size = 64)
        {
            var toggle = parent.RoundToggle(name, "glyph_sound_on", "glyph_sound_off", size: size);
            var sound = toggle.Owner.Add(new SoundToggleBtn());
            toggle.onToggle = sound.ToggleSound;
            return sound;
        }

        /// <summary>The pause menu's switch for music or for effects.</summary>
        public MuteButton_PauseMenu MuteButton(string name, MuteButton_PauseMenu.MuteType target, float size = 64)
        {
            // Every target other than Music gets the sound sign.
            var sign = target == MuteButton_PauseMenu.MuteType.Music ? "glyph_music" : "glyph_sound";
            var button = parent.RoundButton(name, $"{sign}_on", size: size);
            // The button is made with the "on" picture, and the second is added here; the
            // component needs both to swap them.
            var (on, off) = TwoSigns(button, $"{sign}_off");
            var mute = button.Owner.Add(
                new MuteButton_PauseMenu
                {
                    muteTarget = target,
                    unmuteIcon = on,
                    muteIcon = off,
                }
            );
            // Set last because the handler calls the component made just above.
            button.onClick = _ => mute.SetMute();
            return mute;
        }

        /// <summary>An icon that opens leftward into a volume slider. Its object marks its right edge.</summary>
        public ExpandableSoundCtrl VolumeControl(string name, ExpandableSoundCtrl.CtrlType type)
        {
            const float Side = 64;
            var control = parent.Child(name);
            // Pivoted on its right edge, so that widening from 64 to 320 moves only the left side.
            var frame = control.Panel("Frame", Side, Side, Skin.Wood).Pivoted(Anchor.MiddleRight);
            // Centred at -139 and 230 long, the bar runs from -254 to -24, inside the opened
            // frame. The rail's 139 cancels this offset, so change both together.
            var bar = control.Sliced("Bar", "bar_track", 230, 16).Px(-139, 0);
            // The handle shows and hides with the bar, yet slides in the control's own space.
            var rail = bar.Owner.Child("Rail").Px(139, 0);

            var sign = type == ExpandableSoundCtrl.CtrlType.MUSIC ? "glyph_music" : "glyph_sound";
            var icon = control.Child("Icon");
            // Initializers run in order, so Touchable comes before the collider is asked for. The
            // slider's range is negative because the handle travels left of the control's right
            // edge; it has to follow any change to the bar. Sizes are in pixels, but the icon's
            // offset is converted to units.
            return control.Add(
                new ExpandableSoundCtrl
                {
                    type = type,
                    uiItem = control.Touchable(Side, Side),
                    col = control.Require<BoxCollider>(),
                    backgroundSprite = frame,
                    sliderBar = bar,
                    sliderHandle = rail.Picture("Handle", "slider_handle"),
                    sliderIcon = icon.Add(
                        new ToggleControl
                        {
                            onStateGO = icon.Picture("On", $"{sign}_on", 36).Owner,
                            offStateGO = icon.Picture("Off", $"{sign}_off", 36).Owner,
                        }
                    ),
                    shrinkedSize = new Vector2(Side),
                    expandedSize = new Vector2(320, Side),
                    sliderRangeMinMax = new Vector2(-2.44f, -0.34f),
                    sliderIconOffset = Side / 2 / Screen.PixelsPerUnit,
                }
            );
        }
    }
}
