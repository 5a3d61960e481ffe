/*
 * Tests the rotation of in-house adverts, the counter that makes one due, and the loading of their
 * pictures. Service starts the game, builds the service on the first context root it finds and
 * fills its list with numbered adverts. LoadAd moves to the next advert and begins its picture;
 * Show decides whether one is due. Picture loading runs in real time, so the retry test pumps
 * frames through Settle against a small local web server.
 */
using System.Net;
using System.Net.Sockets;
using Vellorun.Game.Services.InHouseAds;

namespace Vellorun.Game.Tests.Services;

/// <summary>The makers' own adverts: which one is next, when one is due, and where their pictures may come from.</summary>
public sealed class InHouseAdTests : GameTest
{
    /// <summary>
    /// The adverts go in after Init, because Init leaves the list without any, as the end of the
    /// first test shows. An advert with no matching picture gets an empty path.
    /// </summary>
    InHouseAdService Service(int adverts, params string[] pictures)
    {
        Start();
        var root = Stage.Scenes.SelectMany(scene => scene.Roots).Select(root => root.Find<ContextRoot>()).OfType<ContextRoot>().First();
        var service = new InHouseAdService(root, Game.Get<Dispatcher>());
        service.Init("");
        service.AdList.AddRange(Enumerable.Range(0, adverts).Select(id => new AdEntry { Id = id, Name = $"Advert {id}", ImagePath = pictures.ElementAtOrDefault(id) ?? "" }));
        return service;
    }

    [Fact]
    public void Adverts_come_in_turn_and_an_empty_list_or_a_counter_of_0_asks_for_none()
    {
        var service = Service(3);
        // The query is lazy: LoadAd runs as the assertion walks it. With three adverts the fourth
        // call wraps round to 0.
        var picks = Enumerable.Range(0, 4).Select(_ =>
        {
            service.LoadAd();
            return service.CurrentAd!.Id;
        });
        Assert.Equal([0, 1, 2, 0], picks);

        (service.IsActive, service.Counter) = (true, 2);
        // A counter of 2 makes each second Show due, and the Show between clears DueAd again.
        var due = Enumerable.Range(0, 4).Select(_ =>
        {
            service.Show();
            return service.DueAd is not null;
        });
        Assert.Equal([false, true, false, true], due);

        // The last Show left an advert due, so a null here proves that a counter of 0 clears it
        // too.
        service.Counter = 0;
        service.Show();
        Assert.Null(service.DueAd);
        service.Init("");
        service.LoadAd();
        service.Show();
        Assert.Null(service.CurrentAd);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1/ad.png")]
    [InlineData("/etc/hostname")]
    [InlineData("")]
    public void A_picture_is_fetched_over_the_web_only(string address)
    {
        var service = Service(1, address);
        service.LoadAd();
        Game.Wait(0.5f);
        // The advert still becomes the current one; only its picture is missing, and the warning
        // names it.
        Assert.False(service.CurrentAd!.IsReady);
        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("Advert 0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_picture_that_failed_is_fetched_again_when_its_advert_comes_round()
    {
        var port = FreePort();
        var service = Service(2, $"http://127.0.0.1:{port}/a.png", $"http://127.0.0.1:{port}/b.png");
        service.LoadAd();
        // The condition is never true, so this runs for the full three seconds, giving the request
        // time to fail while nothing listens on the port.
        Settle(() => false);
        Assert.False(service.AdList[0].IsReady);

        using var server = new HttpListener { Prefixes = { $"http://127.0.0.1:{port}/" } };
        server.Start();
        _ = Task.Run(async () =>
        {
            // Only the first picture is there.
            while (server.IsListening)
            {
                var context = await server.GetContextAsync();
                context.Response.StatusCode = context.Request.Url!.AbsolutePath == "/a.png" ? 200 : 404;
                // Both paths get the same body, so the status alone tells success from failure.
                context.Response.OutputStream.Write([0x89, 0x50, 0x4E, 0x47]);
                context.Response.Close();
            }
        });
        // The turn stands at advert 0, so the first call moves to 1 and the second comes round to
        // 0 and fetches its picture again.
        service.LoadAd();
        service.LoadAd();
        Settle(() => service.AdList[0].IsReady, TimeSpan.FromSeconds(30));
        Assert.True(service.AdList[0].IsReady);
        Assert.False(service.AdList[1].IsReady);
    }

    // The web answers in its own time, however fast the frames go, and slowly while the other tests keep the machine busy.
    void Settle(Func<bool> done, TimeSpan? longest = null)
    {
        // Measures real time, not game time. Running out of time does not throw, so the caller
        // must check the result itself.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed < (longest ?? TimeSpan.FromSeconds(3)))
            Game.RunFrame();
    }

    /// <summary>
    /// Port 0 lets the system pick a free port. The probe is closed on return, so connections to it
    /// fail until the test's server starts.
    /// </summary>
    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
