/*
 * Puts together the battle's heads-up display and wires its pieces to the components that run it.
 * AddHub is the main entry: it builds the bar, pointers, enemy cards and pan surface on the
 * stage's anchors, then hands the InteractionManager the ones it works with. The two warning
 * methods each make one sign on the object they are given. Px places things in pixels and At in
 * scene units, so the bar's row appears as 292 in one and near 2.9 in the other.
 */
namespace Zarvok2.Content;

/// <summary>The bar along the top of a battle, the surface that pans the field, and the signs that float over it.</summary>
public static class BattleHud
{
    private const int BarHeight = 58;
    private const int BarY = 292;
    private const int Pointers = 6;
    private const int Markers = 16;
    private const int Cards = 5;

    public static InteractionManager AddHub(BattleStage stage)
    {
        var (left, bar, right) = (stage.TopLeft, stage.TopMiddle, stage.TopRight);
        // The beam is 40 taller than the bar and its middle 20 higher, so its lower edge stays
        // where the bar's would be, at 312 - 49 = 263, and the extra wood goes upward. The 80 of
        // extra width matches the ScreenFill margin.
        bar.Panel("Beam", Screen.Width + 80, BarHeight + 40, Skin.Wood)
            .Px(0, BarY + 20)
            .Owner.With(new ScreenFill { MarginPixels = new(80, 0), FillsHeight = false })
            .Touchable(Screen.Width, BarHeight + 40);
        AddCounter(left, "MoneyCounter", "command_icon", width: 124).Px(-486, BarY);
        AddCounter(left, "HealthCounter", "battle_gate", width: 76).Px(-366, BarY);
        AddWaveCounter(left);
        AddClock(bar);
        AddStageLabel(right);

        var hub = new InteractionManager
        {
            uiOffset = new Vector4(14, 14, 14, BarHeight + 8),
            topUI = stage.TopBar,
            pauseBtn = AddPauseButton(right),
            stageCameraControl = AddPanSurface(stage),
            markers = AddWaveBar(bar),
            incomingWaves = [.. Enumerable.Range(0, Pointers).Select(i => AddPointer(stage, i))],
            newEnemyNotifPool = [.. Enumerable.Range(0, Cards).Select(i => EnemyCards.AddTo(stage.BottomLeft, i))],
            cardCorner = stage.BottomLeft,
        };
        return stage.World.Child("InteractionManager").Add(hub);
    }

    public static WarningSignalOnScreen AddWarning(SceneObject hud)
    {
        var sign = hud.Child("WarningSignalOnScreen");
        var picture = sign.Picture("Sign", "warning_sign");
        picture.Pivot = Anchor.LowerCenter;
        return sign.Add(new WarningSignalOnScreen { m_sprite = picture });
    }

    /// <summary>
    /// Starts hidden. The component receives no references to its two sprites, so keep their names
    /// and nesting: Sprite1 is a child of Sprite0.
    /// </summary>
    public static WarningSignalOffScreen AddOffScreenWarning(SceneObject hud)
    {
        var sign = hud.Child("WarningSignalOffScreen").Hidden();
        AddArrow(sign, "Sprite0", "Sprite1");
        return sign.Add(new WarningSignalOffScreen());
    }

    private static TextMesh AddField(SceneObject holder, string icon, int width) =>
        holder.Counter("Plate", icon, "0", width);

    /// <summary>
    /// The tag goes on the text's own object, not on the holder of the same name, so a search by
    /// tag lands on the number itself. The holder is returned so that the caller's Px moves plate,
    /// icon and text together.
    /// </summary>
    private static SceneObject AddCounter(SceneObject bar, string tag, string icon, int width)
    {
        var counter = bar.Child(tag);
        AddField(counter, icon, width).Owner.Tag = tag;
        return counter;
    }

    private static void AddWaveCounter(SceneObject bar)
    {
        var holder = bar.Child("WaveCounter").Px(-248, BarY);
        holder.Add(new WaveCounter { waveCounter = AddField(holder, "wave_skull", 116) });
    }

