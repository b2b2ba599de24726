namespace Encore.Tests.Engine.UI;

/// <summary>Words that change while they are on the screen, as a loading bar's percentage or a line being typed.</summary>
public sealed class TextTests
{
    private const string Percent = "Text: { fontSize: 40 }";
    private const string Line = "Text: { fontSize: 30, outlineWidth: 3, outlineColor: '#ffffff' }";
    private const string Words = "Lulu 说：我们一起来开一场小小演唱会吧！Let's put on a show";

    // A loading bar's whole run, and a line typed letter by letter.
    public static TheoryData<string, Step[]> Runs => new()
    {
        { Percent, [.. Enumerable.Range(0, 101).Select(percent => new Step($"{percent}%"))] },
        { Line, [.. Enumerable.Range(0, Words.Length + 1).Select(letters => new Step(Words, letters))] },
    };

    public static TheoryData<string, Step[]> Changes => new()
    {
        // Wider, narrower, much wider and set smaller to fit, and back; turned, its pixels are filtered at the edges too.
        { Percent, [new("0%"), new("1%"), new("100%"), new("57%"), new("58%"), new("1000000000000000%"), new("8%")] },
        { "angle: 8, " + Percent, [new("0%"), new("100%"), new("57%"), new("1000000000000000%"), new("8%")] },
        { Line, [new(Words, 0), new(Words, 3), new(Words, 14), new(Words), new(Words, 1), new("Oh!")] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void ATextThatChangesInEveryFrameAllocatesNothingOnceItsLettersHaveBeenSeen(string setting, Step[] run)
    {
        using var game = TestGame.OnCanvas(Scene(setting));
        var text = game.Get<Text>();
        ShowEach(game, text, run);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ShowEach(game, text, run);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangedTextLooksAsAFreshTextOfItsValueWould(string setting, Step[] steps)
    {
        using var game = TestGame.OnCanvas(Scene(setting));
        var text = game.Get<Text>();
        foreach (var step in steps)
        {
            Show(game, text, step);
            var shown = Screen.Capture();
            using var fresh = Fresh(setting, step);
            var differing = CountDifferences(Screen.Capture(), shown);
            Assert.True(differing == 0, $"{differing} pixels differ from a fresh '{step.Value}' of {step.Letters} letters.");
        }

        // At rest it takes no more room than it needs, as any other text.
        ShowEach(game, text, [.. Enumerable.Repeat(steps[^1], 90)]);
        var resting = game.World.Draw().Batches[^1].Raster!;
        using var unchanged = Fresh(setting, steps[^1]);
        var tight = unchanged.World.Draw().Batches[^1].Raster!;
        Assert.Equal((tight.Width, tight.Height), (resting.Width, resting.Height));
    }

    private static string Scene(string setting) => $"Words: {{ size: [300, 160], color: '#b83a6c', {setting} }}";

    // A new scene whose text has only ever shown this.
    private static TestGame Fresh(string setting, Step step)
    {
        var game = TestGame.OnCanvas(Scene(setting));
        Show(game, game.Get<Text>(), step);
        return game;
    }

    private static void ShowEach(TestGame game, Text text, Step[] steps)
    {
        foreach (var step in steps)
            Show(game, text, step);
    }

    // Through a whole frame: the logic, and then the drawing.
    private static void Show(TestGame game, Text text, Step step)
    {
        text.Value = step.Value;
        text.VisibleLetters = step.Letters;
        game.Step();
        game.World.Draw();
    }

    private static int CountDifferences(Texture expected, Texture actual)
    {
        ReadOnlySpan<Rgba> a = expected.Pixels, b = actual.Pixels;
        var count = 0;
        for (var i = 0; i < a.Length; i++)
            count += a[i] == b[i] ? 0 : 1;
        return count;
    }

    public sealed record Step(string Value, int Letters = -1);
}
