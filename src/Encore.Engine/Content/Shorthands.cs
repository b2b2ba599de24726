/*
 * Applies the short keys of an entity's body, adding the component that a key needs when the
 * entity has none. EntityBuilder calls Apply after adding the components that the body lists but
 * before filling their fields, so a field written under a component overrides a short key. The
 * picture comes first, because color, touch and Place look at the graphic it leaves behind.
 */
namespace Encore.Engine.Content;

/// <summary>The small-letter keys of an entity in a scene file: its place, its picture and other things said all the time.</summary>
internal sealed class Shorthands(Entity entity, MapNode body, ValueReader reader)
{
    /// <summary>
    /// EntityBuilder passes over these keys when it looks for components and children, so a new
    /// short key must be listed here too.
    /// </summary>
    public static readonly HashSet<string> Keys =
    [
        "with", "picture", "color", "touch", "at", "size", "fit", "scale", "angle", "anchor", "pivot",
        "active", "alpha", "order", "tag", "layer",
    ];

    /// <summary>
    /// The parts are AnchorMin.X, AnchorMin.Y, AnchorMax.X and AnchorMax.Y, in that order.
    /// </summary>
    private static readonly Dictionary<string, Vector4> NamedAnchors = new()
    {
        ["top-left"] = new(0, 1, 0, 1),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["top-right"] = new(1, 1, 1, 1),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["center"] = new(0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["bottom-left"] = new(0, 0, 0, 0),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["bottom-right"] = new(1, 0, 1, 0),
        ["fill"] = new(0, 0, 1, 1),
    };

    public void Apply()
    {
        // A picture set under Image is read here as well, since that component's fields are still
        // unfilled and Place needs the picture's size and pivot.
        if ((body["picture"] ?? (body["Image"] as MapNode)?["picture"]) is { } picture)
            Ensure<Image>().Picture = reader.Read<Picture?>(picture);
        if (body["color"] is { } color)
            Graphic.Color = reader.Read<Color>(color);
        if (body["touch"] is { } touch)
            SetTouch(reader.Read<bool>(touch));
        if (body["alpha"] is { } alpha)
            Ensure<CanvasGroup>().Alpha = reader.Read<float>(alpha);
        if (body["order"] is { } order)
            (Ensure<Canvas>().OverrideSorting, Ensure<Canvas>().SortingOrder) = (true, reader.Read<int>(order));

        entity.Tag = Read("tag", "");
        entity.Layer = Read("layer", 0);
        entity.SetActiveWhileAsleep(Read("active", true));
        Place();
    }

    private Graphic Graphic => entity.GetComponent<Graphic>() ?? Ensure<Image>();

    private void SetTouch(bool takesTouches)
    {
        // A color key has already added an Image by now if there was no graphic, so the touch
        // setting then lands on that image.
        if (takesTouches || entity.GetComponent<Graphic>() is not null)
            (entity.GetComponent<Graphic>() ?? Ensure<HitArea>()).TakesTouches = takesTouches;
        else
            Ensure<HitTester>().IgnoresTouches = true;
    }

    private void Place()
    {
        var (rect, transform) = (entity.UIRect, entity.Transform);
        var anchors = ReadAnchors("anchor");
        var pivot = ReadAnchors("pivot");
        var picture = entity.GetComponent<Image>()?.Picture;
        rect.AnchorMin = new Vector2(anchors.X, anchors.Y);
        rect.AnchorMax = new Vector2(anchors.Z, anchors.W);

        // A picture fitted into a box stays in the middle of it, wherever its joint is.
        rect.Pivot = (body["pivot"] ?? body["fit"]) is null && picture is not null ? picture.Pivot : new Vector2(pivot.X, pivot.Y);

        var natural = picture?.Size ?? new Vector2(100);
        // The smaller ratio keeps the proportions: a 200 by 100 picture with fit [100, 100] has
        // ratios 0.5 and 1, and becomes 100 by 50.
        if (body["fit"] is { } fit && reader.Read<Vector2>(fit) / natural is var room)
            natural *= MathF.Min(room.X, room.Y);
        var stretches = rect.AnchorMax - rect.AnchorMin;
        // An axis whose anchors lie apart defaults to 0, the other to the natural size; a given
        // size replaces both.
        rect.SizeDelta = Read("size", new Vector2(stretches.X == 0 ? natural.X : 0, stretches.Y == 0 ? natural.Y : 0));
        rect.AnchoredPosition3D = Read("at", Vector3.Zero);

        // Two numbers read as a Vector3 would get a Z of 0, so they are read as a Vector2 and
        // given a Z of 1.
        transform.LocalScale =
            body["scale"] is ListNode { Items.Count: 2 } ? Read("scale", Vector2.One).WithZ(1) : Read("scale", Vector3.One);
        // A lone number turns about Z only; read as a Vector3 it would be repeated on all three
        // axes.
        transform.LocalEulerAngles = body["angle"] is ListNode ? Read("angle", Vector3.Zero) : new Vector3(0, 0, Read("angle", 0f));
    }

    private Vector4 ReadAnchors(string key) => body[key] switch
    {
        null => NamedAnchors["center"],
        ScalarNode name => NamedAnchors.TryGetValue(name.Text, out var anchors)
            ? anchors
            : throw name.Error($"'{name.Text}' is not one of {string.Join(", ", NamedAnchors.Keys)}"),
        ListNode { Items.Count: 2 } point when reader.Read<Vector2>(point) is var at => new Vector4(at.X, at.Y, at.X, at.Y),
        var corners => reader.Read<Vector4>(corners),
    };

    private T Read<T>(string key, T fallback) => body[key] is { } node ? reader.Read<T>(node) : fallback;

    private T Ensure<T>() where T : Component, new() => entity.GetComponent<T>() ?? entity.AddComponent<T>();
}
