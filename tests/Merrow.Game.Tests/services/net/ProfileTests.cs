/*
 * Tests the exchange of the player's profile with the built-in local server, with a real server on
 * a socket, and with addresses that cannot work. InitializeUserProfile comes first, because it
 * obtains the user id that uploading and deleting need. TalkingTo points a run at an address, and
 * Await plays frames until a reply from the socket has had its effect.
 */
using System.Net;
using Networking;
using Networking.Models;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Online;

public class ProfileTests
{
    [Fact]
    public void AReinstalledGameGetsBackWhatWasLastUploadedUntilTheProfileIsDeleted()
    {
        using var run = new OnlineRun(save => save.AtLevel(9).WithCoins(700));
        Sync();
        run.Restart();
        NetworkDataManager.InitializeUserProfile();
        // Bought after InitializeUserProfile and uploaded in the same frame. The id is known from
        // the sync before the restart, so the upload can go out, and the purchase must be there
        // after the reinstall.
        DataManager.Local.SetUpHasBoughtRemoveAds();
        NetworkDataManager.PushUserProfile();
        run.Step();

        Reinstall();
        Assert.True(DataManager.Local is { RealCurrentLevel: 9, CurrentCoins: 700, HasBoughtRemoveAds: true });

        NetworkDataManager.DeleteUserProfile();
        run.Step();
        Reinstall();
        Assert.Equal(1, DataManager.Local.RealCurrentLevel);
        Assert.Empty(run.Errors);

        void Sync()
        {
            NetworkDataManager.InitializeUserProfile();
            run.Play(1);
        }

        void Reinstall()
        {
            run.Restart(() =>
            {
                // Save and preferences go, but the local server's own data stays, which is what
                // makes this a reinstall and not a new player.
                Directory.Delete(Path.Combine(run.DataFolder, "Save"), recursive: true);
                File.Delete(Path.Combine(run.DataFolder, "preferences.json"));
            });
            Sync();
        }
    }

    [Fact]
    public void TheLocalServerAnswersEveryOperation()
    {
        using var run = new OnlineRun();
        NetworkDataManager.InitializeUserProfile();
        run.Step();
        var api = GameClientApi.Instance;
        var device = NetworkDataManager.GetUserDeviceID();
        var user = run.Run.Preferences.GetString("UserId");
        var outcomes = new List<HttpStatusCode>();

        // An id with a slash and a space must come through the request path unchanged, or the
        // lookup on the next line finds no profile.
        api.LinkFacebookWithUserId("a/b c", user, Answered);
        api.GetUserProfileByFacebookId("a/b c", Succeeded, Answered);
        api.GetUserProfileByDeviceId(device, Succeeded, Answered);
        api.WinLevel(new WinLevelData { UserId = user }, Succeeded, Answered);
        api.DeleteUserProfileByDeviceId(device, Succeeded, Answered);
        // The profile was deleted by the call before, so this upload is answered with NotFound and
        // logs the one expected error.
        api.PushUserData(user, new UserDataBase(), Succeeded, Answered);
        run.Step();

        Assert.Equal([.. Enumerable.Repeat(HttpStatusCode.OK, 5), HttpStatusCode.NotFound], outcomes);
        Assert.StartsWith("[API] ERROR ", Assert.Single(run.Errors));

        void Answered(HttpStatusCode status, string text) => outcomes.Add(status);
        // A reply that does not mention the user is recorded as 0 and so breaks the comparison,
        // even though the request itself succeeded.
        void Succeeded(string text) => outcomes.Add(text.Contains(user) ? HttpStatusCode.OK : 0);
    }

