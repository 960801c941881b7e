namespace Zarvok2.Tests;

public class UpdaterTests
{
    private const string Password = "open sesame";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task APostedRequestStoresEachKindAndPaysTheReward(bool basicAuth)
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
        var served = Task.Run(() =>
        {
            var exchange = server.GetContext();
            var request = (
                exchange.Request.Headers["Authorization"],
                new StreamReader(exchange.Request.InputStream).ReadToEnd()
            );
            exchange.Response.Close(
                System.Text.Encoding.UTF8.GetBytes(Utility.Encrypt(reply.Print())),
                willBlock: true
            );
            return request;
        });

        var update = game.Data.StartRoutine(
            new WWWLoader(basicAuth, "zarvok", Password).InitPost(address, "{\"v\":1}")
        );
        Assert.True(SpinWait.SpinUntil(() => game.Reaches(() => update.IsDone, 0.1f), TimeSpan.FromSeconds(30)));

        var secret = Utility.base64Encode($"zarvok:{Password}");
        Assert.Equal((basicAuth ? $"Basic {secret}" : null, "{\"v\":1}"), await served);
        Assert.Equal("<map/>", Utility.Decrypt(Stored("map/MapData7")));
        Assert.Equal(game.Data._gameDataConst.GetXML("Enemydata"), Utility.Decrypt(Stored("EnemyData")));
        Assert.Equal(("{}", gold + 500), (Stored("Difficulty"), game.Data.GetGold()));
        Assert.False(Journal.Mentions(Password) || Journal.Mentions(secret));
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
