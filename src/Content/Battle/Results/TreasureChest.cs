/*
 * Builds the objects of the chest scene and stores them in the fields of a TreasureScreen. The
 * chest and the effects that ride on it come from AddChest, the emitters from ResultParticles and
 * the two hidden buttons from ResultScreens. Depth orders the scene from back to front: backdrop
 * at 3, shadow at 2, then the chest, with its front piece nearer still.
 */
namespace Zarvok2.Content;

/// <summary>The screen on which a battle's chest is opened.</summary>
public static class TreasureChest
{
    // By quality.
    private static readonly uint[] Auras = [0xFFC878, 0xA8DCFF, 0xFFB83C];

    public static TreasureScreen AddTo(SceneObject overlay)
    {
        var root = overlay.Child("TreasureScreen");
        var screen = root.Add(new TreasureScreen { _treasurePos = new Vector3(0, -0.8f, 0) });
        screen._blackscreen = BattleIntro.Backdrop(root, "Backdrop", Color.Hex(0x0C0818));
        screen._blackscreen.Owner.At(0, 0, 3);
        AddChest(root, screen);
        screen._treasureParticle_1 = ResultParticles.AddTo(root, "Landing", ResultParticles.ChestLanding);

        screen._blackbar = root.Panel("RewardBar", 300, 76, Skin.Wood);
        screen.reward_blackbar = root.Panel("BonusBar", 300, 76, Skin.Wood).Px(170, 150);
        screen.goldLootDisplay = AddAmount(screen._blackbar.Owner);
        screen.BonusLootDisplay = AddAmount(screen.reward_blackbar.Owner);
        screen._itemOutFX = ResultParticles.AddTo(screen._blackbar.Owner, "ItemOut", ResultParticles.LevelUp);
        screen._rewardText = root.Label("RewardText", "", TextStyle.Title, 900, 110, Anchor.LowerCenter);
        screen._treasureNameText = root.Label("ChestName", "", TextStyle.Title, 400, 44, Anchor.UpperCenter);

        screen.backToMapButton = ResultScreens.AddLeaveButton(root).At(-3.6f, -2.4f, -1).Hidden();
        screen.retryButton = ResultScreens.AddRetryButton(root).At(3.6f, -2.4f, -1).Hidden();
        screen._brightscreen = BattleIntro.Flash(root);
        return screen;
    }

    // Light and coins ride on the chest: the aura behind it, the rest between its lid and its front.
    private static void AddChest(SceneObject root, TreasureScreen screen)
    {
        // The shadow is the closed chest's own picture in black. It hangs on the root, so it does
        // not follow when the chest is moved, whereas the effects below are the chest's children
        // and do.
        screen._treasureShadow = root.Picture("Shadow", "chest_close");
        screen._treasureShadow.Color = Color.Black.WithAlpha(0.6f);
        screen._treasureShadow.Owner.At(0, 0, 2);
        screen._treasureChest = root.Picture("Chest", "chest_close");
        var chest = screen._treasureChest.Owner;

        ParticleController At(float z, string name, ParticleEmitter emitter)
        {
            var controller = ResultParticles.AddTo(chest, name, emitter);
            controller.Owner.At(0, 0, z);
            // AddTo has just set the order to its default of 1. This must come after it, so that
            // the depth set above can place the effect behind the front piece.
            controller.Require<ParticleEmitter>().SortingOrder = 0;
            return controller;
        }

        // Both arrays are made from Auras, so they have the same length and one quality index
        // picks the matching aura and shine.
        screen._treasureParticle_2 = [.. Auras.Select(color => At(0.5f, "Aura", ResultParticles.Aura(color)))];
        screen._treasureShiningFX = [.. Auras.Select(color => At(-0.1f, "Shine", ResultParticles.Shine(color)))];
        screen._goldCoinBurst = At(-0.2f, "Coins", ResultParticles.Coins);
        screen._treasureFrontDummy = chest.Picture("Front", "chest_front_side");
        screen._treasureFrontDummy.Owner.At(0, 0, -0.3f);
    }

    private static GoldLoot AddAmount(SceneObject bar)
    {
        var holder = bar.Child("GoldLoot");
        return holder.Add(new GoldLoot { goldText = holder.Label("Amount", "", TextStyle.Title, 260, 56) });
    }
}
