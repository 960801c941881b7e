using System.Diagnostics;
using System.Runtime.Versioning;
using Zarvok2.Desktop;

namespace Zarvok2.Tests;

public class StoreTests
{
    /// <summary>
    /// The tests below count on this product being worth 15,000 gold.
    /// </summary>
    private static readonly string Handful = StoreManager.PRODUCTS[0];

    private static LocalPurchases Till => (LocalPurchases)Platform.Purchases;
    private static StoreManager Store => StoreManager.Instance;

    [Fact]
    public void EveryProductIsDeliveredOnceAndACancelledOneOnlyGivesItsMessage()
    {
        var game = OpenStore();
        var (gold, relics) = (game.Data.GetGold(), game.Data.TimeRelic());
        TapInList(game, Handful);
        game.Tap("CancelPurchase");
        game.UntilText("Reason = UserCancelled");
        Dismiss(game);
        Assert.Equal(gold, game.Data.GetGold());

        foreach (var product in StoreManager.PRODUCTS)
        {
            TapInList(game, product);
            game.Tap("ConfirmPurchase");
        }
        // Leaves time for the deliveries to end before the save file is read.
        game.Wait(5);
        var saved = SaveFiles.Read(1)!;
        var bought = StoreManager.PRODUCTS.Select(Store.GetProduct).ToList();
        Assert.Equal(
            (gold + bought.Sum(p => p.gold), relics + bought.Sum(p => p.timeRelic)),
            (saved.SavedGold, saved.timeRelic)
        );
        // The loop buys at least eight products, yet three events are expected: one for the first
        // purchase, one for the second and a single one for all that follow.
        Assert.Equal(
            ["evt_iap_firstpurchase", "evt_iap_secondpurchase", "evt_iap_multipurchase"],
            Recorded.Names("evt_iap")
        );
        Assert.Empty(ConfigData.purchaseQueue);
    }

