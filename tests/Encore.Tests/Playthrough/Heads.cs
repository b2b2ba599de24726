namespace Encore.Tests.Playthrough;

/// <summary>The heads on show, hair and all, pixel by pixel: what no control may be drawn over.</summary>
internal static class Heads
{
    // Every fourth pixel of a control's picture, at its natural size, is looked at.
    private const int Stride = 4;

    /// <summary>
    /// Where a control is drawn over a head: a line for each control and picture of a head that meet, or none. A head is
    /// that of a friend, a customer or the doll, with her hair and what she wears on it, or a speaker's portrait.
    /// </summary>
    public static List<string> UnderControls(TestGame game, IEnumerable<Entity> controls, bool withHair = true)
    {
        var drawn = controls.SelectMany(control => control.FindAllBelow<Image>()).Where(image => Shows(game, image)).ToList();
        var faults = new List<string>();
        foreach (var head in Pictures(game, withHair))
        {
            var bounds = head.UIRect.WorldBounds;
            foreach (var control in drawn.Where(control => control.UIRect.WorldBounds.Overlaps(bounds)))
            {
                if (SolidPoints(control).Any(point => IsSolidAt(head, point)))
                    faults.Add($"{control.Entity.Path} lies on {head.Entity.Path}");
            }
        }

        return faults;
    }

    /// <summary>Every visible picture of every head, or of every face: the skin, the eyes, the brows and the mouth.</summary>
    public static List<Image> Pictures(TestGame game, bool withHair = true)
    {
        var heads = game.World.Scenes.Entities()
            .Where(entity => (entity.Name == "Face" || (withHair && entity.Name == "Nape")) && game.IsVisible(entity))
            .Select(entity => withHair && entity.Name == "Face" && entity.Transform.Parent is { Name: "Head" } head ? head.Entity : entity)
            .Distinct();
        var pictures = heads.SelectMany(head => head.FindAllBelow<Image>()).Distinct()
            .Where(image => Shows(game, image) && (withHair || !IsWorn(image.Transform)))
            .ToList();
        Assert.NotEmpty(pictures);
        return pictures;
    }

    // What is worn on a head, or a part of it: hair, a hat, a clip.
    private static bool IsWorn(Transform? part) =>
        part is not null && (part.Name is "Worn_Hair" or "Worn_Accessory" or "Hat" || IsWorn(part.Parent));

    private static bool Shows(TestGame game, Image image) => image.Picture is not null && game.IsVisible(image);

    private static IEnumerable<Vector2> SolidPoints(Image image)
    {
        var (picture, rect, toWorld) = (image.Picture!, image.UIRect.Rect, image.Transform.Flat);
        for (var y = Stride / 2; y < picture.Height; y += Stride)
        {
            for (var x = Stride / 2; x < picture.Width; x += Stride)
            {
                if (picture.GetPixel(x, y).A >= 128)
                    yield return Vector2.Transform(rect.At(new Vector2(x + 0.5f, y + 0.5f) / picture.Size), toWorld);
            }
        }
    }

    private static bool IsSolidAt(Image image, Vector2 world)
    {
        if (!image.Transform.TryProject(world, out var local) || !image.UIRect.Rect.Contains(local))
            return false;
        var pixel = (local - image.UIRect.Rect.Min) / image.UIRect.Rect.Size * image.Picture!.Size;
        return image.Picture.GetPixel((int)pixel.X, (int)pixel.Y).A >= 128;
    }
}
