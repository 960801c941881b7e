/*
 * Tests the model of what each battle demands: a growth curve per defender and stat, indexed by
 * step, plus suggested and mandatory items. The tests cover editing a curve, saving and reading
 * the model, building it from a downloaded stage list, and turning shortfalls into a severity per
 * map. Much of this goes through the shared DifficultyProgression.instance, so a test that writes
 * to a curve changes what later calls on that instance return.
 */
using static Zarvok2.DefenderId;

namespace Zarvok2.Tests;

public class RequiredStatTests
{
    private static DifficultyProgression Model => DifficultyProgression.instance;

    /// <summary>
    /// A value under the minimum of 20 is raised to it, as 10 is in the second row. In the fourth
    /// row the 10 just before the step is under the minimum and becomes 30; in the fifth the 25
    /// before the step stays, and so do the older 10s.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 2, 50, new float[] { 50, 50, 50 })]
    [InlineData(new float[0], 1, 10, new float[] { 20, 20 })]
    [InlineData(new float[] { 50, 20 }, 3, 80, new float[] { 50, 20, 50, 80 })]
    [InlineData(new float[] { 10, 10 }, 1, 30, new float[] { 30, 30 })]
    [InlineData(new float[] { 10, 10, 25, 25 }, 3, 30, new float[] { 10, 10, 25, 30 })]
    public void SettingAStepFillsTheGapsOfACurve(float[] before, int step, float value, float[] after)
    {
        var curve = new DifficultyProgression.BuffProgression(Buff.ATTACK) { growth = [.. before] };
        curve.SetProgress(step, value, minValue: 20);
        Assert.Equal(after, curve.growth);
    }

    [Fact]
    public void WhatTheDesignerSavesReadsBackTheSame()
    {
        Play.Boot();
        Model.Save(null);
        // Reading into a new object keeps the comparison from meeting the very lists that were
        // saved.
        var copy = new DifficultyProgression();
        copy.ReadJson(Json.Parse(File.ReadAllText(Zarvok2.difficultyFilepath_dev)));

        Assert.Equal(Model.keyUnits, copy.keyUnits);
        Assert.Equal(
            Model.GetProgression(DEF_ARTI, Buff.SPLASH)!.growth,
            copy.GetProgression(DEF_ARTI, Buff.SPLASH)!.growth
        );
        Assert.Equal(
            ("Crystal Hammer", true, 0),
            (copy.SuggestedItem(23), copy.IsSuggestedItemMandatory(23), copy.MandatoryUnit(23))
        );
    }

    [Fact]
    public void WithoutTheModelADownloadedStageListIsReadPastItsBadStages()
    {
        Play.Boot();
        Assets.Register("MMR/Difficulty", () => "");
        var shipped = new DifficultyProgression();
        Assert.True(shipped.Load());
        Assert.Equal(
            Model.GetProgression(DEF_HERO, Buff.MAX_HP)!.growth[95],
            shipped.GetProgression(DEF_HERO, Buff.MAX_HP)!.growth[95]
        );

        // The first three stages must be skipped: map 20 has one difficulty, 6 is beyond the five
        // of map 1, and "one" is no number. Only the last is valid, and it lands on step 1.
        const string Stages = """
            <MMR>
              <stage Map="20" Difficulty="2"><item item_name="none"/></stage>
              <stage Map="1" Difficulty="6"><hero min_hp="1"/></stage>
              <stage Map="one" Difficulty="1"/>
              <stage Map="1" Difficulty="2"><item item_name="Holy Sword"/><wizard min_hp="1000" max_hp="2000"/><archer max_hp="900"/></stage>
            </MMR>
            """;
        Storage.WriteAtomically(Storage.PathOf("data", "MMR"), Utility.Encrypt(Stages));
        var model = new DifficultyProgression();
        Assert.True(model.Load());
        // The demand is the middle of the bounds, (1000 + 2000) / 2, and the wizard's entry feeds
        // the hero's curve. Step 0 has no stage of its own and is filled with the same value.
        Assert.Equal([1500, 1500], model.GetProgression(DEF_HERO, Buff.MAX_HP)!.growth);
        // A missing minimum counts as 0, so (0 + 900) / 2 = 450.
        Assert.Equal([450, 450], model.GetProgression(DEF_ARCHER, Buff.MAX_HP)!.growth);
        Assert.Equal("Holy Sword", model.SuggestedItem(1));
        Assert.Null(model.GetLackingBuff(1));
    }

