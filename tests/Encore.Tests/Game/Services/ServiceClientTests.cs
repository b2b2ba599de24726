/*
 * Checks how the game and its service clients cope with bad, missing or late replies, and how
 * headers, locales and policy texts are handled. StoreRun.Service stands between the game and the
 * sample publisher: Spoil takes the sound reply and damages it in one named way, and another test
 * holds its replies back until the end. The faults are set before Reach, so the boot meets them
 * too. The remaining tests call the clients and text helpers directly.
 */
using System.Text.RegularExpressions;
using Encore.Desktop.StandIns;

namespace Encore.Tests.Game.Services;

/// <summary>The clients of the publisher's services, and what they make of a service that misbehaves.</summary>
public sealed class ServiceClientTests
{
    private static readonly string[] FaultNames =
    [
        "down", "error", "not JSON", "null", "huge", "other status", "key absent", "wrong type", "null app",
        "bad picture", "wide picture", "file link",
    ];

    /// <summary>
    /// Two editions times twelve faults make 24 cases.
    /// </summary>
    public static IEnumerable<object[]> Faults =>
        from edition in new[] { ADType.Kelvane, ADType.KelvaneHaiWai }
        from fault in FaultNames
        select new object[] { edition, fault };

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheGameStaysPlayableWhateverTheServiceSays(ADType edition, string fault)
    {
        using var run = new StoreRun(edition);
        // A real, readable PNG, so that the "file link" case can pass only if the game declines to
        // load from a file address, and not because the file is missing.
        var picture = Path.Combine(run.Game.DataFolder, "secret.png");
        File.WriteAllBytes(picture, new Texture(2, 2).EncodePng());
        run.Service = request => Spoil(request, fault, new Uri(picture));
        if (fault == "down")
            run.StopService();

        var game = run.Reach("Start");
        game.Wait(2);
        game.TapWhenReady("PolicyButton");
        game.Wait(1);
        game.TapWhenReady("Page/Panel/Close");
        game.Wait(1.5f);
        MyADManager.Instance!.StartCanvas!.ShowMoreGameView1();
        game.Wait(1);
        // A Texture would be a picture taken from a spoiled reply. Inactive images are searched as
        // well, so one that is loaded but hidden is caught.
        Assert.DoesNotContain(game.World.Scenes.FindAll<Image>(includeInactive: true), image => image.Picture is Texture);
        if (game.World.Scenes.Find<RecommendedGameList>() is { } list)
        {
            // With only the pictures at fault, the chain of icons still reaches the last tile.
            Assert.Equal(fault is "bad picture" or "wide picture" or "file link" ? 11 : 0, list.imageIndex);
            game.Tap(list.backBtn);
        }

        game.PressKey(Key.Escape);
        game.Wait(1);
        game.Screenshot("publisher/exit-without-apps");
        game.Tap("ExitDialog/Panel/Stay");
        game.GoToMap();
    }

    /// <summary>
    /// Kelvane gives up: its limit of 3 seconds times 0.01 runs out after 30 milliseconds.
    /// KelvaneHaiWai has 20 seconds times 30, ten minutes, so reaching the map shows that it does
    /// not wait for the answer.
    /// </summary>
    [Theory]
    [InlineData(ADType.Kelvane, 0.01, 3)]
    [InlineData(ADType.KelvaneHaiWai, 30, 20)]
    public void AServiceThatNeverAnswersIsGivenUpOnOrNotWaitedFor(ADType edition, double stretch, int secondsGiven)
    {
        var answer = new TaskCompletionSource<ServedReply?>();
        // The handler blocks on a task that is not yet complete. IsPatient must be off, or the
        // wait for replies after each frame would never end.
        using var run =
            new StoreRun(edition) { IsPatient = false, Service = _ => answer.Task.Result, Timers = { Stretch = stretch } };

        run.Reach("Start").GoToMap();

        // Null hands the held requests to the sample publisher, and the patient step lets them
        // finish before the run is disposed. LastLimit holds the time the game asked for, before
        // stretching.
        answer.SetResult(null);
        run.IsPatient = true;
        run.Game.Step();
        Assert.Equal(TimeSpan.FromSeconds(secondsGiven), run.Timers.LastLimit);
    }

