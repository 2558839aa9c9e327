/*
 * Checks the newsletter form: which addresses pass, what is posted, when coins are paid and how
 * its texts and error marks behave. FilledForm opens the form in test mode with a name and an
 * address typed in. The posting test runs a small HTTP server on the local machine and points the
 * game's configuration to it, while the others need no network.
 */
using System.Net;
using System.Net.Sockets;

namespace Fendrovil.Game.Tests;

public sealed class NewsletterTests
{
    /// <summary>
    /// Letters outside ASCII may stand in the domain, but a digit in its last label, a local part
    /// of digits alone and doubled or trailing dots are refused.
    /// </summary>
    [Theory]
    [InlineData("fox@example.com", true)]
    [InlineData("fox.cub+1@mail2.example.org", true)]
    [InlineData("fox@bücher.example", true)]
    [InlineData("fox@example.c0m", false)]
    [InlineData("123@example.com", false)]
    [InlineData("fox..cub@example.com", false)]
    [InlineData("fox.@example.com", false)]
    [InlineData("fox@@example.com", false)]
    [InlineData("fox@example..com", false)]
    [InlineData("", false)]
    [InlineData(
        "a@aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa."
            + "aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.aaaaaaaa.a",
        false)]
    public void AddressesAreChecked(string address, bool isGood) =>
        Assert.Equal(isGood, EmailCheck.IsGoodAddress(address));

    /// <summary>
    /// The form starts with 9999 coins, and a success adds 200 to make 10199.
    /// </summary>
    [Theory]
    [InlineData(200, 10199)]
    [InlineData(500, 9999)]
    public async Task TwoPressesOnSendPostOnceAndOnlyASuccessPays(int status, int coins)
    {
        using var server = new HttpListener { Prefixes = { $"http://127.0.0.1:{FreePort()}/" } };
        server.Start();
        using GameDriver game = FilledForm();
        game.Configuration["FENDROVIL_NEWSLETTER_URL"] = server.Prefixes.First();
        game.Configuration["FENDROVIL_NEWSLETTER_LIST_ENGLESKI"] = "list1";
        // Both taps come before the server has answered, so the second meets a request that is
        // still under way.
        game.Run("tap SendDugme\ntap SendDugme\nexpect shown Sending");

        HttpListenerContext call = await server.GetContextAsync();
        // Waits for a second request, so a double post would complete this task. It must still be
        // pending at the end.
        Task<HttpListenerContext> second = server.GetContextAsync();
        Assert.Equal("POST /subscribe", $"{call.Request.HttpMethod} {call.Request.RawUrl}");
        Assert.Equal("application/x-www-form-urlencoded", call.Request.ContentType);
        // The name typed as "Zoë & co" shows the form encoding: ë becomes two UTF-8 bytes, spaces
        // become plus signs and the ampersand is escaped so it does not split the fields.
        Assert.Equal(
            "name=Zo%C3%AB+%26+co&email=fox%40example.com&Igrica=Fendrovil&list=list1",
            await new StreamReader(call.Request.InputStream).ReadToEndAsync(TestContext.Current.CancellationToken));
        call.Response.StatusCode = status;
        call.Response.Close();

        // The delay gives the reply real time to arrive, and the tick lets the game take it in, as
        // game time moves only when the test moves it.
        while (game.Get<NewsletterService>().IsBusy)
        {
            await Task.Delay(5, TestContext.Current.CancellationToken);
            game.Tick();
        }

        Assert.False(second.IsCompleted);
        Assert.Equal((coins, status == 200), (game.Settings.GetInt(Keys.Coins), game.IsShown("SubscribeDijalog")));
        Assert.False(game.IsShown("Sending"));
    }

    [Fact]
    public void WithNoAddressASendFailsAndAnErrorMarkStaysUntilTheLengthChanges()
    {
        using GameDriver game = FilledForm();
        // FilledForm configures no address to post to, so the first send ends without coins. While
        // the email field is in use, the Z key must not change the language, and only a typed
        // character clears the error mark.
        game.Run("""
            tap SendDugme
            expect hidden Sending
            expect key brojKoina 9999
            tap EmailDugme
            type @
            wait 1
            tap SendDugme
            expect shown EmailDugmeError
            key z down
            key z up
            expect key jezik Engleski
            type z
            expect hidden EmailDugmeError
            """);
    }

    [Fact]
    public void InTestModeTheZKeyTranslatesTheFormWithItsPlaceholders()
    {
        using GameDriver game = new GameDriver { IsTestMode = true }.LaunchToHouse();
        game.Call("KontrolaProtokaKrozEkrane", "UpaliSubscribeEkran");
        // No field is being edited here, so the key switches the language.
        game.Stroke(Key.Z);
        TextEntry[] french = Texts.Read(TextSet.Subscription, "Francuski");
        Assert.All(
            [NewsletterText.Send, NewsletterText.NamePlaceholder],
            entry => Assert.True(game.ShowsText(french[(int)entry].Text)));
    }

    private static GameDriver FilledForm()
    {
        GameDriver game = new GameDriver { IsTestMode = true }.LaunchToHouse();
        // Only the name field is tapped. The line break after the name has to move on to the email
        // field, where the second text goes.
        game.Run("call KontrolaProtokaKrozEkrane UpaliSubscribeEkran\ntap namePolje");
        game.Type("Zoë & co\n");
        game.Type("fox@example.com\n");
        game.Wait(1);
        return game;
    }

    private static int FreePort()
    {
        // Port 0 makes the system choose a free one. The probe is closed on return, which frees
        // the port for the server to bind.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
