/*
 * Checks what the Holy Book says about the defenders, from the summary table to the stat pages,
 * tooltips and equipment boxes. Expected numbers come from units fielded in a real battle or from
 * items edited in the profile before the Hall is entered. OpenStatPage leads to a defender's stats
 * and Text reads a label by name. The last test needs no Hall: it builds a small scene around
 * StatusInfo alone.
 */
namespace Zarvok2.Tests;

public class DefenderBookTests
{
    [Fact]
    public void TheSummaryAndTheStatPagesShowTheNumbersThatTheDefendersFightWith()
    {
        var game = Play.AtStep(60);
        Outfitter.Equip(60);
        Arena.Enter(game, "1-1", Arena.Endless());
        // Starts at 1 because index 0 is the hero, who is not raised from a guild; kind 1 goes to
        // spot 0, and so on.
        for (int kind = 1; kind < UnitData.ClassCount; kind++)
            game.Raise((GuildTypes)kind, spot: kind - 1);
        // One line of text per class, in the order of the book's pages. Several units of a class
        // may be alive, so only one of each is kept. Speeds are turned into the book's units
        // first: an attack speed of 1.25 becomes "125%".
        var fielded = game.All<Defender>()
            .Where(unit => unit.IsAlive())
            .DistinctBy(unit => unit.defType)
            .OrderBy(unit => unit.defType)
            .Select(unit =>
                $"{unit.maxhealth} {unit.attack} {unit.armor} {unit.armor_piercing_prcntg} {unit.atkSpd * 100:0}% {unit.walkSpd / Unit.PIXEL:0} {unit.regenPercentage:0}"
            )
            .ToList();

        game.EnterHall();
        game.TapAndSettle("Holy Book");
        string[] cells = ["_health", "_attack", "_defense", "_armorPierce", "_attackSpeed", "_moveSpeed", "_regen"];
        // The summary's cells are named after page and stat, so each row can be joined into the
        // same form as the lines from the battle.
        Assert.Equal(
            fielded,
            DefenderPage.All.Select(page => string.Join(' ', cells.Select(cell => Text(page.Name + cell))))
        );

        string[] stats = ["Health", "Attack", "Defend", "AP", "ASPD", "Movement", "Regen"];
        // Two turns per defender, since a page of portrait and story comes before the stats. The
        // order of the list must therefore match that of the pages.
        foreach (string expected in fielded)
        {
            game.TapAndSettle("NextButton");
            game.TapAndSettle("NextButton");
            Assert.Equal(expected, string.Join(' ', stats.Select(stat => Text($"{stat} Stats Unit"))));
        }
    }

    [Fact]
    public void ALockedClassKeepsItsSecretsAndASpecialStatShowsCriticalsBeforeElements()
    {
        var game = Play.AtStep(12);
        var (shield, quiver) = (game.Data.m_unitData[1].secdEqData, game.Data.m_unitData[2].secdEqData);
        // Both items burn, but only the archer's also has critical damage. The shield thus shows
        // "15%" with the burn icon, while the quiver shows "25" with the critical icon and its
        // element is passed over.
        shield[Buff.ELEMENT] = quiver[Buff.ELEMENT] = (int)DamageTypes.DMG_BURN;
        (shield[Buff.BURN_STR], quiver[Buff.CRITICAL_DAMAGE]) = (15, 25);
        game.EnterHall();
        game.TapAndSettle("Holy Book");

        // The last entry is the artillery, still locked at this step: it has dashes for a value
        // and no icon.
        Assert.Equal(["0", "15%", "25", "0", "---"], DefenderPage.All.Select(page => Text(page.Name + "_special")));
        Assert.Equal(
            ["crit_icon", "ailment_burn", "crit_icon", "crit_icon", null],
            DefenderPage.All.Select(page => Scenes.Find(page.Name + "_specialIcon")?.Require<Sprite>().SpriteName)
        );
        Assert.Equal(("--", ""), (Text("artillery_splash"), Text("artillery_level")));
        Assert.Equal("LOCKED", Scenes.Require<Sprite>("artillery").SpriteName);

        game.TapAndSettle("archer");
        game.TapAndSettle("NextButton");
        game.WhileHolding("Info_Spc", () => Assert.True(game.Shows("Has 10% chance to do extra 25 damage")));
    }

    [Fact]
    public void AnArcherWithNeitherCriticalsNorAnElementStillShowsItsSpecialStatWithItsIconAndTooltip()
    {
        var game = Play.AtStep(12);
        var archer = game.Data.m_unitData[2];
        // All six pieces are cleared, so that no other item can lend the archer a special stat.
        foreach (
            var item in (EquipmentData[])
                [
                    archer.wepnEqData,
                    archer.secdEqData,
                    archer.bodyEqData,
                    archer.headEqData,
                    archer.armsEqData,
                    archer.footEqData,
                ]
        )
            item[Buff.CRITICAL_DAMAGE] = item[Buff.ELEMENT] = 0;
        OpenStatPage(game, "archer");

        // A plain zero must still come with an icon and a tooltip, unlike the dashes of a locked
        // class.
        Assert.Equal("0", Text("Spc Stats Unit"));
        Assert.Equal("crit_icon", Scenes.Require<Sprite>("SpcIcon").SpriteName);
        game.WhileHolding("Info_Spc", () => Assert.True(game.Shows("Has 10% chance to do extra 0 damage")));
    }