    [Fact]
    public void ARealServerGetsTheAgreedRequestsWithItsIdEscaped()
    {
        // The status is a success other than 200, and the id holds characters that would change
        // the path if they were not escaped: ../a?b has to be sent as ..%2Fa%3Fb. The two slashes
        // added to the address below must not show up in the path either.
        using var server = new LoopbackServer(201, """{"_id":{"$oid":"../a?b"},"Alias":"Ace"}""");
        using var run = TalkingTo(server.Url + "//");

        NetworkDataManager.InitializeUserProfile();
        // No id has arrived yet, so this call adds no request. The server sees the profile request
        // and a single update, sent after the alias has been stored.
        NetworkDataManager.PushUserProfile();
        Await(run, () => run.Run.Preferences.GetString("Alias") == "Ace");
        NetworkDataManager.PushUserProfile();
        Await(run, () => run.Logged.Exists(entry => entry.Message.StartsWith("[API] SUCCESS ")));

        Assert.Collection(server.Requests,
            first => Assert.StartsWith("POST /data/games.merrow.app/get-profile/ ", first),
            second => Assert.StartsWith("POST /data/games.merrow.app/update/..%2Fa%3Fb ", second));
        Assert.All(server.Requests, request =>
        {
            Assert.Contains("\napi-version: 2.0\n", request);
            Assert.Contains("\nContent-Type: application/json\n", request);
            Assert.Contains("""
                "Level":1,"PlayerInfo":{"Name":"","Country":"","Avatar":0},"CoinAmount":
                """, request);
            Assert.Contains("""[{"boosterType":1,"amount":""", request);
        });
    }

    [Theory]
    [InlineData(null, "", "[API]Error 0 , .")]
    [InlineData(500, "oops", "[API]Error InternalServerError , oops.")]
    [InlineData(200, "<html>", "The profile server's reply cannot be read")]
    [InlineData(200, """{"_id":{"$oid":"1"},"Level":"high"}""", "The profile server's reply cannot be read")]
    [InlineData(200, "", "Failed to get profile: ")]
    public void AfterABadReplyNothingIsUploadedOrDeleted(int? status, string body, string error)
    {
        using var server = new LoopbackServer(status, body);
        using var run = TalkingTo(server.Url);

        NetworkDataManager.InitializeUserProfile();
        // The request has to reach the server before the clock moves. For the silent server, the
        // 20 s then exceed the client's time limit, which is reported as error 0.
        Await(run, () => !server.Requests.IsEmpty);
        if (status is null)
            run.WallClock.Advance(TimeSpan.FromSeconds(20));
        Await(run, run.Errors.Any);
        Assert.StartsWith(error, Assert.Single(run.Errors));

        NetworkDataManager.PushUserProfile();
        NetworkDataManager.DeleteUserProfile();
        // Of the two calls above, one logs an error about the missing id, and no id has been
        // stored. That holds even for the reply with id 1 whose level cannot be read: a profile is
        // taken over whole or not at all.
        Assert.EndsWith("by-user-id/ => The request has no usable id", Assert.Single(run.Errors.Skip(1)));
        Assert.False(run.Run.Preferences.Has("UserId"));
    }

    /// <summary>
    /// No scheme, a scheme other than HTTP, and an address that cannot be parsed all end in the
    /// same logged error as a server that does not answer, not in an exception.
    /// </summary>
    [Theory]
    [InlineData("no address")]
    [InlineData("ftp://example.org")]
    [InlineData("http://[")]
    public void ABadServerAddressIsAFailedRequest(string url)
    {
        using var run = TalkingTo(url);

        NetworkDataManager.InitializeUserProfile();
        Await(run, run.Errors.Any);

        Assert.Equal(["[API]Error 0 , ."], run.Errors);
    }

    private static OnlineRun TalkingTo(string url)
    {
        var run = new OnlineRun();
        run.OverrideSettings(("profileServerUrl", url));
        // The address is picked up by the new launch, as with any overridden setting.
        run.Restart();
        return run;
    }

    // The sockets run in real time, so the frames are played with the wall clock standing still.
    private static void Await(TestRun run, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        // A frame of zero length is enough to hand a finished reply to the game, and no game
        // timeout can run out meanwhile. The 30 s limit is real time and fails the test if the
        // condition is never met.
        run.Run.Step(0);
        return condition();
    }, TimeSpan.FromSeconds(30)));
}
