namespace Encore.Tests.Game.Presentation;

public sealed class DecorationTests
{
    [Fact]
    public void Breathing_goes_up_and_down_and_stops_at_scale_one()
    {
        using var game = TestGame.OnCanvas("Thing: { UIScaleAnim: {} }");
        var thing = game.Find("Thing").Transform;
        game.Wait(1);
        Assert.Equal(1.1f, thing.LocalScale.X, 0.01f);
        game.Wait(1);
        Assert.Equal(0.9f, thing.LocalScale.X, 0.01f);
        game.Get<UIScaleAnim>().Stop();
        game.Wait(1.5f);
        Assert.Equal(Vector3.One, thing.LocalScale);
        Assert.False(thing.IsTweening());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stopping_a_jump_lands_it_and_only_a_loop_goes_on(bool isLoop)
    {
        using var game = TestGame.OnCanvas("Thing: { at: [0, 40], UIJumpAnim: {} }");
        var jump = game.Get<UIJumpAnim>();
        game.Wait(0.5f);
        Assert.Equal(55, jump.Transform.LocalPosition.Y, 0.1f);
        jump.Play();
        jump.isLoop = isLoop;
        jump.Stop();
        Assert.Equal(40, jump.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(isLoop, jump.Transform.IsTweening());
    }

    [Theory]
    [InlineData("UIRotate: {}", 1, 0, 0, 60)]
    [InlineData("UILoopRotateAnim: { angle1: [0, 0, 20], angle2: [0, 0, -20] }", 1, 0, 0, 340)]
    [InlineData("UIMoveAnim: { timeMin: 1, timeMax: 1 }", 2, 0, -25, 0)]
    [InlineData("UIMoveAnim: { offsetY: 0, offsetX: 20, startLeft: false, timeMin: 1, timeMax: 1 }", 1, -20, 0, 0)]
    [InlineData("UIMoveAnim2: { anchorPos1: [9, 9], anchorPos2: [30, 0], timeMin: 1, timeMax: 1, isLoop: false }", 3, 9, 9, 0)]
    [InlineData("Cloud2DMoveAnim: { durationMin: 10, durationMax: 10 }", 7.5f, -383, 0, 0)]
    public void A_decoration_is_where_it_should_be(string decoration, float seconds, float x, float y, float angle)
    {
        using var game = TestGame.OnCanvas($"Thing: {{ {decoration} }}");
        game.Wait(seconds - TestGame.FrameSeconds);
        var thing = game.Find("Thing").Transform;
        Assert.Equal(x, thing.LocalPosition.X, 3f);
        Assert.Equal(y, thing.LocalPosition.Y, 1f);
        Assert.Equal(angle, thing.LocalEulerAngles.Z, 0.5f);
    }

    [Fact]
    public void The_belt_recycles_its_bases_once_it_has_six()
    {
        using var game = TestGame.OnCanvas("""
            Pattern/:
            Belt:
              UIBGLoopMoveBack: { chuanSongDaiSlot: ., chuanSongDaiDiZuoSlot: ., chuanSongDaiDiZuoItemTemplate: Pattern, speed: 1370 }
              First/:
              Second/:
            """);
        var belt = game.Get<UIBGLoopMoveBack>();
        belt.Play();
        game.Wait(5.5f);
        Assert.Equal(6, belt.Transform.ChildCount);
        Assert.Equal(-1370 * 8, belt.Transform.GetChild(0).UIRect.AnchoredPosition.X);
    }

    [Fact]
    public void A_flip_book_played_once_ends_on_its_first_frame()
    {
        using var game = TestGame.OnCanvas("Book: { UIFrameAnim: { imgs: [A, B, C], autoStart: false }, A/: , B/: , C/: }");
        var book = game.Get<UIFrameAnim>();
        var shown = new List<string>();
        book.Play1Time();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            shown.Add(Assert.Single(book.imgs, game.IsVisible).Name);
        }

        Assert.Equal("ABCA", string.Concat(shown.Where((name, i) => i == 0 || shown[i - 1] != name)));
        book.ShowLast();
        Assert.Equal(2, book.index);
    }

    [Fact]
    public void A_button_wiggles_only_when_it_has_been_left_alone()
    {
        using var game = TestGame.OnCanvas("Go: { touch: true, PointerDown: {}, UILongTimeReminder: {} }");
        var button = game.Find("Go").Transform;
        for (var press = 0; press < 3; press++)
        {
            game.Wait(4);
            game.Tap("Go");
            Assert.False(button.IsTweening());
        }

        game.Wait(5.2f);
        Assert.True(button.IsTweening());
    }

    [Fact]
    public void A_walker_faces_its_way_after_ten_units_and_prefers_up_to_a_diagonal()
    {
        using var game = TestGame.OnCanvas("Walker: { MoveItemAnim: { up: U, down: D, left: L, right: R }, U/: , D/: , L/: , R/: }");
        var walker = game.Get<MoveItemAnim>();
        foreach (var (x, y, facing) in new[] { (20, 20, Direction.Up), (14, 20, Direction.Up), (8, 20, Direction.Left) })
        {
            walker.Transform.LocalPosition = new Vector3(x, y, 0);
            game.Step();
            Assert.Equal(facing, walker.lastDirection);
        }

        Assert.Equal("L", Assert.Single(walker.Transform.Children, side => side.Entity.ActiveSelf).Name);
    }

    [Theory]
    [InlineData("DestroyByTime: { time: 3 }")]
    [InlineData("UIFlowWord: {}")]
    public void A_passing_thing_is_gone_after_its_time(string component)
    {
        using var game = TestGame.OnCanvas($"Thing: {{ {component} }}");
        game.Wait(2.9f);
        Assert.NotNull(game.TryFind("Thing"));
        game.Wait(0.2f);
        Assert.Null(game.TryFind("Thing"));
    }

    [Fact]
    public void Baking_scales_into_sizes_leaves_everything_looking_the_same()
    {
        using var game = TestGame.OnCanvas("Panel: { scale: 2, ChangeScaleScript: {}, Icon: { at: [30, 0], scale: 0.25 } }");
        var icon = game.Find("Icon");
        var before = icon.UIRect.WorldBounds;
        game.Get<ChangeScaleScript>().ChangeScale();
        Assert.Equal(50, icon.UIRect.Size.X, 0.01f);
        Assert.Equal(1, icon.Transform.LocalScale.X);
        Assert.Equal(before.Max.X, icon.UIRect.WorldBounds.Max.X, 0.001f);
    }
}
