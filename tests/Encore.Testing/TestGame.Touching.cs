namespace Encore.Testing;

// The player's finger. Every place is a point in the world.
public sealed partial class TestGame
{
    private const float WorldUnitsPerFrame = 0.2f;

    /// <summary>Where the finger is, or last was.</summary>
    public Vector2 Finger { get; private set; }

    public void Press(string name) => Press(Find(name));

    /// <summary>Puts the finger down on something, which must be visible and on top.</summary>
    public void Press(SceneObject thing)
    {
        var entity = EntityOf(thing);
        if (setup.IsPatient)
            LetSettle(entity.Transform);
        setup.BeforePress?.Invoke(this, entity);
        if (TouchPoint(entity) is not { } point)
        {
            var cover = World.Stage.HitTest(entity.UIRect.WorldBounds.Center)?.Entity.Path ?? "nothing";
            Fail(IsVisible(entity) ? $"A finger on {entity.Path} would touch {cover}." : $"{entity.Path} is not visible.");
            return;
        }

        PutDown(point);
    }

    public void Press(Vector2 point)
    {
        if (setup.BeforePress is { } before && VisibleAt(World.Stage.HitTest(point)?.Transform) is { } entity)
            before(this, entity);
        PutDown(point);
    }

    public void MoveTo(string name) => MoveTo(Find(name));

    public void MoveTo(SceneObject thing) => MoveTo(EntityOf(thing).Transform.Position.XY());

    /// <summary>Slides the finger in a straight line at a child's pace, or at the given world units a frame.</summary>
    public void MoveTo(Vector2 point, float pace = WorldUnitsPerFrame)
    {
        var from = Finger;
        var frames = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, point) / pace));
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Input.Move(0, World.Viewport.ToScreen(Finger = Vector2.Lerp(from, point, (float)frame / frames)));
            Step();
        }
    }

    public void Release()
    {
        World.Input.Release(0, World.Viewport.ToScreen(Finger));
        Step();
    }

    public void Tap(string name) => Tap(Find(name));

    public void Tap(SceneObject thing)
    {
        Press(thing);
        Release();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Waits until something can be touched, then taps it.</summary>
    public void TapWhenReady(string name)
    {
        WaitUntil(() => CanTouch(name), what: $"'{name}' can be touched");
        Tap(name);
    }

    public void Drag(string name, string to) => Drag(Find(name), Find(to));

    public void Drag(SceneObject thing, SceneObject to) => Drag(thing, EntityOf(to).Transform.Position.XY());

    public void Drag(SceneObject thing, Vector2 to)
    {
        Press(thing);
        MoveTo(to);
        Release();
    }

    /// <summary>Slides the finger, which is down, to and fro over an area in rows, stopping early when told to.</summary>
    public void Scrub(Rect area, float rowHeight = 0.3f, Func<bool>? until = null)
    {
        var rightwards = true;
        for (var y = area.Max.Y; y > area.Min.Y - rowHeight && until?.Invoke() != true; y -= rowHeight, rightwards = !rightwards)
        {
            MoveTo(new Vector2(rightwards ? area.Min.X : area.Max.X, y));
            MoveTo(new Vector2(rightwards ? area.Max.X : area.Min.X, y));
        }
    }

    public void PressKey(Key key)
    {
        World.Input.PressKey(key);
        Step();
    }

    // An arrow that is not yet lit stands for the trace that it belongs to.
    private Entity? VisibleAt(Transform? hit) => hit is null || IsVisible(hit) ? hit?.Entity : VisibleAt(hit.Parent);

    private void PutDown(Vector2 point)
    {
        World.Input.Press(0, World.Viewport.ToScreen(Finger = point));
        Step();
    }

    // What bobs for ever is pressed after a while all the same.
    private void LetSettle(Transform thing)
    {
        var last = new Vector3(float.NaN);
        for (var looks = 0; looks < 10 && thing.Position != last; looks++)
        {
            last = thing.Position;
            Wait(0.1f);
        }
    }
}
