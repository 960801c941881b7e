/*
 * Checks how WWWLoader fetches an enciphered reply, stores its game data under the data folder and
 * pays its reward. Two tests hold real HTTP exchanges with a loopback server, while the loader's
 * coroutine advances only as the test steps the game, so each has to keep real time and game time
 * in hand. The last test needs no server and passes a reply straight to ProcessResult. File64
 * builds the base64 entries of a reply, and Stored reads back what was written.
 */
namespace Zarvok2.Tests;

public class UpdaterTests
{
    private const string Password = "open sesame";

    [Theory]
    [InlineData("POST", true)]
    [InlineData("POST", false)]
    [InlineData("GET", true)]
    [InlineData("GET", false)]
    public async Task ARequestStoresEachKindAndPaysTheReward(string method, bool basicAuth)
    {
        var game = Play.AtStep(0);
        var gold = game.Data.GetGold();
        var reply = Json.Object(
            (
                "gameData",
                Json.Object(("map", Json.Object(("7", File64("<map/>")))), ("enemy", ""), ("difficulty", File64("{}")))
            ),
            ("reward", Json.Object(("total", 500)))
        );
        using var server = LoopbackServer.Open(out var address);
        // GetContext blocks until a request arrives, and this thread has to go on stepping the
        // game for one to be sent, so the server side runs on a task. It reads the request before
        // it closes the response and hands back what it saw.
        var served = Task.Run(() =>
        {
            var exchange = server.GetContext();
            var request = (
                exchange.Request.HttpMethod,
                exchange.Request.Headers["Authorization"],
                new StreamReader(exchange.Request.InputStream).ReadToEnd()
            );
            exchange.Response.Close(
                System.Text.Encoding.UTF8.GetBytes(Utility.Encrypt(reply.Print())),
                willBlock: true
            );
            return request;
        });

        var loader = new WWWLoader(basicAuth, "zarvok", Password);
        // The method settles the body and the body settles the call: GET goes through InitWithURL,
        // POST through InitPost.
        var body = method == "POST" ? "{\"v\":1}" : "";
        var update = game.Data.StartRoutine(body == "" ? loader.InitWithURL(address) : loader.InitPost(address, body));
        // The reply arrives in real time, so the limit is 30 real seconds, and each turn of the
        // wait moves the game on to let the routine notice it.
        Assert.True(SpinWait.SpinUntil(() => game.Reaches(() => update.IsDone, 0.1f), TimeSpan.FromSeconds(30)));

        var secret = Utility.base64Encode($"zarvok:{Password}");
        // Without basic authentication the header must be missing altogether, which reads as null.
        Assert.Equal((method, basicAuth ? $"Basic {secret}" : null, body), await served);
        Assert.Equal("<map/>", Utility.Decrypt(Stored("map/MapData7")));
        // The expected text is the game's own Enemydata, enciphered on disk like the map;
        // Difficulty below is stored as plain text.
        Assert.Equal(game.Data._gameDataConst.GetXML("Enemydata"), Utility.Decrypt(Stored("EnemyData")));
        Assert.Equal(("{}", gold + 500), (Stored("Difficulty"), game.Data.GetGold()));
        // Reading the slot's file shows that the reward was saved and not only added in memory.
        Assert.Equal(gold + 500, SaveFiles.Read(game.Data.m_slotIdx)!.SavedGold);
        Assert.False(Journal.Mentions(Password) || Journal.Mentions(secret));
    }

    [Fact]
    public void AReplyThatComesAfterTheTimeOutIsIgnored()
    {
        var game = Play.AtStep(0);
        var gold = game.Data.GetGold();
        using var server = LoopbackServer.Open(out var address);
        var loader = new WWWLoader(true, "zarvok", Password);
        var update = game.Data.StartRoutine(loader.InitWithURL(address));
        game.Data.StartRoutine(loader.StartTimeout());
        // Returns once the request is in, and the exchange then stays open with no answer, so only
        // the time-out can end the update.
        var exchange = server.GetContext();

        game.Wait(WWWLoader.SERVER_TIMEOUT - 1);
        Assert.False(update.IsDone);
        // One second short of the limit plus two makes one second past it.
        game.Wait(2);
        Assert.True(update.IsDone && Journal.Mentions("connection timeout"));

        var reply = Utility.Encrypt(Json.Object(("reward", Json.Object(("total", 500)))).Print());
        exchange.Response.Close(System.Text.Encoding.UTF8.GetBytes(reply), willBlock: true);
        // The late reply needs real time to cross the connection; the game step after it gives the
        // loader its chance to pay the 500, which must not happen.
        Thread.Sleep(200);
        game.Wait(1);
        Assert.Equal(gold, game.Data.GetGold());
    }

    [Theory]
    [InlineData("eventBasedSpawnerData", "../../Save/savegame2.vuz")]
    [InlineData("eventBasedSpawnerData", @"..\escape")]
    [InlineData("eventBasedSpawnerData", "/rooted")]
    [InlineData("equipment", "../hero")]
    [InlineData("map", "../1")]
    public void AHostileEntryEndsTheProcessingAndWritesNothing(string kind, string key)
    {
        Play.AtStep(0);
        var before = Files();
        // The mmr entry comes after the one with a path in its key, so an unchanged list of files
        // shows that processing stopped there and did not just skip one entry.
        var reply = Json.Object(
            ("gameData", Json.Object((kind, Json.Object((key, File64("evil")))), ("mmr", File64("later"))))
        );
        new WWWLoader(false, "", "").ProcessResult(Utility.Encrypt(reply.Print()));
        Assert.Equal(before, Files());

        static string[] Files() => Directory.GetFiles(Storage.DataFolder, "*", SearchOption.AllDirectories);
    }

    private static string File64(string text) => Utility.base64Encode(text);

    private static string Stored(string path) => File.ReadAllText(Storage.PathOf("data", path));
}
