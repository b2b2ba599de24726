/*
 * Waits a frame, writes the last photo to one fixed cache file, then shares that file.
 */
namespace Encore.Game.DressUp;

/// <summary>Hands the last photo to the system's share sheet.</summary>
internal static class PhotoSharing
{
    public static IEnumerable<Wait> Share(ScreenshotTaker? taker)
    {
        yield return Wait.NextFrame;
        var file = Path.Combine(World.Current.Options.Folders.Cache, "shared img.png");
        // Without a photo, or when the write returns false, no sheet opens.
        if (taker?.LastTexture is { } photo && SafeFile.Write(file, photo.EncodePng()))
            World.Current.Service<IShareSheet>()?.Share(file, "Thanks for playing", "Enjoy Game!");
    }
}