    [Fact]
    public void APurchasePaidBeforeACrashReachesItsBuyerAndOneNeverPaidIsForgotten()
    {
        // A pack of 30 relics, as the end of this test shows.
        var pouch = StoreManager.PRODUCTS[6];
        // The buyer is stored as a hash of the user id. Its slot number counts from 0, so slot2 is
        // the third slot, SaveDatas[2] and save file 3.
        var thirdSlot = Utility.Hash("com.dedoduzizivu.zuzizuzu:slot2");
        // Two purchases wait for the same buyer, but purchases.json lists just the pouch as paid.
        // The other must be dropped without delivery.
        ConfigData.purchaseQueue =
        [
            [thirdSlot, pouch],
            [thirdSlot, Handful],
        ];
        ConfigData.Save();
        File.WriteAllText(Storage.PathOf("purchases.json"), $"[\"{pouch}\"]");

        var game = Play.Boot();
        game.Wait(3);
        // No slot has been chosen yet, so the paid pouch has to stay unfinished and not be lost or
        // handed out.
        Assert.Equal([pouch], Till.Unfinished);

        // Gives the buyer's slot a save, then makes the first slot active, so the relics must
        // reach a slot that is not being played.
        game.Data.SaveDatas[2] = new SaveData();
        game.Data.SetSaveSlot(1);
        game.Wait(5);
        Store.Purchase(Handful, Store.GetCurrentUserId());
        // Read while the purchase still awaits its confirmation: the product must already stand in
        // the encrypted queue on disk, or a crash after payment would leave no record of the
        // buyer.
        var stored = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Settings.FilePath))!;
        Assert.Contains(Handful, Utility.Decrypt((string)stored["pq"]!));
        game.Tap("ConfirmPurchase");
        game.Wait(1);
        Assert.Equal((30u, 0u), (SaveFiles.Read(3)!.timeRelic, game.Data.TimeRelic()));
        // The two slots otherwise hold equal gold, so the difference is the Handful, paid to the
        // active slot alone.
        Assert.Equal(15_000, game.Data.GetGold() - SaveFiles.Read(3)!.SavedGold);
        Assert.Empty(Till.Unfinished);
    }

    [Fact]
    public void APaidPurchaseWhoseBuyersSlotIsGoneGoesToTheActiveSlot()
    {
        // The buyer is the third slot again, but this time no save is ever made for it.
        ConfigData.purchaseQueue =
        [
            [Utility.Hash("com.dedoduzizivu.zuzizuzu:slot2"), Handful],
        ];
        ConfigData.Save();
        File.WriteAllText(Storage.PathOf("purchases.json"), $"[\"{Handful}\"]");

        var game = Play.Boot();
        game.Data.SetSaveSlot(1);
        var gold = game.Data.GetGold();
        game.Wait(5);
        Assert.Equal((gold + 15_000, gold + 15_000), (game.Data.GetGold(), SaveFiles.Read(1)!.SavedGold));
        // Delivery must not create a save for the missing slot.
        Assert.Null(SaveFiles.Read(3));
        Assert.Empty(Till.Unfinished);
        Assert.Empty(ConfigData.purchaseQueue);
    }

    [Fact]
    public void EachOfTheShopsOffersSellsItsPackAndACancelledOneLeavesItsMessage()
    {
        var game = Play.AtStep(10).EnterShop(DefenderId.DEF_HERO);
        var item = game.Offers[0];
        Accept("tiny", shortBy: 1);
        game.Tap("CancelPurchase");
        game.Wait(2);
        Assert.True(game.Shows("Reason = UserCancelled"));
        Dismiss(game);
        Assert.Equal(0, game.Data.GetGold());

        // Each shortfall asks for a larger pack: the tiny one holds 15,000 gold, so a player who
        // is 15,001 short has to be offered the small one.
        foreach (var (size, shortBy) in new[] { ("tiny", 1), ("small", 15_001), ("medium", 50_001), ("high", 100_001) })
        {
            var pack = Accept(size, shortBy);
            game.Tap("ConfirmPurchase");
            game.Wait(2);
            // The purse was empty, so the saved gold equals the pack exactly; the item itself is
            // not bought along with it. A tappable exit shows that the offer has closed.
            Assert.Equal((pack.gold, true), (SaveFiles.Read(1)!.SavedGold, game.CanTap("ExitButton")));
            Assert.True(pack.gold >= shortBy);
        }

        // With no gold in the purse, the item's price is the missing sum. Carrying the item to the
        // equip area brings up the offer, whose product is read before the tap closes it. The
        // button's path holds the size, so the expected offer is the one accepted.
        ProductData Accept(string size, int shortBy)
        {
            (game.Data.totalPurchase, item.equipmentData.price) = (25, shortBy);
            game.SetGold(0);
            game.Carry(item, InventoryItem.EquipArea);
            game.Wait(1);
            var pack = Store.GetProduct(game.The<IAPOffer>().productID);
            game.Tap($"iapoffer_gold_{size}/Buttons/RightButton");
            return pack;
        }
    }

    [Fact]
    public void TheTempleSellsBothRelicPacks()
    {
        var game = Play.AtStep(6).GoTo("RelicTemple");
        foreach (var (button, product) in new[] { ("BuyRelics1", 6), ("BuyRelics2", 7) })
        {
            // Worked out before the tap, as the purchase changes the balance it starts from.
            var expected = game.Data.TimeRelic() + Store.GetProduct(StoreManager.PRODUCTS[product]).timeRelic;
            game.Tap(button);
            game.Tap("ConfirmPurchase");
            game.Wait(1);
            Assert.Equal(expected, SaveFiles.Read(1)!.timeRelic);
        }
    }

    [Fact]
    public void AnOfferThatIsRefusedAtOnceLeavesTheRefusalOnScreen()
    {
        var game = Play.AtStep(6);
        // Withdrawn before InitProducts, so the store sets up its products with this one already
        // gone.
        Till.Withdrawn.Add(Handful);
        Store.InitProducts();
        ModalCamera.Instance.OpenDialog<IAPOffer>("iapoffer_gold_tiny")!.SetupAndOpen();
        game.Wait(1);
        game.Tap("iapoffer_gold_tiny/Buttons/RightButton");
        // The refusal comes while the offer is still closing; after two seconds that is over, and
        // the message must have outlasted it.
        game.Wait(2);
        Assert.True(game.Shows("Product unavailable"));
        Assert.Equal("0.99", (string?)Recorded.Events()[^1]["parameters"]!["price"]);

        Store.DebugOutput(new(Handful, "Handful", "$0.99", 0.99m, true) { IsAvailable = false });
        Assert.Matches(@"tier1.*\$0\.99.*IsAvailable = False", Journal.Lines[^1]);
    }

    [Fact]
    public void OnlyAFinishedVideoPaysAndSoundAndTouchComeBackEachTime()
    {
        var game = OpenStore();
        var gold = game.Data.GetGold();
        // Music has to be playing, or its pause and return could not be observed.
        Sound.PlayMusic("BGM_SHOP");

        TapInList(game, "Video0");
        // Leaving a video early counts as a failure: a message, no gold, and the music back on.
        game.Tap("SkipVideo");
        game.UntilText("Ads Failed to Launch");
        Dismiss(game);
        Assert.Equal((gold, false), (game.Data.GetGold(), Sound.IsMusicPaused));

        TapInList(game, "Video0");
        Assert.True(Sound.IsMusicPaused);
        // One second more than the video lasts, so it runs to its end and pays 100 gold.
        game.Wait(ParadeVideo.Seconds + 1);
        Assert.Equal((gold + 100, false), (game.Data.GetGold(), Sound.IsMusicPaused));
        Assert.Equal(gold + 100, SaveFiles.Read(game.Data.m_slotIdx)!.SavedGold);
        // Refused here, and granted further down once the calendar has moved on by sixty minutes.
        Assert.False(AdsManager.Instance.ShowInterstitial(null));

        ((LocalAds)Platform.Ads).Failing = true;
        TapInList(game, "Video1");
        game.UntilText("Video Ads Unavailable");
        Dismiss(game);
        Assert.Equal((gold + 100, false), (game.Data.GetGold(), Sound.IsMusicPaused));

        ((LocalAds)Platform.Ads).Failing = false;
        game.Calendar.Skip(TimeSpan.FromMinutes(60));
        game.The<InAppsUI>().RefreshAdsButtons();
        // After the hour the round starts over: the first video, already claimed, can be claimed
        // again, and the second, which could be tapped a moment ago, is locked.
        Assert.Equal(["UNCLAIMED", "LOCKED", "LOCKED"], game.All<IAP_AdsButton>().Select(video => $"{video.status}"));
        var finished = 0;
        Assert.True(AdsManager.Instance.ShowInterstitial(() => finished++));
        game.Tap("SkipVideo");
        // An interstitial pays nothing, so its callback must run even when it is skipped, and
        // exactly once.
        Assert.Equal(1, finished);
    }

    [Fact]
    public void TheParadesSkipButtonKeepsToItsCornerWhenTheWindowChangesShape()
    {
        var game = OpenStore();
        TapInList(game, "Video0");
        var gap = FromUpperRight("SkipVideo");
        Assert.True(gap.X < 80 && gap.Y < 80, $"{gap}");

        // One shape is very wide, about 2.37 to 1, and the other is 4 to 3, so both a wider and a
        // narrower window are tried.
        foreach (var shape in new[] { (1517, 640), (1136, 852) })
        {
            Screen.Resize(shape);
            game.Wait(0.1f);
            Assert.True(Vector2.Distance(gap, FromUpperRight("SkipVideo")) < 0.5f, $"{shape}");
            // Measured from the top, so a value above the height less 80 means that the bar lies
            // within 80 pixels of the bottom edge.
            Assert.True(FromUpperRight("Progress").Y > Screen.Height - 80, $"{shape}");
        }
        game.Tap("SkipVideo");
        game.UntilText("Ads Failed to Launch");

        // Positions are in units from the screen's centre, so the corner lies at half the size. An
        // object in the corner gives (0, 0), and one in the centre gives half the screen.
        static Vector2 FromUpperRight(string name) =>
            Screen.Size / 2 - Scenes.Find(name)!.Position.XY * Screen.PixelsPerUnit;
    }

    [Fact]
    public void AFreeRewardPaysOnceAndOnlyWhenItsPageOpens()
    {
        var game = OpenStore();
        var gold = game.Data.GetGold();
        var share = Assert.Single(game.All<IAPButton>(), button => button.Owner.Name == "freeSocialShare");

        // This copy has no address for the page.
        TapInList(game, "freeSocialShare");
        game.UntilText("No page to open");
        Assert.Equal(gold, SaveFiles.Read(1)!.SavedGold);
        Assert.False(share.claimedText!.Owner.Active);

        var browser = new PagesOpen();
        (Platform.Browser, Platform.Deployment) = (browser, setting => $"https://example.com/{setting}");
        // The second tap on the share must open no page and pay nothing, which is why two
        // addresses and 500 gold are expected after three taps.
        foreach (var reward in new[] { "freeSocialShare", "freeSocialShare", "freeSocialConnect" })
            TapInList(game, reward);
        Assert.Equal(gold + 500, SaveFiles.Read(1)!.SavedGold);
        Assert.True(share.claimedText!.Owner.Active);
        Assert.Equal(["https://example.com/SHARE_URL", "https://example.com/CONNECT_URL"], browser.Opened);
    }

    /// <summary>A browser that takes every page, as one does when the game has its addresses.</summary>
    private sealed class PagesOpen : IBrowser
    {
        public List<string?> Opened { get; } = [];

        public void Open(string? address, Action<bool>? answer = null)
        {
            Opened.Add(address);
            // Answers after Open has returned, as a real browser would, and not from within the
            // call.
            Later.Run(() => answer?.Invoke(true));
        }
    }

    [Fact]
    public void AFreeRewardHasOnePageOnItsWayAtATimeAndSaysSo()
    {
        var game = OpenStore();
        var gold = game.Data.GetGold();
        var browser = new PagesAwaited();
        (Platform.Browser, Platform.Deployment) = (browser, setting => $"https://example.com/{setting}");
        var share = Assert.Single(game.All<IAPButton>(), button => button.Owner.Name == "freeSocialShare");

        TapInList(game, "freeSocialShare");
        game.Wait(1);
        TapInList(game, "freeSocialShare");
        game.Wait(1);
        // The second tap came while the first page was still unanswered, so it must not have sent
        // another.
        Assert.Single(browser.Waiting);
        Assert.Equal(IAPButton.OpeningPrice, share.priceText.Text);

        // A page that did not open leaves the button as it was, for another try.
        browser.Answer(false);
        game.Wait(1);
        Assert.Equal("FREE", share.priceText.Text);
        TapInList(game, "freeSocialShare");
        game.Wait(1);
        // The failed page was taken off the list when it was answered, so this single entry is the
        // new try.
        Assert.Single(browser.Waiting);
        browser.Answer(true);
        game.Wait(1);
        Assert.Equal(gold + 500, SaveFiles.Read(1)!.SavedGold);
        Assert.True(share.claimedText!.Owner.Active);
    }

    [Fact]
    public void EveryStoreShowsTheAnswerOfAPageThatAnotherOneSent()
    {
        // Placeholders until Stage runs its callback, which fills in both stores.
        var (first, second) = ((InAppsUI)null!, (InAppsUI)null!);
        var game = Play.AtStep(6)
            .Stage(scene => (first, second) = (PremiumStore.AddTo(scene), PremiumStore.AddTo(scene)));
        var browser = new PagesAwaited();
        (Platform.Browser, Platform.Deployment) = (browser, setting => $"https://example.com/{setting}");
        // Both stores hold a button of this name, so the owning store has to be compared as well.
        IAPButton ShareIn(InAppsUI store) =>
            Assert.Single(
                game.All<IAPButton>(),
                button => button.inAppsUI == store && button.Owner.Name == "freeSocialShare"
            );

        first.Call();
        game.Wait(1);
        TapInList(game, "freeSocialShare");
        game.Wait(0.5f);
        Assert.Single(browser.Waiting);
        // The store that sent the page goes away before the answer. The second one must still show
        // the page as on its way, so that state cannot belong to a single store's button.
        first.Remove(null);
        second.Call();
        game.Wait(1);
        Assert.Equal(IAPButton.OpeningPrice, ShareIn(second).priceText.Text);

        browser.Answer(true);
        game.Wait(1);
        Assert.True(ShareIn(second).claimedText!.Owner.Active);
        Assert.NotEqual(IAPButton.OpeningPrice, ShareIn(second).priceText.Text);
    }

    /// <summary>A browser that answers when the test says so.</summary>
    private sealed class PagesAwaited : IBrowser
    {
        public List<Action<bool>> Waiting { get; } = [];

        /// <summary>
        /// A missing callback is replaced by an empty one, so the page is still counted as waiting.
        /// </summary>
        public void Open(string? address, Action<bool>? answer = null) => Waiting.Add(answer ?? delegate { });

        /// <summary>
        /// Answers the oldest page, and throws if none is waiting. The entry leaves the list at
        /// once, while its callback runs later.
        /// </summary>
        public void Answer(bool opened)
        {
            var answer = Waiting[0];
            Waiting.RemoveAt(0);
            Later.Run(() => answer(opened));
        }
    }

    /// <summary>
    /// The opener's exit code decides: 0 means the page was taken and pays, 1 means it was not.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void TheDesktopsOpenerMustTakeThePageBeforeTheRewardPays(int exitCode, bool paid)
    {
        // Elsewhere the system's own answer is taken, and there is no opener to stand in for.
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()))
            return;
        Assert.True(SystemBrowser.RunsOpener);
        // It takes its time, as one that starts a browser does: here until the test lets it answer.
        var (opener, folder) = OpenerThatWaits(first: "printf '%s\\n' \"$@\" > given", then: $"exit {exitCode}");
        var (given, done) = (Path.Join(folder, "given"), Path.Join(folder, "done"));
        // The ampersand and the $(date) mean something to a shell. Passed on properly, they arrive
        // as plain text in one argument.
        const string Page = "https://example.com/share?a=1&b=$(date)";
        var game = OpenStore();
        var gold = game.Data.GetGold();
        (Platform.Browser, Platform.Deployment) = (new SystemBrowser(opener), _ => Page);
        var share = Assert.Single(game.All<IAPButton>(), button => button.Owner.Name == "freeSocialShare");

        // The game goes on meanwhile, and pays nothing yet.
        TapInList(game, "freeSocialShare");
        game.Wait(1);
        // The script is still waiting for "done", so neither gold nor the claimed mark may have
        // appeared.
        Assert.Equal(gold, game.Data.GetGold());
        Assert.False(share.claimedText!.Owner.Active);
        File.WriteAllText(done, "");
        // The opener is a real process and runs on real time. Step moves the game on, Sleep gives
        // the script its time, and the limit of 20 seconds ends a test that would otherwise hang.
        var clock = Stopwatch.StartNew();
        while (game.Data.GetGold() == gold && !game.Shows("No browser answered"))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 20, "the opener never answered");
            game.Step();
            Thread.Sleep(10);
        }
        game.Wait(1);

        // One line means one argument, in the escaped form that Uri gives it.
        Assert.Equal([new Uri(Page).AbsoluteUri], File.ReadAllLines(given));
        Assert.Equal(paid ? gold + 500 : gold, game.Data.GetGold());
        Assert.Equal(paid ? gold + 500 : gold, SaveFiles.Read(1)!.SavedGold);
        Assert.Equal(paid, share.claimedText!.Owner.Active);
        Assert.Equal(!paid, game.Shows("No browser answered"));
    }

    [Fact]
    public void AnOpenerThatTakesTooLongCountsAsNotOpenedAndIsLeftToFinish()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()))
            return;
        // It would take the page in the end, long after the game stopped waiting.
        var (opener, folder) = OpenerThatWaits(first: "", then: "touch ended; exit 0");
        var (done, ended) = (Path.Join(folder, "done"), Path.Join(folder, "ended"));
        var game = OpenStore();
        var gold = game.Data.GetGold();
        // Far shorter than the script's half minute of waiting, so the game must give up first.
        var patience = TimeSpan.FromSeconds(1);
        (Platform.Browser, Platform.Deployment) = (new SystemBrowser(opener, patience), _ => "https://example.com/");
        var share = Assert.Single(game.All<IAPButton>(), button => button.Owner.Name == "freeSocialShare");

        TapInList(game, "freeSocialShare");
        var clock = Stopwatch.StartNew();
        while (!game.Shows("No browser answered"))
        {
            // Allows ten seconds of real time for a patience of one, which leaves room for a slow
            // machine.
            Assert.True(clock.Elapsed < patience * 10, "the game waited on for the opener");
            game.Step();
            Thread.Sleep(10);
        }
        Assert.Equal("FREE", share.priceText.Text);
        Assert.True(Journal.Mentions("has not answered for example.com in 1 s"));

        // Written after the game has given up. The script can create "ended" just if it was left
        // running, so that file proves it was not stopped.
        File.WriteAllText(done, "");
        while (!File.Exists(ended))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 20, "the opener was stopped");
            Thread.Sleep(10);
        }
        game.Wait(1);
        // The opener has now ended with 0, but an answer this late must not pay.
        Assert.Equal(gold, game.Data.GetGold());
        Assert.False(share.claimedText!.Owner.Active);
    }

    /// <summary>
    /// A stand-in for the desktop's opener, in a folder of its own in which it works: it does <paramref name="first"/>,
    /// waits until the test writes the file "done" there, for half a minute at most, and then does <paramref name="then"/>.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static (string Opener, string Folder) OpenerThatWaits(string first, string then)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var opener = Path.Join(folder, "xdg-open");
        // The loop makes 600 rounds of 0.05 seconds, 30 seconds in all, so a test that fails early
        // leaves no script running for good.
        File.WriteAllText(
            opener,
            $"#!/bin/sh\ncd '{folder}'\n{first}\nfor i in $(seq 600); do [ -e done ] && break; sleep 0.05; done\n{then}\n"
        );
        // A newly written file is not executable, and the system would refuse to start it.
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return (opener, folder);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVideosAreFourthSixthAndEighthAndTheRelicPacksWaitForTheTemple(bool templeIsOpen)
    {
        var game = Play.AtStep(6);
        // Here 0 stands for an open temple and -1 for a closed one. It is set before the store is
        // added and called, since the packs on show depend on it.
        game.Data.venueState[(int)MapList.RELIC_TEMPLE] = templeIsOpen ? 0 : -1;
        InAppsUI store = null!;
        game.Stage(scene => store = PremiumStore.AddTo(scene));
        store.Call();
        game.Wait(1);

        // Read as a player would: row by row, and left to right within a row.
        var shown = game.All<IAPButton>()
            .Where(button => button.Owner.Parent == store.buttonContainer)
            .OrderByDescending(button => button.Owner.LocalPosition.Y)
            .ThenBy(button => button.Owner.LocalPosition.X)
            .ToList();
        // The store's own order, without the relic packs while the temple is closed.
        var expected = Store
            .productList.Where(entry => templeIsOpen || !StoreManager.IsTimeRelicPack(entry.id))
            .Select(entry => entry.id)
            .ToList();
        // Places count from 0, so 3, 5 and 7 are the fourth, sixth and eighth. Inserting in rising
        // order matters, because a later insert at a lower place would push the earlier videos
        // along.
        foreach (var (place, video) in new[] { (3, "Video0"), (5, "Video1"), (7, "Video2") })
            expected.Insert(place, video);
        Assert.Equal(expected, shown.Select(button => button.Owner.Name));
        Assert.Equal(templeIsOpen, store.timeRelicCounter.Active);

        // Half-row buttons stand in pairs at either side; a long one has its row to itself.
        foreach (var button in shown)
        {
            var x = button.Owner.LocalPosition.X;
            if (button.slotType == IAPButton.SLOT_TYPE.LONGSLOT)
                Assert.Equal(0, x, 0.001f);
            else
                Assert.Equal(1.8f, MathF.Abs(x), 0.001f);
        }
    }

    /// <summary>
    /// Adds the store while the scene is being staged, then calls it up and waits a second, so that
    /// its buttons can be found and tapped.
    /// </summary>
    private static Play OpenStore()
    {
        InAppsUI store = null!;
        var game = Play.AtStep(6).Stage(scene => store = PremiumStore.AddTo(scene));
        store.Call();
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Scrolls the list until the button's height lies between -2 and 1.3 units, then taps it. The
    /// stroke is the button's distance from the centre, held to 180 pixels: at 100 pixels a unit, a
    /// button at -4 would ask for 400 and get 180 upwards. It is worked out once and repeated up to
    /// five times.
    /// </summary>
    private static void TapInList(Play game, string name)
    {
        var button = Scenes.Require(name);
        var scroll = new Vector2(0, Maths.Clamp(-button.Position.Y * Screen.PixelsPerUnit, -180, 180));
        for (var drags = 0; drags < 5 && button.Position.Y is < -2 or > 1.3f; drags++)
        {
            game.Drag(Screen.Center - scroll / 2, Screen.Center + scroll / 2);
            game.Wait(1);
        }
        // Taps the place and not the name, so the button must really lie under the finger.
        game.Tap(Screen.Center + button.Position.XY * Screen.PixelsPerUnit);
    }

    /// <summary>
    /// The waits let the message finish opening before the tap and closing after it, so the next
    /// tap does not land on it.
    /// </summary>
    private static void Dismiss(Play game)
    {
        game.Wait(1);
        game.Tap("Ok");
        game.Wait(1);
    }
}
