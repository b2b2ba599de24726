namespace Encore.Game.Foundation;

/// <summary>Saves an image's picture as a PNG file among the player's data, and shows it again.</summary>
public sealed class Texture2DSL : Component
{
    public string picName = "Test";

    /// <summary>The size of the saved copy, which is cut from the picture's lower left corner.</summary>
    public int width;
    public int height;
    public Image image = null!;
    public CallbackList finEvent = new();

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    public void Finish() => finEvent.Invoke();

    public void SaveTexture()
    {
        var copy = new Texture(width, height);
        if (image.Picture is { } source)
        {
            var columns = Math.Min(copy.Width, source.Width);
            for (var y = 0; y < Math.Min(copy.Height, source.Height); y++)
                source.Pixels.Slice(y * source.Width, columns).CopyTo(copy.Edit()[(y * copy.Width)..]);
        }

        if (SafeFile.Write(PathOf(picName) + ".png", copy.EncodePng()))
            Log.Info(PathOf(picName));
    }

    /// <summary>Shows the saved picture; without one the image stays as it is.</summary>
    public void LoadTexture() => image.Picture = LoadTexture(picName) ?? image.Picture;

    /// <summary>Null when there is no such file, or when it can't be read.</summary>
    public Texture? LoadTexture(string fileName)
    {
        var path = PathOf(fileName) + ".png";
        if (!File.Exists(path))
            return null;
        try
        {
            return Texture.Decode(File.ReadAllBytes(path)) ?? throw new IOException("it is not a picture");
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error($"can't read {path}: {exception.Message}");
            return null;
        }
    }

    private static string PathOf(string name) => Path.Join(World.Options.Folders.Data, name);
}
