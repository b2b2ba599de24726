namespace Encore.Tests.Playthrough;

/// <summary>Every press that a scene asks for suits a small finger, and a child who doesn't know it is shown.</summary>
public sealed class SmallHandsTests
{
    private static readonly string[] GuidePictures = ["hand", "arrow", "arrow-left"];

    public static TheoryData<string> Scenes => [.. IWalkthrough.All.Select(walkthrough => walkthrough.Scene)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void WhateverIsPressedIsAtLeastNinetyUnitsAcross(string scene) => AtEveryPress(scene, (_, thing) =>
    {
        var areas = Answerer(thing).FindAllBelow<Graphic>().Where(graphic => graphic.TakesTouches).Select(TouchArea);
        var across = areas.Max(size => MathF.Min(size.X, size.Y));
        return across >= 89.5f ? null : $"{thing} is {across:F0} across";
    });

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AChildWhoStopsBeforeAnyPressGetsAHintWithinSevenSeconds(string scene) => AtEveryPress(scene, (game, thing) =>
    {
        // The first seconds let the hints of the move before fade, so that they can't stand in for this one's.
        game.Wait(2);
        var atRest = Pose(thing);
        for (var look = 0; look < 50; look++, game.Wait(0.1f))
        {
            if (!Pose(thing).SequenceEqual(atRest) || GuideShows(game) || AnotherChoiceWiggles(game))
                return null;
        }

        return $"{thing} waits without a hint";
    });

    private static void AtEveryPress(string scene, Func<TestGame, Entity, string?> findFault)
    {
        var faults = new List<string?>();
        using var game = TestGame.Open(scene, new TestSetup { IsPatient = true, BeforePress = Check });
        var walkthrough = IWalkthrough.Of(scene);
        for (var restarts = 0; !walkthrough.TryPlay(game); restarts++)
            Assert.InRange(restarts, 0, 20);

        Assert.NotEmpty(faults);
        Assert.True(faults.TrueForAll(fault => fault is null), string.Join('\n', faults.OfType<string>().Distinct()));

        // A tool that has just done its work is put away while the child waits; then the walkthrough must look again.
        void Check(TestGame game, Entity thing)
        {
            var fault = findFault(game, thing);
            faults.Add(game.CanTouch(thing) ? fault : throw new OperationCanceledException());
        }
    }

    private static SceneObject Answerer(Entity thing) => thing.FindAbove<IPointerDownHandler>() as SceneObject ?? thing;

    private static Vector2 TouchArea(Graphic graphic) => Viewport.UIUnitsPerWorldUnit
        * Vector2.Abs(graphic.Transform.WorldScale.XY()) * (graphic.UIRect.Size + new Vector2(2 * graphic.HitPadding));

    private static List<Matrix3x2> Pose(Entity thing) => thing.FindAllBelow<Image>().ConvertAll(image => image.Transform.Flat);

    // Where the child is free to choose, a nudge from another choice or from the tick that ends the choosing will do.
    private static bool AnotherChoiceWiggles(TestGame game) => game.World.Scenes.FindAll<Image>().Exists(image =>
        (image.Picture?.Name == "yes" || image.GetComponent<UILongTimeReminder>() is not null)
        && image.Transform.IsTweening() && game.CanTouch(Answerer(image.Entity)));

    private static bool GuideShows(TestGame game)
    {
        var pictures = GuidePictures.Select(name => game.World.Resources.Load<Picture>($"guide/{name}")).ToList<Picture?>();
        return game.World.Scenes.FindAll<Image>().Exists(image => pictures.Contains(image.Picture) && game.IsVisible(image));
    }
}