    private static void AddClock(SceneObject bar)
    {
        var holder = bar.Child("WaveWindow").Px(128, BarY);
        holder.Panel("Plate", 96, 44, Skin.Plate);
        holder.Add(new WaveWindow { timeText = holder.Label("Time", "00:00", TextStyle.Number, 76, 30) });
    }

    private static void AddStageLabel(SceneObject bar)
    {
        var holder = bar.Child("StageLabel").Px(412, BarY);
        holder.Add(new DisplayMapQueue { DisplayText = AddField(holder, "glyph_map", 104) });
    }

    private static SceneObject AddPauseButton(SceneObject bar)
    {
        // Made before the button, because the tap handler is bound to this very instance, which is
        // then attached to the button's object.
        var pause = new PauseButton();
        return bar.RoundButton("PauseButton", "glyph_pause", Tone.Blue, pause.OnTap, 56, sound: null)
            .Owner.With(pause)
            .At(5.26f, 2.86f, -1);
    }

    /// <summary>
    /// Makes the markers up front, unshown and all at the track's origin; a marker's place in the
    /// list is the number in its name.
    /// </summary>
    private static List<WaveMarker> AddWaveBar(SceneObject bar)
    {
        var track = bar.Picture("WaveBar", "wave_track").Px(-54, BarY).Owner;
        return
        [
            .. Enumerable
                .Range(0, Markers)
                .Select(i => track.Picture($"Marker{i}", "avatar_unknown", 46).Unshown().Owner.Add(new WaveMarker())),
        ];
    }

    private static IncomingWave AddPointer(BattleStage stage, int index)
    {
        var holder = stage.Hud.Child($"IncomingWave{index}").At(0, 0, 3).Hidden();
        var (pointer, icon) = AddArrow(holder, "Pointer", "Icon");
        // The icon leaves the arrow so that turning the arrow does not swing it around. Without
        // keepWorldPose it keeps its local offset of 62 pixels, now counted from the holder.
        icon.Owner.SetParent(holder, keepWorldPose: false);
        icon.Owner.Add(new ReverseParentRot());
        return holder.Add(
            new IncomingWave
            {
                camera2D = stage.HudCamera,
                pointer = pointer,
                icon = icon,
            }
        );
    }

    /// <summary>A badge whose tip points down at its holder's position.</summary>
    private static (Sprite Arrow, Sprite Icon) AddArrow(SceneObject holder, string arrowName, string iconName)
    {
        var arrow = holder.Picture(arrowName, "wave_pointer");
        arrow.Pivot = Anchor.LowerCenter;
        return (arrow, arrow.Owner.Picture(iconName, "avatar_unknown", 56).Px(0, 62));
    }

    // Behind everything else, so that it gets only the touches that nothing takes.
    private static StageCameraControl AddPanSurface(BattleStage stage)
    {
        var surface = stage.Hud.Child("PanSurface").At(0, 0, 8).With(new BoxCollider(), new ScreenFill());
        // Comes before the zoom because the two refer to each other: the touch handlers and
        // CamBound need the control, and the control then gets the finished zoom.
        var control = surface.Add(
            new StageCameraControl { camera2d = stage.HudCamera, sceneCamera = stage.MainCamera.Owner }
        );
        // The camera's field of view at this moment becomes the widest zoom, so it has to be set
        // before AddHub runs. A view of 50 degrees gives a range of 30 to 50.
        var widest = stage.MainCamera.FieldOfView;
        control.camZoom = surface.Add(
            new CameraZoom
            {
                pinch = surface.Add(new Pinch()),
                screenScroll = surface.Add(
                    new UIItem
                    {
                        onDown = control.BeginPan,
                        onRelease = control.EndPan,
                        onClick = control.OnTapped,
                    }
                ),
                CamBound = control,
                MaxFOV = widest,
                MinFOV = widest * 0.6f,
                zoomSpeed = 0.05f,
            }
        );
        return control;
    }
}