    [Fact]
    public void AStatPageTurnsItsModelAndExplainsItsStatsAndSkills()
    {
        var game = Play.AtStep(12);
        game.Data.m_unitData[3].exp = 35;
        var hall = OpenStatPage(game, "knight");
        Assert.True(game.Shows($"35 / {game.Data.GetNextExp(3, game.Data.m_unitData[3].level)}"));

        game.WhileHolding(
            "Info_Def",
            () => Assert.True(game.Shows($"Blocks {Text("Defend Stats Unit")} damage when taking enemy hit"))
        );
        game.WhileHolding("skill1", () => Assert.True(game.Shows("Lance Charge") && game.Shows("double speed")));
        Assert.False(game.Shows("Lance Charge") || game.Shows("Blocks"));

        // 0.3 of the book's units to the left.
        var (grip, drag) = (game.Locate("Turn Box"), new Vector2(30 * HallScene.BookView, 0));
        game.Hold(grip, grip - drag);
        game.Wait(1);
        game.Lift(grip - drag);
        Assert.Equal(210, hall.activeDefenderBody!.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void HoldingASlotListsItsItemAndTappingItOpensTheInfoBox()
    {
        var game = Play.AtStep(12);
        // Refers to the profile's own field, so the edits below are what the page will show.
        ref var sword = ref game.Data.m_unitData[0].wepnEqData;
        sword.name = "The Exceedingly Long Sword of the Marshland Gatekeepers";
        Array.Clear(sword.buff);
        (sword[Buff.MAX_HP], sword[Buff.ATTACK], sword[Buff.DEFENSE], sword[Buff.ATK_SPEED]) = (120, 200, -5, -0.02f);
        // Further stats, there to make the list in the box longer.
        sword[Buff.REGEN] = sword[Buff.SPLASH] = sword[Buff.ARMOR_PIERCING] = sword[Buff.BURN_STR] = 3;
        var hall = OpenStatPage(game, "hero");
        var name = hall.equipmentInfoBox2.Part<TextMesh>("ItemName")!;

        var helmet = game.Locate("Slot1");
        // Pressed on the helmet and slid to the sword without lifting, so the box has to show the
        // item now under the finger. The long name is squeezed to the width of 3.25.
        game.Hold(helmet, game.Locate("Slot0"));
        Assert.Equal(3.25f, name.LocalBounds.Size.X, 0.01f);
        Assert.Equal(460, hall.equipmentInfoBox2.Require<SlicedSprite>().Dimensions.Y);
        Assert.True(game.Shows("+ 120"));
        // Back on the helmet, still without lifting. The name's scale must return to 1, or the
        // squeeze for the sword would stay on the shorter name.
        Input.Move(0, helmet);
        game.Step();
        Assert.Equal((game.Data.m_unitData[0].headEqData.name, 1), (name.Text, name.Scale.X));
        game.Lift(helmet);
        Assert.False(hall.equipmentInfoBox2.Active || hall.onEquipmentInfoShow);

        game.TapAndSettle("Slot0");
        string[] stats = ["Health", "Defend", "Movement", "ASPD", "DPS"];
        // Attack speed has one decimal, so -0.02 reads "-0.0". The last figure equals 200 attack
        // times -0.02, which is -4. Movement was left at zero and shows "+0".
        Assert.Equal(["+120", "-5", "+0", "-0.0", "-4"], stats.Select(stat => Text($"Equipment{stat}Stats")));
        // While the box is open its backdrop is the only thing that can be touched, so neither
        // page nor slot reacts beneath it.
        Assert.Equal(["Item Backdrop"], Sight.Targets().Select(seen => seen.Item.Owner.Name));
        game.TapAndSettle("Item Backdrop");
        Assert.True(game.CanTap("Swipe Area") && !game.Shows("+120"));
    }

    [Fact]
    public void APlainStatTooltipFollowsItsCallerAndParksOverAHiddenSpecial()
    {
        // Filled in while the stage is built, so it can be used only after Stage has returned.
        StatusInfo tips = null!;
        var game = Play.Boot()
            .Stage(scene =>
            {
                var panel = scene.UiCamera("Ui", GameLayers.UI, 1).Owner;
                var window = panel.Label("Window", "", TextStyle.Body).Owner;
                window.Picture("Icon", "health_icon");
                panel.Label("SplashText", "30%", TextStyle.Body);
                // A hidden icon stands for a defender without a special stat.
                panel.Picture("SpcIcon", "crit_icon").Enabled = false;
                panel.Child("Info_Splash").Touchable(50, 50);
                panel.Child("Info_Spc").Px(100, 0).Touchable(50, 50);
                tips = panel.Add(
                    new StatusInfo { infoWindow = window, infoColliders = [.. panel.GetAllInChildren<BoxCollider>()] }
                );
            });

        tips.DisplayInfoAt(Vector3.Zero);
        Assert.True(game.Shows("Deal at least 30% area damage when striking"));
        // One unit to the right is the 100 pixels at which Info_Spc was placed. As its icon is
        // hidden, the tooltip must go away instead of keeping the splash text.
        tips.DisplayInfoAt(Vector3.UnitX);
        Assert.False(tips.infoDisplay || game.Shows("area damage"));
    }

    private static string Text(string name) => Scenes.Require<TextMesh>(name).Text;

    /// <summary>
    /// Goes from the summary to the defender's first page by its name there, and then one page on
    /// to the stats. The hall returned is settled on that page.
    /// </summary>
    private static HallOfKnowledge OpenStatPage(Play game, string defender)
    {
        var hall = game.EnterHall();
        foreach (string target in (string[])["Holy Book", defender, "NextButton"])
            game.TapAndSettle(target);
        return hall;
    }
}
