namespace Encore.Testing;

// What a player can see, hear and reach.
public sealed partial class TestGame
{
    /// <summary>The entity of a name, or whose path ends in "Parent/Name". Of several, one that is visible.</summary>
    public Entity Find(string name) => TryFind(name) ?? throw new InvalidOperationException($"There is no '{name}' in {Scene}.");

    public Entity? TryFind(string name)
    {
        var (ending, last) = ('/' + name.TrimStart('/'), name[(name.LastIndexOf('/') + 1)..]);
        var matches = World.Scenes.Entities(includeInactive: true)
            .Where(entity => entity.Name == last && entity.Path.EndsWith(ending, StringComparison.Ordinal))
            .ToList();
        return matches.Find(IsVisible) ?? matches.Find(entity => entity.IsActive) ?? matches.FirstOrDefault();
    }

    public T Get<T>(string name) where T : class => Find(name).Require<T>();

    /// <summary>Where the guiding hand goes on its next showing within seven idle seconds, or null if it doesn't come.</summary>
    public List<Vector2>? HandPath()
    {
        var hand = Get<Guide>().hand!;
        List<Vector2> path = [];
        for (var frame = 0; frame < 7 * 60 && (path.Count == 0 || IsVisible(hand)); frame++, Step())
        {
            if (IsVisible(hand))
                path.Add(hand.Position.XY());
        }

        return path.Count > 0 ? path : null;
    }

    /// <summary>The scene's first component of a type, active or not.</summary>
    public T Get<T>() where T : class => World.Scenes.Find<T>() ?? World.Scenes.FindAll<T>(includeInactive: true)[0];

    public bool IsVisible(string name) => TryFind(name) is { } entity && IsVisible(entity);

    /// <summary>Whether something is active, not faded or shrunk away, and at least partly on the screen.</summary>
    public bool IsVisible(SceneObject thing)
    {
        var entity = EntityOf(thing);
        var alpha = 1f;
        for (var at = entity.Transform; at is not null; at = at.Parent)
            alpha *= at.GetComponent<CanvasGroup>()?.Alpha ?? 1;
        var scale = Vector2.Abs(entity.Transform.WorldScale.XY());
        return entity.IsActive && alpha > 0.05f && MathF.Min(scale.X, scale.Y) > 0.0003f
            && entity.UIRect.WorldBounds.Overlaps(World.Viewport.WorldBounds);
    }

    public bool CanTouch(string name) => TryFind(name) is { } entity && CanTouch(entity);

    /// <summary>
    /// Whether something is visible and there is a spot where a finger would land on it or on one of its children.
    /// </summary>
    public bool CanTouch(SceneObject thing) => TouchPoint(EntityOf(thing)) is not null;

    /// <summary>A list that grows by the name of each sound effect played from now on, or of one only.</summary>
    public List<string> Listen(string? only = null)
    {
        var heard = new List<string>();
        World.Audio.Effects.Played += sound => heard.AddRange(only is null || sound == only ? [sound] : []);
        return heard;
    }

    private static Entity EntityOf(SceneObject thing) => thing as Entity ?? ((Component)thing).Entity;

    private Vector2? TouchPoint(Entity entity)
    {
        if (!IsVisible(entity))
            return null;
        float[] fractions = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        var spots =
            from graphic in entity.FindAllBelow<Graphic>().Where(graphic => graphic.TakesTouches).Take(8)
            let bounds = graphic.UIRect.WorldBounds.Intersect(World.Viewport.WorldBounds)
            from y in fractions
            from x in fractions
            select bounds.At(new Vector2(x, y));
        return spots.Cast<Vector2?>().FirstOrDefault(spot =>
            World.Viewport.WorldBounds.Contains(spot!.Value)
                && World.Stage.HitTest(spot.Value)?.Transform.IsWithin(entity.Transform) == true);
    }
}
