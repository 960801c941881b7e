/*
 * Connects the store, advertisement, analytics, notification, game service and cloud managers to
 * the game. Register fills the static hooks through which other code shows notices and the quit
 * question, and registers the store pictures and the fallback texts of the updater. AddTo puts the
 * managers into the given scene and adds four gold offers to the modal camera. The offers show
 * pictures from StoreIcons, which Register puts in place.
 */
namespace Zarvok2.Content;

/// <summary>The services' part of the boot scene: their managers and their dialogs.</summary>
public static class ServiceObjects
{
    public static void Register()
    {
        StoreIcons.Register();
        RegisterUpdaterFallbacks();
        // These three are plain assignments, so each hook holds one handler and a later assignment
        // replaces it.
        PlayerNotice.Presenter = ServiceScreens.Notice;
        SaveFailureNotice.MarkPresenter = ServiceScreens.UnsavedMark;
        UnsavedClose.Asker = ServiceScreens.AskToQuitUnsaved;
    }

    public static void AddTo(SceneObject scene, ModalCamera modal)
    {
        scene.Child("StoreManager").Add(new StoreManager { modalCamera = modal });
        scene.Child("AdsManager").Add(new AdsManager { androidGameId = "zarvok-td", enableTestMode = true });
        scene.Child("Analytics").Add(new ZV2Analytics());
        scene.Child("NotificationManager").Add(new NotificationManager());
        // ToDictionary throws on a repeated key, so the names in Achievement.All must differ from
        // one another.
        scene
            .Child("GameServiceManager")
            .Add(
                new GameServiceManager
                {
                    AchievementIDPair = Achievement.All.ToDictionary(
                        achievement => achievement.Name,
                        achievement => achievement.Id
                    ),
                    topEarnersId = Achievement.TopEarners,
                    topDemonSlayersId = Achievement.TopDemonSlayers,
                }
            );
        CloudScreens.AddManager(scene, modal);

        // The product number is an index into StoreManager.PRODUCTS; 0, 2, 3 and 4 get an offer
        // here and 1 gets none. The amounts of gold in the descriptions are plain text, so they
        // must be changed by hand along with the products.
        AddOffer(
            modal,
            "tiny",
            product: 0,
            "pack_coins",
            "A Handful of Gold",
            "15,000 gold, for that one thing on the shelf."
        );
        AddOffer(modal, "small", product: 2, "pack_sack", "A Sack of Gold", "90,000 gold: new arms for a whole guild.");
        AddOffer(
            modal,
            "medium",
            product: 3,
            "pack_keg",
            "A Keg of Gold",
            "200,000 gold, rolled straight to your door."
        );
        AddOffer(
            modal,
            "high",
            product: 4,
            "pack_chest",
            "A Chest of Gold",
            "450,000 gold. No merchant will refuse you."
        );
    }

    private static void AddOffer(
        ModalCamera modal,
        string size,
        int product,
        string icon,
        string name,
        string description
    )
    {
        // The size becomes part of the dialog's name: tiny gives iapoffer_gold_tiny. Renaming a
        // size therefore renames the dialog.
        var offer = modal.AddDialog(
            $"iapoffer_gold_{size}",
            new IAPOffer { productID = StoreManager.PRODUCTS[product] },
            680,
            400,
            asks: true
        );
        offer.titleText!.Text = "Not enough gold?";
        offer.lftButtonTxt!.Text = "No thanks";
        // The label of the right button doubles as the price, so no text is set for it here;
        // whatever is written to itemPrice appears on the button.
        offer.itemPrice = offer.rgtButtonTxt!;
        // The price is written in green, which a green button would swallow.
        offer.itemPrice.Owner.Parent!.Require<SpriteBase>().SetSprite(Kit.SpriteName("button", Tone.Blue));
        offer.Owner.Picture("Glow", "glow_rays", 260).Tinted(UiColors.Gold).Px(-185, 30);
        offer.icon = offer.Owner.Picture("Icon", icon, 180).Px(-185, 30);
        offer.itemName = offer.Owner.Label("Name", name, TextStyle.Strong.Sized(30), 350).Px(105, 75);
        offer.itemDesc = offer.Owner.Label("Description", description, TextStyle.Body.Sized(22), 340, 90).Px(105, 5);
    }

    /// <summary>The built-in texts with which the updater fills a file that the server sent empty.</summary>
    private static void RegisterUpdaterFallbacks()
    {
        // Maps are numbered from 1, and the last number is included. MapData1 is registered as
        // MapdataLocal/MapData1.
        for (var map = 1; map <= SaveData.MapCount; map++)
            Alias("MapdataLocal", $"MapData{map}");
        foreach (var wearer in new[] { "Hero", "Swordsman", "Archer", "Knight", "Arti" })
            Alias("EnemydataLocal", $"{wearer}EquipmentData");
        Alias("EnemydataLocal", "Enemydata");
        Alias("XML", "Extra");

        // The game has neither item sets nor grinding maps: the one is empty, and the others are the maps themselves.
        Assets.Register("EnemydataLocal/SetData", () => "<sets/>");
        // A foreach gives each function its own map number. The function reads the number only
        // when it is called, so with the single counter of a for loop each of them would see the
        // value left after the last round.
        foreach (var map in Enumerable.Range(1, SaveData.MapCount))
            Assets.Register(
                $"EventBasedSpawnerData/LocalGrindMapData/GrindMapData{map}",
                () => Deciphered($"MapData{map}")
            );

        // The text is looked up inside the function, so GameData.Instance is read when the
        // function is called and not at the time of registering.
        static void Alias(string folder, string name) => Assets.Register($"{folder}/{name}", () => Deciphered(name));

        static string Deciphered(string name) => GameData.Instance._gameDataConst.GetXML(name)!;
    }
}
