namespace Zarvok2.Content;

/// <summary>The forces' templates for the battle's effect pool. A missile gets its model from the equipped item.</summary>
public static class ForcesEffects
{
    public static SceneObject Arrow() => new SceneObject("Arrow").With(new Arrow());

    public static SceneObject Grenade()
    {
        var shell = new SceneObject("Grenade");
        return shell.With(
            new Grenade
            {
                grenadeSpeed = 10,
                _grenadeTrailParticle = shell.Child("Trail").Add(ForcesParticles.ShellTrail()),
            }
        );
    }

    public static SceneObject LootNotif()
    {
        var root = new SceneObject("LootNotif");
        var label = root.Child("Label");
        // The label stands in the battlefield, where a unit is about 40 pixels of the screen instead of 100.
        var texts = label.Child("Texts").At(0, 0.9f, -3).Scaled(2.6f);
        return root.With(
            new LootNotif
            {
                bonusNotif = label.Add(new BonusNotif()),
                commandPtText = Amount(texts, "CommandPoints", Anchor.MiddleRight, 0x9FE0FF),
                goldText = Amount(texts, "Gold", Anchor.MiddleLeft, 0xFFD95A),
            }
        );
    }

    private static TextMesh Amount(SceneObject parent, string name, Anchor side, uint color)
    {
        var text = parent.Label(name, "", TextStyle.Number, 90, 24, side);
        text.Color = text.Color2 = Color.Hex(color);
        return text;
    }
}