    [Fact]
    public void BlockingPostsSendOnlySoundHeadersAndNeverLogTheToken()
    {
        ServedRequest heard = null!;
        using var run = new StoreRun(ADType.All);
        run.Service = request => StoreRun.Says((heard = request).Body, request.Target == "/bad" ? 400 : 200);

        // Pairs are split at "&" and then at the first "=". "lonely" has no value, "=2" has no
        // name, and the line break in Evil would begin another header, so these are dropped while
        // One and Two are sent.
        Assert.Equal("a=é", HttpPostAndGet.HttpPost(run.Address, "a=é", "One=1&lonely&=2&Evil=x\r\nInjected: y&Two=b=c"));
        Assert.Equal(["One", "Two"],
            heard.Headers.Select(header => header.Key).Except(["Host", "Content-Type", "Content-Length"]).Order());
        // A failing status does not throw: the reply's body comes back behind an "H". An address
        // that is not HTTP does throw.
        Assert.Equal("Hno", HttpPostAndGet.HttpPost(run.Address + "bad", "no", ""));
        Assert.Throws<HttpRequestException>(() => HttpPostAndGet.HttpPost("ftp://127.0.0.1", "", ""));

        // The server echoes the body, so the result shows that the third argument is sent and the
        // second is not.
        Assert.Equal("sent", HttpPostAndGet.HttpFormPost(run.Address, "unsent", "sent", "s3cret"));
        Assert.Equal(["s3cret"], heard.Headers["token"]);
        // A token with a line break cannot be a header, and the call yields an empty string.
        Assert.Equal("", HttpPostAndGet.HttpFormPost(run.Address, "", "", "s3cret\r\nInjected: y"));
        Assert.DoesNotContain(run.Game.LogLines, line => line.Contains("s3cret"));

        Assert.Equal("", HttpPostAndGet.HttpGet(run.Address + "bad", ""));
        Assert.Equal(["text/html;charset=UTF-8"], heard.Headers["Content-Type"]);
    }

    /// <summary>
    /// The forms differ and are kept as they are: a hyphen, an underscore, or the bare country
    /// code. "zh" is a language and not a country, and gives "other".
    /// </summary>
    [Theory]
    [InlineData("CN", "zh-CN")]
    [InlineData("GB", "en-GB")]
    [InlineData("MV", "div-MV")]
    [InlineData("AF", "fa_AF")]
    [InlineData("SG", "SG")]
    [InlineData("zh", "other")]
    public void ACountryHasItsLocale(string country, string locale) => Assert.Equal(locale, Locales.Of(country));

    [Fact]
    public void PolicyMarkupIsTakenOut()
    {
        // Here br and a closing p become line breaks, other tags vanish, plain spaces turn into
        // non-breaking ones, and "<2" stays because it never closes.
        Assert.Equal("one\ntwo\u00A0three\n1\u00A0<2\n", PolicyText.FromDomestic("<b>one</b><br>two&nbsp;three</p>1 <2"));
        // Here tags and entities vanish without a trace, &amp; included, while a lone ">" or "&"
        // stays.
        Assert.Equal("onetwo > 1 & more", PolicyText.FromOverseas("<p>one&amp;<i>two</i>&emsp;</p> > 1 & more"));
    }

    private static ServedReply Spoil(ServedRequest request, string fault, Uri file)
    {
        var reply = StoreRun.Publisher.Answer(request);
        if (fault == "wide picture" && reply.ContentType == "image/png")
            return reply with { Body = new Texture(5000, 1).EncodePng() };
        // All replies from here on pass through text, pictures included, so the faults below spoil
        // the pictures as well.
        var sound = new WebReply(200, reply.Body).Text;
        return StoreRun.Says(status: fault == "error" ? 500 : 200, text: fault switch
        {
            "not JSON" => "<html>",
            "null" => "null",
            "huge" => sound + new string(' ', WebRequests.LargestReply),
            "other status" => Regex.Replace(sound, "\"status\":\"", "$0x"),
            "key absent" => Regex.Replace(sound, "(_image|content)\"", "x\""),
            "wrong type" => Regex.Replace(sound, "(_image|content)\":\"[^\"]*\"", "$1\":7"),
            "null app" => sound.Replace("[{", "[null,{").Replace("\"17\"", "null"),
            "file link" => Regex.Replace(sound, "http://[^\"]*", file.AbsoluteUri),

            // Read as text, a picture is no longer one.
            _ => sound,
        });
    }
}
