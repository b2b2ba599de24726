/*
 * Starts SDL's video, owns the window and its renderer, and turns SDL's events into input for a
 * world. The constructor's order matters: hints are set before what they govern starts, and the
 * window stays hidden until its renderer exists. Each frame, ReadEvents drains the queue through
 * Translate and passes on the size in pixels, and Show draws. SDL counts y from the top, in window
 * units for the mouse and from 0 to 1 for fingers, while the world gets pixels counted from the
 * bottom.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Encore.Desktop.Native;

/// <summary>The native window: it shows draw lists, and tells a world of its size, fingers, mouse and keys.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// The mouse reaches the world as one more finger, under an id meant to stay apart from those
    /// of touches.
    /// </summary>
    private const long MouseFinger = -1;
    private const string NoDisplay = "there is no display to open a window on";
    private readonly SDL_Window* window;
    private readonly WindowRenderer renderer;

    public GameWindow(string title, (int Width, int Height) size, bool fullscreen)
    {
        // With either of these two on, one tap or click could arrive twice, as mouse and as
        // finger. The third lets the click that brings the window to the front count as a press
        // too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL tries drivers that can't work, some of them aloud, and falls back on one that shows nothing.
        // A driver asked for by name is left to SDL.
        if (string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            var available = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).OfType<string>();
            var drivers = VideoDrivers.ThatCanWork(available, Environment.GetEnvironmentVariable, File.Exists);
            if (drivers.Count == 0)
                throw new LaunchException(NoDisplay);
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers));
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"{NoDisplay}: {SDL_GetError()}");

        // High density means the window may have more pixels than units, which is why PixelSize
        // and FromMouse exist.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window =
            SDL_CreateWindow(title, size.Width, size.Height, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        if (window is null)
            throw new LaunchException($"can't open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, 100, 100);
        renderer = new WindowRenderer(window);
        SDL_ShowWindow(window);
    }

    public bool IsHidden => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// Falls back on 60 when the mode is missing or its rate is below 24, as with the 0 SDL gives
    /// for an unknown rate. That also keeps FramePacer from dividing by zero. It is asked afresh
    /// each time, so a move to another display changes the pace.
    /// </summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is not null and var mode && mode->refresh_rate >= 24
            ? mode->refresh_rate
            : 60;

    /// <summary>How many textures the renderer holds.</summary>
    public int TextureCount => renderer.TextureCount;

    /// <summary>
    /// With null for the event, SDL leaves it in the queue for ReadEvents to find.
    /// </summary>
    public static void WaitForEvent() => SDL_WaitEventTimeout(null, 500);

    /// <summary>Passes on all that has happened since the last frame; false when the user has closed the window.</summary>
    public bool ReadEvents(World world)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EVENT_QUIT)
                return false;
            Translate(e, world.Input);
        }

        // Done on each call and not on a resize event, so a change of pixel density is caught as
        // well.
        world.Viewport.Resize((int)PixelSize.X, (int)PixelSize.Y);
        return true;
    }

    public void Show(DrawList frame) => renderer.Draw(frame);

    public void Dispose()
    {
        // The renderer belongs to the window, so it goes first. SDL_Quit ends SDL's other
        // subsystems too, so the sound card has to be closed before this.
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    private static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_D => Key.D,
        _ => null,
    };

    private void Translate(in SDL_Event e, InputState input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                input.Press(MouseFinger, FromMouse(e.button.x, e.button.y));
                break;
            // Moves are passed on with the button up as well, so the input also gets releases for
            // a mouse that wasn't pressed.
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(MouseFinger, FromMouse(e.motion.x, e.motion.y));

                // A release outside the window can go astray; the next move says the button is up all the same.
                if ((e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0)
                    input.Release(MouseFinger, FromMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                input.Release(MouseFinger, FromMouse(e.button.x, e.button.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.Press((long)e.tfinger.fingerID, FromFinger(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move((long)e.tfinger.fingerID, FromFinger(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.Release((long)e.tfinger.fingerID, FromFinger(e.tfinger));
                break;
            // What is let go while another window has the focus may not be reported here, so
            // nothing is left held.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                input.ReleaseAll();
                break;
            // Repeats are dropped, so a held key is one press; a key that KeyOf maps to null
            // matches no case.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                input.PressKey(key);
                break;
        }
    }

    private Vector2 FromMouse(float x, float y)
    {
        // At density 2 in a window 750 units high, y = 100 becomes 1500 - 200 = 1300.
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    /// <summary>
    /// In 1334x750 pixels, a touch at (0.25, 0.25) becomes (333.5, 562.5).
    /// </summary>
    private Vector2 FromFinger(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * PixelSize;
}
