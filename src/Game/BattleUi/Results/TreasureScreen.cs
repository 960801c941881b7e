namespace Zarvok2.BattleUi;

/// <summary>The chest that a battle may leave: what is in it, how it looks, and its payout.</summary>
public sealed partial class TreasureScreen : Component
{
    private const int Silver = 1;
    private const int Gold = 2;
    private static readonly Vector3 Parked = new(2000);

    public Sprite _treasureChest = null!;
    public Sprite _treasureShadow = null!;
    public Sprite _treasureFrontDummy = null!;
    public ParticleController _treasureParticle_1 = null!;

    /// <summary>By quality: the aura of the closed chest.</summary>
    public ParticleController[] _treasureParticle_2 = [];

    /// <summary>By quality: the light from the open chest.</summary>
    public ParticleController[] _treasureShiningFX = [];
    public ParticleController _itemOutFX = null!;
    public ParticleController? _goldCoinBurst;
    public TextMesh _rewardText = null!;
    public TextMesh _treasureNameText = null!;

    /// <summary>Where the chest moves as it opens.</summary>
    public Vector3 _treasurePos;
    public Sprite _brightscreen = null!;
    public Sprite _blackscreen = null!;
    public SlicedSprite _blackbar = null!;
    public SlicedSprite reward_blackbar = null!;
    public GoldLoot goldLootDisplay = null!;
    public GoldLoot BonusLootDisplay = null!;
    public SceneObject retryButton = null!;
    public SceneObject backToMapButton = null!;
    public List<LootBox> lootBoxes = [];

    private int chestQuality;
    private bool adschest;
    private bool isGoldLoot;
    private bool isOpened;

    public int goldAmmount { get; private set; }

    /// <summary>The first part of the names of the chest's sprites.</summary>
    private string ChestLook =>
        chestQuality switch
        {
            Gold => "gold_chest",
            Silver => "silver_chest",
            _ => AdsManager.Instance.IsVideoAdsAvailable() ? "chest" : "old_chest",
        };

    /// <summary>The gold of the plainest chest, by the furthest step that the player has completed.</summary>
    public int CalculateGoldTreasure() => GameData.Instance.RollProgressGold();

    /// <param name="chestQuality">0 wooden, 1 silver, 2 gold.</param>
    public void SetChestQuality(int chestQuality)
    {
        this.chestQuality = chestQuality;
        var words = "";
        if (chestQuality is >= 0 and <= Gold)
        {
            var look = ChestLook;
            _treasureChest.SetSprite($"{look}_close");
            _treasureShadow.SetSprite($"{look}_close");
            _treasureFrontDummy.SetSprite($"{look}_front_side");
            (_treasureNameText.Text, words) = look switch
            {
                "gold_chest" => ("GOLD CHEST", "GOLDEN TREASURE CHEST"),
                "silver_chest" => ("SILVER CHEST", "SILVER TREASURE CHEST"),
                "chest" => ("WOODEN CHEST", "TREASURE CHEST"),
                _ => ("OLD CHEST", "TREASURE CHEST"),
            };
        }
        _rewardText.Text = $"YOU'VE FOUND A {words}!\nTap to open chest";
    }

    /// <param name="bAds">Leaves room for a second reward beside the first.</param>
    public void AddGoldLoot(bool bAds)
    {
        adschest = bAds;
        var multiplier = chestQuality switch
        {
            Gold => 10,
            Silver => 5,
            _ => 1,
        };
        goldAmmount = CalculateGoldTreasure() * multiplier;
        goldLootDisplay.SetGold(goldAmmount);
        BonusLootDisplay.SetGold(0);
        isGoldLoot = true;
        ResultScreenManager.GOT_LOOT = true;
    }

    public void OpenChest()
    {
        if (isGoldLoot)
        {
            GameData.Instance.AddGold(goldAmmount);
            GameData.Instance.AddNetWorth(goldAmmount);
            // The battle saved before the chest was opened, and the world map that follows writes nothing on arrival.
            GameData.Instance.WriteToSaveData(true);
        }
        _rewardText.Text = "Reward";
        Enter(TreasureAnimationState.OPEN_TREASURE);
        Sound.Play("SFX_PURCHASE_ITEM");
        Log.Info("OpenChest is called");
    }

    /// <summary>Does nothing: taps reach the chest through <see cref="ResultScreenManager.OnTap"/>.</summary>
    public void OnScreenTap() { }

    public void Remove()
    {
        if (!isOpened)
            return;
        _treasureParticle_1.Remove();
        _treasureParticle_2[chestQuality].Remove();
        _treasureShiningFX[chestQuality].Remove();
        Enter(TreasureAnimationState.NONE);
        Reset();
    }

    public void Reset()
    {
        Owner.LocalPosition = Parked;
        SetActive(false, _blackscreen, _rewardText, _treasureNameText, _blackbar, reward_blackbar);
        SetActive(false, goldLootDisplay, BonusLootDisplay);
        isGoldLoot = false;
        isOpened = false;
    }

    /// <summary>Marks the loot boxes whose item its class now wears.</summary>
    public void OnEquipItem()
    {
        foreach (var box in lootBoxes)
        {
            var wearer = GameData.Instance.GetUnitData(box.loot.defenderId);
            box.EquipLoot(wearer.Worn(box.loot.type).id == box.loot.id);
        }
    }

    public void OnItemViewClosed()
    {
        if (ResultScreenManager.SCREEN_STATE == ResultScreenState.VIEW_ITEM)
            ResultScreenManager.SCREEN_STATE = ResultScreenState.COMPLETE;
    }

    protected override void OnCreate() => Reset();

    private static void SetActive(bool active, params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            part.Owner.Active = active;
    }
}
