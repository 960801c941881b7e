namespace Zarvok2.Content;

/// <summary>The designer's and developer's scenes and pictures. Only developer mode shows the buttons that lead to them.</summary>
public static class DesignerTools
{
    public static void Register()
    {
        Scenes.Register(StageJumperScene.Name, StageJumperScene.Build);
        Scenes.Register(TestingUnitMap.SceneName, ProvingGround.Build);
        Assets.Register(TestingUnitMap.MarkerTemplate, ProvingGround.Marker);
        foreach (var (defender, face) in DifficultyMeasurementTweaker.unitPicNames)
            Sprites.Alias(face, ExperienceIcons.PortraitOf(defender));
    }

    /// <summary>The buttons "Prev" and "Next", followed by the name, on either side of the returned object.</summary>
    public static SceneObject Stepper(this SceneObject parent, string name, float span, Action back, Action next)
    {
        var stepper = parent.Child(name);
        stepper.RoundButton($"Prev{name}", "glyph_back", Tone.Wood, back, 48).Px(-span / 2, 0);
        stepper.RoundButton($"Next{name}", "glyph_next", Tone.Wood, next, 48).Px(span / 2, 0);
        return stepper;
    }
}
