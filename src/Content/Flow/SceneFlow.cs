namespace Zarvok2.Content;

/// <summary>What carries the player from scene to scene, and what stays above them all.</summary>
public static class SceneFlow
{
    public const float LoadingDepth = 90;
    public const float TransitionDepth = 100;

    public static void Register() => Scenes.Register(LoadingScene.SceneName, LoadingScreen.Build);

    public static Transition AddTransition(SceneObject scene)
    {
        var camera = scene.FlatCamera("TransitionCamera", GameLayers.Transition, TransitionDepth).Owner;
        return camera.Add(new Transition { blackscreen = camera.Cover("Blackscreen", "black").Unshown() });
    }
}
