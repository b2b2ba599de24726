namespace Encore.Engine.Tweening;

/// <summary>How a turn reads its angles.</summary>
public enum RotateMode
{
    /// <summary>To the angles, by the shorter way about each axis.</summary>
    Shortest,

    /// <summary>To the angles as written, even beyond a full turn.</summary>
    Full,

    /// <summary>By the angles, about the world's axes.</summary>
    AddWorld,

    /// <summary>By the angles, about the entity's own axes.</summary>
    AddLocal,
}

/// <summary>How a tween goes on from the end of one pass.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every other pass runs backwards.</summary>
    Yoyo,

    /// <summary>Each pass adds the same change again.</summary>
    Incremental,
}

internal enum MotionKind
{
    Straight,
    ShortestTurn,
    TurnAboutWorld,
    TurnAboutSelf,
    Jump,
    Punch,
}

/// <summary>The way that a value takes from its start. Arcs are a jump's hops or a punch's swings.</summary>
internal readonly record struct Motion(MotionKind Kind, Vector4 Goal = default, int Arcs = 0, float Reach = 0)
{
    /// <summary>The value at some share of the way. A share above 1 carries the motion on.</summary>
    public Vector4 At(Vector4 start, float share) => Kind switch
    {
        MotionKind.ShortestTurn => start + share * ShortestTurnFrom(start),
        MotionKind.TurnAboutWorld => Compose(Goal * share, start),
        MotionKind.TurnAboutSelf => Compose(start, Goal * share),
        MotionKind.Jump => Vector4.Lerp(start, Goal, share) + Vector4.UnitY * Hop(share),
        MotionKind.Punch => start + Goal * Swing(share),
        _ => Vector4.Lerp(start, Goal, share),
    };

    private static Vector4 Compose(Vector4 outer, Vector4 inner) =>
        Euler.FromRotation(Euler.ToRotation(outer.AsVector3()) * Euler.ToRotation(inner.AsVector3())).AsVector4();

    private Vector4 ShortestTurnFrom(Vector4 start) =>
        new(Numbers.DeltaAngle(start.X, Goal.X), Numbers.DeltaAngle(start.Y, Goal.Y), Numbers.DeltaAngle(start.Z, Goal.Z), 0);

    private float Hop(float share)
    {
        var t = Numbers.Repeat(share * Arcs, 1);
        return Reach * 4 * t * (1 - t);
    }

    // The first swing goes the whole way; each later one is smaller, and those backwards are scaled by the reach.
    private float Swing(float share)
    {
        var phase = Numbers.Repeat(share, 1) * Arcs;
        var swing = float.SinPi(phase) * (1 - MathF.Floor(phase) / Arcs);
        return swing < 0 ? swing * Reach : swing;
    }
}
