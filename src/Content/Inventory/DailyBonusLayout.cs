/*
 * Builds the daily dialog under a camera of its own and puts together the three reward cards.
 * AddTo makes the window and the drag area and hands the dialog its cards as templates; the cards
 * are made with no parent, and contentRoot is left empty here. Treasure, Relics and TripleGold all
 * begin with Card, which builds the common look and sets the reward's fields, and then add what is
 * their own.
 */
namespace Zarvok2.Content;

/// <summary>The daily dialog and its three cards. It shows at four fifths of the size that it is laid out in.</summary>
public static class DailyBonusLayout
{
    private const float CardWidth = 350;
    private const float CardHeight = 460;
    /// <summary>
    /// Height of the prize above the card's middle, in pixels. The niche, the glow and the amount
    /// are placed from it, so they move together.
    /// </summary>
    private const float PictureY = 62;

    public static DailyRewardsDialog AddTo(WorldMapStage stage)
    {
        var camera = stage.Scene.UiCamera("DailyBonusCamera", GameLayers.DailyBonus, WorldMapStage.DialogDepth + 1);
        // Copied before ScrollLayer joins the drawing mask, so that layer, which holds the claim
        // buttons, is drawn by this camera but left out of its input mask. Swapping the two lines
        // would change that.
        camera.InputMask = camera.Camera.LayerMask;
        camera.Camera.LayerMask |= Layers.Mask(GameLayers.ScrollLayer);
        var dialog = new DailyRewardsDialog
        {
            camera2d = camera,
            backgroundOverlay = camera.Owner.Cover("Dimmer", "black").Z(1).Unshown(),
            dailyRewardTemplates = [Treasure(), Relics(), TripleGold()],
        };

        // The game sets the cards a little left of the middle.
        var root = camera.Owner.Child("DailyRewards").Hidden().With(dialog);
        var window = root.Window("Window", "Daily Bonus", 840, 640).Owner.Px(-5, 0);
        window.CloseButton(dialog.Close, "CloseDailyBonus").Px(400, 300).Owner.Scaled(1.25f);
        window.Label("Note", "Two gifts await you every day.", TextStyle.Note.Sized(23)).Px(0, -260);

        var area = root.Child("DragArea").Touchable(740, CardHeight);
        (area.onDown, area.onRelease, area.onWheel) = (dialog.TouchBegin, dialog.TouchEnd, dialog.TouchWheel);
        dialog.contentRoot = root.Child("Cards");
        return dialog;
    }

    private static DailyRewardButton Relics()
    {
        var card = Card(new DailyRewardButton(), DailyRewardsDialog.TIME_RELICS, "Relics", Color.Hex(0x7AD8FF));
        card.Owner.Picture("Prize", "pack_relics", 200).Px(0, PictureY);
        Amount(card, $"+{DailyRewardsDialog.DailyRelics}");
        return card;
    }

    private static DailyRewardButton TripleGold()
    {
        var card = Card(new DailyRewardButton(), DailyRewardsDialog.TRIPLE_GOLD, "Gold", UiColors.Gold);
        card.Owner.Picture("Prize", "pack_sack", 200).Px(0, PictureY);
        Amount(card, $"×{Zarvok2.BONUS_GOLD_MULTIPLIER}");
        return card;
    }

    private static DailyTreasureButton Treasure()
    {
        var card = Card(new DailyTreasureButton(), DailyRewardsDialog.TREASURE, "Treasure", Color.Hex(0xD69CF0));
        // Replaces texts that Card has already set, so it has to follow that call.
        card.rewardInfo.Text = "Open today's chest of equipment!";
        card.claimedText.Text = "Opened for today";

        var chest = card.Owner.Child("Chest").Px(0, PictureY + 20);
        // Both chest pictures sit in the same place, one for each state of the toggle.
        card.treasureChest = chest.Add(
            new ToggleButton
            {
                uiItem = chest.Add(new UIItem()),
                offState = chest.Picture("Closed", "gold_chest_close", 250).Owner,
                onState = chest.Picture("Open", "gold_chest_open", 250).Owner,
            }
        );
        var glitter = new ParticleEmitter(Interiors.Glitter(UiColors.PaleGold, new(2.2f, 1.6f, 0))) { Loops = true };
        card.particleUnopened = chest.Child("Glitter").Add(glitter);
        card.particleGoldBurst = chest.Child("Coins").Scaled(0.7f).Add(ResultParticles.Coins);
        card.particleStarBurst = chest.Child("Stars").Scaled(1.5f).Add(ResultParticles.LevelUp);

        var find = chest.Child("Find").Px(0, 20).Scaled(1.3f);
        // The icon is a child of the frame, so it hides and pops up with it. The gold label is
        // separate and gets a BonusNotif of its own.
        card.itemSlot = ItemWidgets.Frame(find.Child("Frame").Hidden().With(Lasting()));
        card.itemIcon = card.itemSlot.Owner.Picture("Icon", "sold_icon");
        card.goldBonus = find.Label("Gold", "", TextStyle.Title.Sized(42)).Unshown();
        card.goldBonus.Owner.Add(Lasting());
        return card;

        // What was found pops up, and then stays for longer than anyone will look at it.
        static BonusNotif Lasting() =>
            new()
            {
                floatTick = 3600,
                floatSpeed = 0,
                bounceTick = 0.5f,
            };
    }

    /// <summary>
    /// The caller creates the reward, because the claim button needs its OnTap before the reward is
    /// added to the card.
    /// </summary>
    private static T Card<T>(T reward, int code, string name, Color light)
        where T : DailyRewardButton
    {
        var card = new SceneObject($"Daily{name}").OnLayer(GameLayers.DailyBonus);
        card.Panel("Card", CardWidth, CardHeight, Skin.Wood).Px(0, 6);
        card.Panel("Niche", CardWidth - 40, 260, Skin.Well).Px(0, PictureY + 24);
        card.Picture("Glow", "glow", 280).Tinted(light).Px(0, PictureY + 24);
        card.Picture("Rays", "glow_rays", 250).Tinted(light).Px(0, PictureY + 24).Owner.Add(new Twirl());

        reward.rewardType = code;
        reward.rewardInfo = card.Label("Info", "", TextStyle.Light.Sized(26), 300, 70).Px(0, -84);
        reward.claimedText = card.Label("Claimed", "Bonus Claimed!", TextStyle.Title.Sized(29), 300, 78).Px(0, -166);
        // Takes the same spot as the claimed text, so the two would overlap if both were shown.
        reward.claimButton = card.Button($"Claim{name}", "CLAIM", Tone.Green, reward.OnTap, 250, 78).Px(0, -166).Owner;
        // Comes after OnLayer has put the card on DailyBonus, and moves the button alone to the
        // other layer.
        reward.claimButton.Layer = GameLayers.ScrollLayer;
        return card.Add(reward);
    }

    /// <summary>
    /// With PictureY at 62 the text lands at y 0, to the lower right of the prize.
    /// </summary>
    private static void Amount(DailyRewardButton card, string text) =>
        card.Owner.Label("Amount", text, TextStyle.Title.Sized(56)).Px(92, PictureY - 62);
}
