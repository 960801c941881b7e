namespace Zarvok2.Content;

/// <summary>The frame of the battle scene, on which the battle's rules and the player's forces hang their objects.</summary>
public sealed class BattleStage
{
    private const float FieldOfView = 30;
    private const float CameraHeight = 24;

    public BattleStage(SceneObject scene)
    {
        World = scene;
        Map = scene.Child("Map");
        MainCamera = AddMainCamera(scene);
        Effects = scene.Child("FXManager").Add(new FXManager { particles = EffectTemplates.All() });

        HudCamera = scene.UiCamera("HUDCamera", GameLayers.Game2D, depth: 1).Require<Camera>();
        HudCamera.Owner.Tag = "UICamera";
        HudCamera.LayerMask = Layers.Mask(GameLayers.Game2D, GameLayers.Game2DNonBlur, GameLayers.Game2DFront);
        Effects.fxCamera = HudCamera;
        Hud = scene.Child("IngameHUD").OnLayer(GameLayers.Game2D);
        TopBar = Hud.Child("TopBar");
        TopMiddle = TopBar.Pinned("Middle", Anchor.UpperCenter);
        TopLeft = TopBar.Pinned("Left", Anchor.UpperLeft);
        TopRight = TopBar.Pinned("Right", Anchor.UpperRight);
        BuildMenuAnchor = TopMiddle.Child("BuildMenuAnchor").At(2.6f, 2.72f, -1);
        BottomLeft = Hud.Anchored("BottomLeft", Anchor.LowerLeft);
        Interaction = BattleHud.AddHub(this);
        WarningOnScreen = BattleHud.AddWarning(Hud);
        WarningOffScreen = BattleHud.AddOffScreenWarning(Hud);
        OldEnemyCard = EnemyCards.Older();

        var overlay = AddOverlayCamera(scene);
        Intro = BattleIntro.AddTo(overlay);
        Results = ResultScreens.AddTo(overlay);
    }

    /// <summary>The scene's root, for what must still be seen while the scene fades out.</summary>
    public SceneObject World { get; }

    /// <summary>Destroyed the moment the player leaves the battle.</summary>
    public SceneObject Map { get; }
    public Camera MainCamera { get; }
    public Camera HudCamera { get; }

    /// <summary>At the interface's origin, unscaled.</summary>
    public SceneObject Hud { get; }

    /// <summary>Hidden during the intro, the pause and the results.</summary>
    public SceneObject TopBar { get; }

    /// <summary>The top bar's three groups, laid out about the middle of the screen and held to its top corners and edge.</summary>
    public SceneObject TopLeft { get; }
    public SceneObject TopMiddle { get; }
    public SceneObject TopRight { get; }
    public SceneObject BuildMenuAnchor { get; }
    public SceneObject BottomLeft { get; }
    public InteractionManager Interaction { get; }
    public FXManager Effects { get; }
    public StartMapNotification Intro { get; }
    public WarningSignalOnScreen WarningOnScreen { get; }
    public WarningSignalOffScreen WarningOffScreen { get; }
    public EnemyNotification OldEnemyCard { get; }
    public ResultScreenManager Results { get; }
    public VictoryScreen Victory => Results._victoryScreen;
    public DefeatScreen Defeat => Results._defeatScreen;
    public TreasureScreen Treasure => Results._treasureScreen;

    // Pitched by 45 degrees, it looks at the ground as far ahead (towards -z) as it is high.
    private static Camera AddMainCamera(SceneObject scene)
    {
        var rig = scene.Child("Main Camera").Tagged(Camera.MainTag).At(0, CameraHeight, CameraHeight);
        rig.LocalRotation = BattleUi.MainCamera.Facing;
        // The maps are framed for the reference shape. A squarer screen sees the same width of the field, and more of
        // the near ground below it: the castle and every spot that this shape opens on stay in the first look, the top
        // bar hides what it hides here, and the monsters that come in from beyond the top edge still do so unseen.
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            KeepsWidthBelow = Screen.ReferenceAspect,
            GrowsDownward = true,
            Near = 1,
            Far = 200,
            Background = Color.Hex(0x2A3A30),
            LayerMask = Layers.Mask(GameLayers.Default, GameLayers.Land, GameLayers.SceneGuild),
        };
        rig.With(camera, ScreenMaterials.NewBlurFilter(), new MainCamera());
        return camera;
    }

    private SceneObject AddOverlayCamera(SceneObject scene)
    {
        var overlay = scene.UiCamera("Result Screen Camera", GameLayers.ResultScreen, depth: 2).Owner;
        return overlay.With(
            new AlphaBlurring
            {
                UIBlurMaterial = ScreenMaterials.FrostedInterface(),
                renderTarget = Assets.Require<RenderTarget>(MapScene.OverlayPicture),
                blurFilter = MainCamera.Require<BlurFilter>(),
            }
        );
    }
}
