namespace Encore.Game.Touch;

/// <summary>
/// Carries a tool along a trace as the child draws it. While a trace below <see cref="traces"/> is being followed, the tool
/// glides to the spot on it that the finger has reached; a trace let go unfinished sends it back to where it was. What the
/// tool does once a trace is done is its step's business.
/// </summary>
public sealed class TraceFollower : Component
{
    /// <summary>How quickly the tool catches up, a share of the way each second.</summary>
    private const float Catching = 25;

    /// <summary>Where the traces are, however many come and go.</summary>
    public Transform traces = null!;

    /// <summary>The tool's place from the traced spot, in UI units: a knife's blade, say, under the finger.</summary>
    public Vector2 offset;

    private ArrowOrbitBtn? followed;
    private Vector3 before;
    private bool returning;

    protected override void Update()
    {
        if (followed is not null && !IsBeingTraced(followed))
        {
            returning = followed.Exists() && followed.currentIndex < followed.btns.Length;
            followed = null;
        }

        if (followed is null && Pointer.IsHeld && traces.FindAllBelow<ArrowOrbitBtn>().Find(IsBeingTraced) is { } trace)
        {
            if (!returning)
                before = Transform.Position;
            returning = false;
            followed = trace;
            Transform.KillTweens();
        }

        if (followed is not null)
            Glide(Reached(followed) + (offset * CoordinateConversion.UIDistance2World).WithZ(0));
        else if (returning && Glide(before) < 0.01f)
            returning = false;
    }

    /// <summary>Whether the finger has reached the first arrow and not yet the last.</summary>
    private static bool IsBeingTraced(ArrowOrbitBtn trace) =>
        trace.Exists() && trace.currentIndex >= 1 && trace.currentIndex < trace.btns.Length;

    /// <summary>The spot nearest the finger on the trace as far as the arrow it must reach next.</summary>
    private static Vector3 Reached(ArrowOrbitBtn trace)
    {
        var finger = Pointer.WorldPosition.XY();
        var (nearest, distance) = (trace.btns[0].Position, float.MaxValue);
        for (var i = 1; i <= trace.currentIndex; i++)
        {
            var (from, to) = (trace.btns[i - 1].Position, trace.btns[i].Position);
            var along = (to - from).XY();
            var share = along.LengthSquared() > 0 ? Vector2.Dot(finger - from.XY(), along) / along.LengthSquared() : 0;
            var spot = Vector3.Lerp(from, to, Numbers.Clamp01(share));
            if (Vector2.Distance(spot.XY(), finger) < distance)
                (nearest, distance) = (spot, Vector2.Distance(spot.XY(), finger));
        }

        return nearest;
    }

    /// <summary>Moves part of the way to a place, and says how far is left.</summary>
    private float Glide(Vector3 to)
    {
        to = to.WithZ(Transform.Position.Z);
        Transform.Position = Vector3.Lerp(Transform.Position, to, 1 - MathF.Exp(-Catching * Time.Delta));
        return Vector3.Distance(Transform.Position, to);
    }
}
