namespace Zarvok2.Content;

/// <summary>The scene that is loaded beside another while a lesson is due there.</summary>
public static class TutorialScene
{
    public static void Register() =>
        Scenes.Register(
            "Tutorial",
            scene => scene.Child("Tutorial").Child("TutorialCamera").Child("TutorialManager").Add(new TutorialManager())
        );
}
