/*
 * Checks how ConfigManager's static values are replaced, by a document fetched over HTTP or by one
 * passed straight to ParseConfig. In such a document abType names a case for each test group, and
 * the members of that case overwrite the values of the same name. The download tests pair a
 * LoopbackServer with a GameSession and step the game through AwaitReply until the outcome shows.
 * The parsing tests use Apply, which wraps a few members in a complete document.
 */
using System.Text.Json;
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// AbTestType 1 takes case "a" and 2 takes "b". Neither case holds MoveSpeedUnit_fight4, yet it
    /// comes out as 13 or 20 depending on the case applied.
    /// </summary>
    private const string TwoCases = """
        {
          "configVersion": 7,
          "abType": { "a": "lunge", "b": "timed" },
          "cases": {
            "lunge": { "Fight_4_useArcAttack": true, "Fight_4_time": 45 },
            "timed": { "Fight_4_game_tick": true, "Fight_4_time": 60 }
          }
        }
        """;

    /// <summary>
    /// Rows give the status, the body and a text that the warning must contain. The 500 row carries
    /// a valid document, so its status alone must reject it. The 5000 brackets nest deeper than the
    /// JSON reader allows, and the lone surrogate is well-formed JSON that cannot be read as a
    /// string.
    /// </summary>
    public static TheoryData<int, string, string> Failures => new()
    {
        { 204, "", "[HttpRequest][get]responseCode:204" },
        { 500, TwoCases, "500" },
        { 200, "<html>", "no JSON" },
        { 200, new string('[', 5000), "no JSON" },
        { 200, """{"abType":"\ud800"}""", "no JSON" },
        { 200, "oversized", "buffer" },
        { 0, "", "Timeout" },
    };

    [Theory]
    [InlineData(1, 45, 13, false)]
    [InlineData(2, 60, 20, true)]
    public void EachGroupGetsItsCaseAndKeepsItForTheNextStart(int group, int time, float speed, bool timed)
    {
        using var server = new LoopbackServer(200, TwoCases);
        using var game = StartAgainst(server, $$"""{"AbTestType":{{group}}}""");
        AwaitReply(game, () => configVersion == 7);
        Assert.Equal("GET /monster/brolConfig4.json HTTP/1.1", server.RequestLine);
        Assert.Equal((time, speed, timed), (Fight_4_time, MoveSpeedUnit_fight4, Fight_4_game_tick));

        // With the listener gone the second start cannot download anything, so the same values
        // have to come from the save.
        server.Dispose();
        game.Restart();
        Assert.Equal((7, time, speed), (configVersion, Fight_4_time, MoveSpeedUnit_fight4));
    }

    [Theory]
    [MemberData(nameof(Failures), DisableDiscoveryEnumeration = true)]
    public void AFailedDownloadIsLoggedAndChangesNothing(int status, string body, string warning)
    {
        // The padding is trailing white space, so the oversized document is still valid JSON and
        // only its length can fail it.
        using var server = new LoopbackServer(status, body == "oversized" ? TwoCases.PadRight(4_000_000) : body);
        // Only the silent server gets a short timeout. The others get 60 seconds, so that a slow
        // machine does not turn their failure into a timeout.
        using var game = StartAgainst(server, "{}", timeoutSeconds: status == 0 ? 0.05 : 60);
        AwaitReply(game, () => game.Log.Warnings.Count > 0);

        Assert.Contains(warning, Assert.Single(game.Log.Warnings));
        Assert.Equal((1, "", ""), (configVersion, game.Saved("AB_CONFIG4"), game.Saved("register")));
    }

    [Fact]
    public void TheBundledDocumentRegistersANewPlayerOnce()
    {
        using var game = new GameSession();
        game.Step(2);
        var (uid, group) = (game.Saved("PlayerUid"), game.Saved("AbTestType"));
        Assert.InRange(int.Parse(uid), 10000, 99998);
        game.Restart();
        game.Step(2);

        // The list spans both starts: registering comes once, before the first login, and the
        // restart adds only a login.
        Assert.Equal(["KR_register", "KR_login", "KR_login"], game.EventNames.Where(name => name.StartsWith("KR_")));
        Assert.Equal((uid, group, "1"), (game.Saved("PlayerUid"), game.Saved("AbTestType"), game.Saved("register")));
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void ACasePatchesOnlyTheRowsAndCellsThatItNames()
    {
        using var game = new GameSession();
        // The row is fetched once and read again after the patch, so it has to be changed in place
        // and not replaced in the dictionary.
        var (row, untouched) = (enemyEatIntevalDic[2], getBoxRepeatTime(18));
        var (count, large) = (row.num, row.numRatio[2]);

        Apply("""
            "Fight_4_box_repeat": "[7,8]",
            "enemyEIConfig": [{ "map": 2, "s1": 3, "s2": 4, "numRatio": "[1,2]" }, { "map": 99, "s1": 1 }]
            """);

        // The first cell of the array belongs to index 16, so "[7,8]" sets 16 and 17 and leaves 18
        // alone.
        Assert.Equal([7, 8, untouched], new[] { 16, 17, 18 }.Select(getBoxRepeatTime));
        // The two given ratios replace the first two cells; num and the third ratio keep their
        // values.
        Assert.Equal([3, 4, 0, count, 1, 2, large], [row.s1, row.s2, row.s3, row.num, .. row.numRatio]);
    }

    [Theory]
    [InlineData(""" "Fight_4_time": -5 """)]
    [InlineData(""" "Fight_4_time": 1e30 """)]
    [InlineData(""" "Fight_4_time": "soon" """)]
    [InlineData(""" "Fight_4_useArcAttack": [true] """)]
    [InlineData(""" "Fight_4_arc_scaleMax": 1e99 """)]
    [InlineData(""" "Fight_4_box_repeat": "[0,2000000000]" """)]
    [InlineData(""" "Fight_4_box_repeat": "[1," """)]
    [InlineData(""" "enemyEIConfig": { "map": 1 } """)]
    [InlineData(""" "enemyEIConfig": [7, null, { "map": 1, "s1": -1, "num": 100000, "numRatio": "[0,0,0]" }] """)]
    public void ABadValueIsSkippedAndTheRestOfTheCaseApplies(string member)
    {
        using var game = new GameSession();
        var before = Watched();

        // The good member comes after the bad one, so it applies only if parsing carries on.
        Apply(member + """, "ShowInterstitialAd": false, "New_Fight": 1""");

        Assert.Equal(before, Watched());
        Assert.False(ShowInterstitialAd);
        Assert.NotEmpty(game.Log.Warnings);

        // Tuples compare by value, but numRatio would equal itself even after a cell had changed,
        // so its sum is taken.
        static object Watched() => (New_Fight, Fight_4_time, Fight_4_useArcAttack, Fight_4_arc_scaleMax,
            getBoxRepeatTime(16), enemyEatIntevalDic[1].s1, enemyEatIntevalDic[1].num,
            enemyEatIntevalDic[1].numRatio.Sum());
    }

    /// <summary>
    /// Both groups lead to the same case, so the result does not depend on the group the player is
    /// in.
    /// </summary>
    private static void Apply(string members) =>
        ParseConfig(JsonElement.Parse($$"""{ "abType": { "a": "x", "b": "x" }, "cases": { "x": { {{members}} } } }"""));

    private static GameSession StartAgainst(LoopbackServer server, string save, double timeoutSeconds = 60) => new(
        new SessionOptions
        {
            Save = save,
            Host = new Host { ConfigHost = server.Address, HttpTimeout = TimeSpan.FromSeconds(timeoutSeconds) },
        });

    // The reply takes real time; game time stands still meanwhile.
    private static void AwaitReply(GameSession game, Func<bool> hasArrived)
    {
        // Gives up after two minutes of real time, so a reply that never comes fails the test
        // instead of hanging it.
        Assert.True(SpinWait.SpinUntil(StepAndCheck, TimeSpan.FromMinutes(2)));
        Assert.Empty(game.Log.Faults);

        bool StepAndCheck()
        {
            game.World.Step(0);
            return hasArrived();
        }
    }
}
