/*
 * Makes pictures and a trace to be looked at by eye. Faces and Bodies store a look in the
 * preferences, put three dressed figures on a bare canvas and take screenshots without asserting
 * anything about them. WhoSlides follows the guide's hand in Level4 frame by frame and ends in
 * Assert.Fail, so that the trace comes out as the failure message.
 */
namespace Encore.Tests.Scratch;

public sealed class LookScratch
{
    [Theory]
    [InlineData("{Blush|lilac}&{Sticker|stars}&{EyeShadow|gold}&{Dress|mermaid}&{Shoes|boots}&", "a")]
    [InlineData("{Blush|coral}&{Sticker|hearts}&{EyeShadow|pink}&{Dress|mermaid}&{Shoes|sneakers}&", "b")]
    [InlineData("{Blush|gold}&{Sticker|daisies}&{EyeShadow|sky}&{Dress|mermaid}&{Shoes|skates}&", "c")]
    public void Faces(string look, string name)
    {
        var setup = new TestSetup { Prepare = world => world.Preferences.SetString("DressUpData", look) };
        using var game = TestGame.OnCanvas("""
            A: { use: wardrobe/singer, at: [-440, -700], scale: 1.6 }
            B: { use: wardrobe/bassist, at: [0, -700], scale: 1.6 }
            C: { use: wardrobe/drummer, at: [440, -700], scale: 1.6 }
            """, setup);
        game.Step(3);
        // Stopped before the first picture, so that the open and shut pictures show the same pose
        // and differ in the eyes.
        foreach (var s in game.World.Scenes.FindAll<Skeleton>()) s.Stop();
        game.Step(1);
        game.Screenshot($"scratch/{name}-open");
        foreach (var who in new[] { "A", "B", "C" })
        {
            var face = game.Find(who).Subtree().First(e => e.Name == "Face");
            face.Subtree().First(e => e.Name == "EyesOpen").SetActive(false);
            face.Subtree().First(e => e.Name == "EyesShut").SetActive(true);
        }
        game.Step(2);
        game.Screenshot($"scratch/{name}-shut");
    }

    [Theory]
    [InlineData("{Dress|mermaid}&{Shoes|boots}&", "m1")]
    [InlineData("{Dress|mermaid}&{Shoes|ballet}&", "m2")]
    [InlineData("{Dress|mermaid}&{Shoes|skates}&", "m3")]
    public void Bodies(string look, string name)
    {
        var setup = new TestSetup { Prepare = world => world.Preferences.SetString("DressUpData", look) };
        using var game = TestGame.OnCanvas("""
            A: { use: wardrobe/singer, at: [-400, -360] }
            B: { use: wardrobe/bassist, at: [0, -360] }
            C: { use: wardrobe/drummer, at: [400, -360] }
            """, setup);
        game.Step(3);
        game.Screenshot($"scratch/{name}");
    }
}

public sealed class HintScratch
{
    [Fact]
    public void WhoSlides()
    {
        using var game = TestGame.Open("Level4");
        game.TapThroughDialogue();
        game.WaitUntil(() => game.CanTouch("ChooseZuri"));
        game.Tap("ChooseZuri");
        game.Wait(2);
        var guide = game.Get<Guide>();
        game.WaitUntil(() => guide.isLineGuide, timeout: 5);
        // The part is finished while the line guide is running, so the trace shows what the hand
        // does from that moment on.
        game.FinishPart();
        var lines = new List<string>();
        // Two private fields are read by name through reflection: if either is renamed, GetField
        // gives null and the trace throws. Frames without a line guide are left out, so the frame
        // numbers can have gaps.
        for (var frame = 0; frame < 300; frame++, game.Step())
            if (guide.isLineGuide) lines.Add($"{frame} {guide.hand!.Position} {guide.hand.Entity.IsActive} sliding={typeof(Guide).GetField("sliding", System.Reflection.BindingFlags.NonPublic|System.Reflection.BindingFlags.Instance)!.GetValue(guide)} clock={typeof(Guide).GetField("slideClock", System.Reflection.BindingFlags.NonPublic|System.Reflection.BindingFlags.Instance)!.GetValue(guide)} guideOn={guide.Entity.IsActive} en={guide.Enabled}");
        Assert.Fail(string.Join("\n", lines.Take(20)));
    }
}
