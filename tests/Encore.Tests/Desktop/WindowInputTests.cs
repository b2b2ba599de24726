using Encore.Desktop.Native;
using SDL;
using static SDL.SDL3;

namespace Encore.Tests.Desktop;

/// <summary>The window makes the game's fingers of what SDL reports. SDL has no display here; the test says what came.</summary>
[Collection(nameof(WindowInputTests))]
[CollectionDefinition(nameof(WindowInputTests), DisableParallelization = true)]
public sealed unsafe class WindowInputTests
{
    [Fact]
    public void AMoveWithTheButtonUpEndsADragWhoseReleaseWentAstrayOutsideTheWindow()
    {
        using var game = TestGame.OnCanvas("""
            Target: { at: [-300, -200], DragItemAnimLauncher: {} }
            Tool:
              picture: tools/towel
              at: [400, 0]
              DragItem: { AutoPlay: true }
              DragItemAnimReceiver: {}
              Tip: { ItemActionTrigger: { targetTrans: [Target] } }
            """);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        using var window = new GameWindow("test", (1334, 750), fullscreen: false);
        var tool = game.Get<DragItem>("Tool");
        Frame();

        Frame(Button(down: true, At(tool.Transform.Position)));
        Frame(Motion(At(Vector3.Zero), held: true));
        Assert.True(Pointer.IsHeld);
        Assert.NotEqual(tool.defPos, tool.Transform.LocalPosition);

        // The button came up beyond the window's edge, and SDL never said so; the next move there does.
        Frame(Motion(new Vector2(-40, 300), held: true));
        Frame(Motion(new Vector2(-45, 310), held: false));
        Assert.True(Pointer.WentUp);
        game.Wait(1);
        Assert.Equal(tool.defPos, tool.Transform.LocalPosition);

        // And the tool is to be had again.
        Frame(Button(down: true, At(tool.Transform.Position)));
        Frame(Motion(At(Vector3.Zero), held: true));
        Assert.NotEqual(tool.defPos, tool.Transform.LocalPosition);

        void Frame(params SDL_Event[] happenings)
        {
            foreach (var happening in happenings)
            {
                var e = happening;
                Assert.True(SDL_PushEvent(&e));
            }

            Assert.True(window.ReadEvents(game.World));
            game.Step();
        }

        // Where SDL would report a point of the world: from the window's top left, y downward.
        Vector2 At(Vector3 point) =>
            game.World.Viewport.ToScreen(point.XY()) is var screen ? new Vector2(screen.X, 750 - screen.Y) : default;
    }

    private static SDL_Event Button(bool down, Vector2 at)
    {
        var e = new SDL_Event();
        e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        e.button.button = (byte)SDL_BUTTON_LEFT;
        e.button.down = down;
        (e.button.x, e.button.y) = (at.X, at.Y);
        return e;
    }

    private static SDL_Event Motion(Vector2 at, bool held)
    {
        var e = new SDL_Event();
        e.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        e.motion.state = held ? SDL_MouseButtonFlags.SDL_BUTTON_LMASK : 0;
        (e.motion.x, e.motion.y) = (at.X, at.Y);
        return e;
    }
}
