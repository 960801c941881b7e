namespace Zarvok2.Forces;

/// <summary>The flat space of the battle HUD, in which the towers' indicators and menu live.</summary>
internal static class HudSpace
{
    private const float IndicatorLift = 0.5f;

    public static Camera Camera => Scenes.FindTagged("UICamera")!.Require<Camera>();

    /// <summary>Makes an indicator from its template, as a child of the HUD.</summary>
    public static T AddIndicator<T>(string template)
        where T : Component => Assets.Require<SceneObject>(template).Instantiate(Scenes.Find("IngameHUD")).Require<T>();

    /// <summary>Puts an indicator just above where a point of the battlefield shows on the screen.</summary>
    public static void FloatOver(SceneObject indicator, Vector3 worldPoint, Camera hudCamera)
    {
        if (Camera.Main is not { } battleCamera)
            return;
        var point = hudCamera.ScreenToWorld(battleCamera.WorldToScreen(worldPoint));
        indicator.Position = new Vector3(point.X, point.Y + IndicatorLift, indicator.Position.Z);
    }
}
