/*
 * Runs the daily chest from tap to prize. A granted claim opens the chest, seeds the random
 * numbers from the date, and draws a class, a slot and a level for an item. The item must then
 * find room in the inventory; when the draw or the stowing fails, gold is paid instead. The claim
 * is saved last, once the prize has been handed over. Dice is shared by these draws, so the order
 * in which entries are added and rolled matters.
 */
using System.Diagnostics;

namespace Zarvok2.Inventory;

/// <summary>The daily chest. It holds an item, or gold when the item would find no room.</summary>
public sealed class DailyTreasureButton : DailyRewardButton
{
    private const int TREASURE_GOLD = 0;
    private const int TREASURE_ITEM = 1;

    /// <summary>What a found item sells for, as a share of its price.</summary>
    private const float ResaleShare = 0.1f;

    /// <summary>How long to go on drawing, should the catalogues yield nothing.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The weights add up to 100, so they read as percentages: a weapon comes up one time in ten,
    /// boots one in four.
    /// </summary>
    private static readonly (EquipmentId Slot, int Weight)[] HeroSlots =
    [
        (EquipmentId.WEAPON, 10),
        (EquipmentId.ARMOR, 20),
        (EquipmentId.HELMET, 20),
        (EquipmentId.BOOTS, 25),
        (EquipmentId.ARM, 25),
    ];
    /// <summary>
    /// Equal weights give each slot the same chance; only their ratio counts, not the 16 itself.
    /// </summary>
    private static readonly (EquipmentId Slot, int Weight)[] TroopSlots =
    [
        .. Enumerable.Range(0, EquipmentData.SlotCount).Select(slot => ((EquipmentId)slot, 16)),
    ];

    public ParticleEmitter particleUnopened = null!;
    public ParticleEmitter particleGoldBurst = null!;
    public ParticleEmitter particleStarBurst = null!;

    /// <summary>On when open.</summary>
    public ToggleButton treasureChest = null!;

    /// <summary>Carries a <see cref="BonusNotif"/>, as does <see cref="goldBonus"/>.</summary>
    public InventorySlot itemSlot = null!;
    public Sprite itemIcon = null!;
    public TextMesh goldBonus = null!;

    public EquipmentData itemReward { get; private set; } = EquipmentData.Empty;

    private static GameData Data => GameData.Instance;

    public override void Refresh()
    {
        var claimed = dialog.RewardClaimed(DailyRewardsDialog.TREASURE);
        // Claiming the day's other reward must not wipe away what has just been found.
        if (!claimed)
            goldBonus.Owner.Active = itemSlot.Owner.Active = false;
        ShowChest(claimed);
    }

    public override void OnTap()
    {
        Zarvok2.PauseUICameras();
        // A refused claim leaves the chest as it is, and the cameras resume either way.
        if (dialog.TryClaimReward(rewardType))
            OpenChest();
        Zarvok2.ResumeUICameras();
    }

    public bool GenerateTreasureItem()
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            itemReward = DrawItem(DrawClass());
            // The time is checked after the draw, so at least one draw is made, and a false result
            // sends the caller to gold.
            if (Stopwatch.GetElapsedTime(start) >= Patience)
                return false;
        } while (itemReward.id == "");

        // The resale price is set here from the full price: an item priced 250 sells for 25.
        itemReward = itemReward with { sellPrice = Maths.RoundToInt(itemReward.price * ResaleShare), isNew = true };
        itemIcon.SetSprite(itemReward.iconName);
        itemSlot.Show(itemReward);
        return true;
    }

    public int CalculateGold() => Data.RollProgressGold() * Rng.Range(3, 5);

    public void GenerateTreasureGold()
    {
        // Kept in a variable because each call rolls anew, and the sum added must equal the sum
        // shown.
        var amount = CalculateGold();
        Data.AddGold(amount);
        goldBonus.Text = $"{Utility.FormatCurrency(amount)}~";
        Present(goldBonus, $"You got {amount} Θ!", particleGoldBurst, "SFX_PURCHASE_ITEM");
    }

    private static DefenderId DrawClass()
    {
        Dice.Clear();
        // Against 5 for each unlocked troop, the hero has 80 in 100 with four unlocked, 80 in 90
        // with two, and is the only entry with none.
        Dice.Add((int)DefenderId.DEF_HERO, 80);
        DefenderId[] troops =
        [
            DefenderId.DEF_SWORDSMAN,
            DefenderId.DEF_ARCHER,
            DefenderId.DEF_ARTI,
            DefenderId.DEF_KNIGHT,
        ];
        foreach (var defender in troops.Where(Data.GuildUnlocked))
            Dice.Add((int)defender, 5);
        return (DefenderId)Dice.Roll();
    }

    /// <summary>The empty item for a slot that the class does not use.</summary>
    private static EquipmentData DrawItem(DefenderId defender)
    {
        var isHero = defender == DefenderId.DEF_HERO;
        foreach (var (slot, weight) in isHero ? HeroSlots : TroopSlots)
            Dice.Add((int)slot, weight);
        // Only a hero's item gets a random addition to its level.
        var level = Data.GetEquipLevel((int)defender, -1) + (isHero ? Rng.Range(0, 3) : 0);
        return Data.GenerateSingleEquipment((int)defender, Dice.Roll(), level, bestQuality: false);
    }

    private void ShowChest(bool open)
    {
        ShowClaimed(open);
        treasureChest.IsOn = open;
        if (open)
            particleUnopened.Stop();
        else
            particleUnopened.Play();
    }

    private void OpenChest()
    {
        ShowChest(open: true);

        // Seeded by the date, so that starting the game again does not bring another draw.
        Rng.Seed(DailyRewardsDialog.TodaysSeed);
        Dice.Clear();
        Dice.Add(TREASURE_GOLD, 0);
        Dice.Add(TREASURE_ITEM, 100);
        // The chain stops at the first failure, so a fruitless draw or a full inventory falls
        // through to gold, and the player never leaves without a prize.
        if (Dice.Roll() == TREASURE_ITEM && GenerateTreasureItem() && Stow(itemReward))
            Present(itemSlot, "You found an item!", particleStarBurst, "SFX_LEVEL_UP");
        else
            GenerateTreasureGold();
        dialog.SaveClaim(DailyRewardsDialog.TREASURE);
    }

    private static bool Stow(EquipmentData item)
    {
        if (!Data.AddUnitInventory(item.defenderId, item.type, item, isSave: true))
            return false;
        // Net worth grows only once the inventory has taken the item; a refused one must not
        // count.
        Data.AddNetWorth(item.price);
        return true;
    }

    /// <summary>
    /// The prize must carry a BonusNotif, since Require is asked for it.
    /// </summary>
    private void Present(Component prize, string words, ParticleEmitter burst, string sound)
    {
        prize.Require<BonusNotif>().Reset(prize.Owner.Position);
        claimedText.Text = words;
        burst.Play();
        Sound.Play(sound);
    }
}
