/*
 * Builds a contact sheet of the pooled particle effects, then enters a battle and calls up damage
 * numbers, curses and ground cracks straight from FXManager. The battle comes second because the
 * flat widgets are pictured in its scene.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Every particle effect of the pool at three moments beside a swordsman, then the flat widgets.</summary>
public sealed class EffectsExhibit : Exhibit
{
    private static readonly float[] Moments = [0.1f, 0.3f, 0.6f];

    public override void Show(Studio studio)
    {
        var game = Play.AtStep(0, studio.Options);
        var sheet = new ContactSheet(columns: 12, cellPixels: 160, cellUnits: 6);
        foreach (var (name, build) in ParticleEffects.All)
        foreach (var moment in Moments)
        {
            // Each moment gets its own swordsman and effect. Three moments to an effect put four
            // effects in a row of twelve.
            var stand = new SceneObject(name).Holding(DefenderFigures.InStarterKit((int)DefenderId.DEF_SWORDSMAN));
            // Hits and arrows play at a height of 1, and the others at the swordsman's feet. The
            // head start is a share of the effect's length: one of 2 seconds is shown at 0.2, 0.6
            // and 1.2.
            var effect = stand
                .Child("Effect")
                .At(0, name.Contains("HIT") || name.Contains("ARROW") ? 1 : 0, 0.5f)
                .Add(build());
            (effect.PlaysWhenShown, effect.HeadStart) = (true, moment * effect.Duration);
            sheet.Add(stand, moment == Moments[0] ? name : "");
        }
        studio.Save(sheet.Picture(game), "particles");

        Arena.EnterDressed(game, "1-1", Arena.Endless());
        // Each damage type has its own column, at x of 9, 5, 1 and -3. The root spreads the
        // amounts along z: 128 lands at about 6.3, 36 at 1 and 1 at -4.
        foreach (
            var (index, damage) in (
                (DamageTypes[])
                    [DamageTypes.DMG_SWORD, DamageTypes.DMG_CRIT, DamageTypes.DMG_BURN, DamageTypes.DMG_POISON]
            ).Index()
        )
        foreach (var (side, amount) in ((int, int)[])[(0, 128), (1, 36), (0, 1)])
            FXManager
                .Instance.GetFX<DamageNotification>("DMG_DISPLAY")
                .Call(new(9 - 4 * index, 0, MathF.Sqrt(amount) - 5), amount, 1, side, damage);
        game.Step(5);
        studio.Shot(game, "numbers");

        // Starts the pairs one after another, so that one picture shows five ages. When it is
        // taken, the last pair is 0.17 seconds old and the earlier ones 0.47, 0.77, 1.07 and 1.37.
        foreach (var x in (int[])[9, 5, 1, -3, -7])
        {
            var curse = FXManager.Instance.GetFX<LycanCurseFX>("FX_LYCAN_CURSE");
            curse.Owner.At(x, 2, -3).Active = true;
            curse.Play();
            FXManager.Instance.GetFX<GroundFX>("FX_NECRO_GROUND").Call(new(x, 0, 6));
            game.Wait(x == -7 ? 0.17f : 0.3f);
        }
        studio.Shot(game, "curse-and-crack");
    }
}
