namespace Encore.Testing;

/// <summary>
/// Does what a three-year-old does: taps and drags anywhere, with several fingers, lets go outside the window, and gets
/// the window resized. The same seed does the same things.
/// </summary>
public sealed class Toddler(TestGame game, int seed)
{
    private static readonly (int Width, int Height)[] WindowSizes =
        [(1334, 750), (1024, 768), (2100, 900), (800, 600), (1920, 1080)];
    private static readonly string[] WaysOut = ["ToMap", "ToStart", "Replay", "VictoryNext"];
    private const float WayOutMargin = 0.5f;
    private readonly Random random = new(seed);
    private readonly Dictionary<long, Vector2> fingers = [];

    /// <summary>Whether she also presses the buttons that lead out of a level.</summary>
    public bool MayLeave { get; init; }

    /// <summary>Plays havoc for a while, then lifts every finger. She stops early if she leaves the scene.</summary>
    public void Burst(int moves)
    {
        var scene = game.Scene;
        if (Pointer.IsHeld)
            fingers[0] = Pointer.Position;
        for (var move = 0; move < moves && game.Scene == scene; move++)
        {
            Move();
            game.Step(random.Next(3) == 0 ? random.Next(40) : random.Next(3));
        }

        foreach (var finger in fingers.Keys.ToList())
            Lift(finger);
        game.Step(3);
    }

    private void Move()
    {
        var finger = random.Next(4) == 0 ? random.Next(1, 3) : 0;
        switch (random.Next(40))
        {
            case 0:
                var (width, height) = WindowSizes[random.Next(WindowSizes.Length)];
                game.World.Viewport.Resize(width, height);
                break;
            case 1:
                game.World.Input.ReleaseAll();
                fingers.Clear();
                break;
            case var _ when !fingers.ContainsKey(finger):
                var point = Somewhere();
                if (MayLeave || !IsOnAWayOut(point))
                    game.World.Input.Press(finger, fingers[finger] = point);
                break;
            case < 5:
                Slide(finger, Screen.Size * new Vector2(random.Next(2) * 1.4f - 0.2f, random.NextSingle() * 1.4f - 0.2f));
                Lift(finger);
                break;
            case < 24:
                Slide(finger, Somewhere());
                break;
            default:
                Lift(finger);
                break;
        }
    }

    // These buttons slide and swell, so a near miss counts too: within a margin of their edge.
    private bool IsOnAWayOut(Vector2 point) => WaysOut.Select(game.TryFind).OfType<Entity>().Any(button =>
    {
        var (bounds, at) = (button.UIRect.WorldBounds, Screen.ToWorld(point).XY());
        var margin = new Vector2(WayOutMargin);
        return game.IsVisible(button) && new Rect(bounds.Min - margin, bounds.Max + margin).Contains(at);
    });

    private void Slide(long finger, Vector2 to)
    {
        var (from, frames) = (fingers[finger], random.Next(1, 25));
        for (var frame = 1; frame <= frames; frame++)
        {
            game.World.Input.Move(finger, fingers[finger] = Vector2.Lerp(from, to, (float)frame / frames));
            game.Step();
        }
    }

    private void Lift(long finger)
    {
        game.World.Input.Release(finger, fingers[finger]);
        fingers.Remove(finger);
    }

    /// <summary>A point of the screen: mostly on something that answers to a finger, or else on any picture, or anywhere.</summary>
    private Vector2 Somewhere()
    {
        var choice = random.Next(10);
        var things = choice < 5
            ? game.World.Scenes.FindAll<IPointerDownHandler>().Cast<Component>()
            : game.World.Scenes.FindAll<Graphic>();
        var visible = things.Where(game.IsVisible).ToList();
        var spot = new Vector2(random.NextSingle(), random.NextSingle());
        return choice >= 8 || visible.Count == 0
            ? Screen.Size * spot
            : game.World.Viewport.ToScreen(
                visible[random.Next(visible.Count)].UIRect.WorldBounds.Intersect(Screen.WorldBounds).At(spot));
    }
}