    [Fact]
    public void SeverityWeighsEachLackAndAMandatoryItemStandsForItsOwnersAttack()
    {
        var game = Play.AtStep(0);
        // One entry per map: 0 where nothing is lacking, -1 for the 19 maps not yet reached.
        Assert.Equal([0, .. Enumerable.Repeat(-1, 19)], Model.GetBannerState());

        Demand(DEF_HERO, Buff.ATTACK, 0);
        Demand(DEF_HERO, Buff.MAX_HP, 12.7f);
        Demand(DEF_ARCHER, Buff.CRITICAL_DAMAGE, 3.2f);
        // The attack demand is met exactly and adds nothing; the other two shortfalls are summed.
        Assert.Equal(123 + 73, Model.GetBannerState()[0]);

        Model.suggestedEquipment[0] = "Holy Sword";
        Model.queueWithMandatoryItems.Add(0);
        Assert.Equal(123 + 73 + 360, Model.GetBannerState()[0]);
        // Attack is listed first although its rating is sufficient, because the missing sword is
        // reported as a lack of attack.
        Assert.Equal([Buff.ATTACK, Buff.MAX_HP], Model.GetLackingBuff(0)![0].buff);

        // With the sword in hand even an attack demand of 9999 adds nothing: for its owner the
        // mandatory item replaces the attack check.
        Demand(DEF_HERO, Buff.ATTACK, 9999);
        game.Data.m_unitData[0].wepnEqData.name = "Holy Sword";
        Assert.Equal(123 + 73, Model.GetBannerState()[0]);
        // Once the five difficulties of the map are done, its shortfalls no longer count.
        game.Data.m_mapDiff[0] = 5;
        Assert.Equal(0, Model.GetBannerState()[0]);

        // Sets the demand relative to the unit's present rating, so the shortfall at step 0 is
        // exactly the given amount.
        void Demand(DefenderId unit, Buff stat, float more) =>
            Model.GetProgression(unit, stat)!.growth[0] =
                DifficultyProgression.Rating(game.Data.GetUnitData((int)unit), stat) + more;
    }

    [Fact]
    public void TheShippedModelIsGreenForAPlayerWhoKeepsUpAndRedForOneWhoDoesNot()
    {
        Play.Boot();
        // A curve equal to its sorted self never falls from one step to the next.
        Assert.All(
            Model.buff.Values.SelectMany(curves => curves),
            curve => Assert.Equal(curve.growth.Order(), curve.growth)
        );
        Assert.InRange(Severity(step: 3, levelsOf: 3, gearOf: 0), 1, Zarvok2.BannerOrange_Limit);
        foreach (var step in new[] { 12, 30, 54, 78 })
        {
            Assert.Equal(0, Severity(step, step, step));
            Assert.True(Severity(step, Math.Max(step - 20, 0), Math.Max(step - 20, 0)) > Zarvok2.BannerOrange_Limit);
        }

        // Rates a profile standing at one step with levels and gear taken from others. The profile
        // must be created first, since the levels and gear are then applied to it. MapIndex counts
        // from 1, the banner array from 0.
        static int Severity(int step, int levelsOf, int gearOf)
        {
            Profiles.Create(step, lessons: false);
            Profiles.SetLevels(levelsOf);
            Outfitter.Equip(gearOf);
            return Model.GetBannerState()[DifficultyQueue.MapIndex(step) - 1];
        }
    }
}
