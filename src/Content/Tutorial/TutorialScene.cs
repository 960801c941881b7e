namespace Zarvok2.Content;

/// <summary>The overlay that is loaded beside another scene while a lesson is due there.</summary>
public static class TutorialScene
{
    public const string CameraName = "TutorialCamera";

    /// <summary>The hand's child that marks what it points at.</summary>
    public const string FingertipName = "Fingertip";

    /// <summary>Pixels from the middle of the hand's picture.</summary>
    public static readonly Vector2 Fingertip = new(-34, 22);

    /// <summary>Over every screen's own cameras, and under the store and the modal dialogs.</summary>
    private const float CameraDepth = 60;

    public static void Register()
    {
        LessonDialogs.Register();
        Scenes.Register("Tutorial", Build);
    }

    private static void Build(SceneObject scene)
    {
        var lessons = Lessons.All();
        var holder = scene.Child("Tutorial").Child("TutorialCameraParent");
        var camera = holder.UiCamera(CameraName, GameLayers.Tutorial, CameraDepth).Require<Camera>();
        var screen = camera.Owner;
        var manager = holder.Child("TutorialManager").Add(new TutorialManager());
        (manager.tutorialCameraParent, manager.tutorialCamera) = (holder, camera);
        manager.tutorialXml = Lesson.ToXml(lessons);
        manager.DialogPrefabs = [.. lessons.SelectMany(lesson => lesson.Remarks).Select(LessonDialogs.Template)];

        manager.blackscreen = screen
            .Cover("Dimmer", "black")
            .Unshown()
            .Owner.Add(new TutorialBlackscreen { mgr = manager });
        manager.dialogParent = screen.Child("Items");
        manager.cursor = AddHand(camera);
        var input = screen.Child("TutorialInput").Hidden();
        input.TouchableScreen().onClick = manager.OnClick;
        manager.tutorialInput = input.Add(new TutorialInput());
        LessonMarkers.AddSampleBanners(screen);
    }

    private static TutorialCursor AddHand(Camera camera)
    {
        var hand = camera.Owner.Picture("Hand", "lesson_hand");
        hand.Owner.Child(FingertipName).Px(Fingertip.X, Fingertip.Y);
        return hand.Owner.Add(new TutorialCursor { tutorialCamera = camera, cursorSp = hand });
    }
}
