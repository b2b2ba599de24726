using Encore.Game.Touch;

namespace Encore.Testing;

/// <summary>The moves of a finger that traces arrows or goes round in circles.</summary>
public static class GestureMoves
{
    /// <summary>The trace that is waiting for a finger, if there is one.</summary>
    public static ArrowOrbitBtn? ArmedTrace(this TestGame game) => game.World.Scenes.FindAll<ArrowOrbitBtn>()
        .FirstOrDefault(trace => trace.currentIndex < 0 && game.IsVisible(trace) && trace.GetComponent<Canvas>() is not null
            && trace.GetComponent<CanvasGroup>() is { BlocksRaycasts: true, Alpha: 1 });

    /// <summary>Slides over a trace's arrows in order, all of them or only the first few, and lets go.</summary>
    public static void Trace(this TestGame game, ArrowOrbitBtn trace, int arrows = int.MaxValue)
    {
        game.Press(trace.btns[0].Position.XY());
        foreach (var arrow in trace.btns.Take(arrows).Skip(1))
            game.MoveTo(arrow);
        game.Release();
    }

    /// <summary>Moves the finger, which is down, clockwise round a point from its top, a turn a second.</summary>
    public static void Circle(this TestGame game, Vector2 centre, float radius, float turns)
    {
        for (var degrees = 0; degrees < turns * 360; degrees += 6)
            game.MoveTo(centre + (Vector2.UnitY * radius).Rotated(-degrees));
    }
}
