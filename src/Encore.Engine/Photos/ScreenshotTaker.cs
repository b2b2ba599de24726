namespace Encore.Engine.Photos;

/// <summary>Photographs the screen, without what is marked <see cref="NotInPhotos"/>, and saves the photo for the player.</summary>
public sealed class ScreenshotTaker : Component
{
    /// <summary>What the names of saved files begin with.</summary>
    public string FileName { get; set; } = "Photo";

    /// <summary>Raised when any taker of the world has finished a capture.</summary>
    public static CallbackList CaptureEnded => World.State<Session>().CaptureEnded;

    public Texture? LastTexture { get; private set; }

    internal static bool IsCapturing => World.State<Session>().IsCapturing;

    /// <summary>Takes the photo on the next frame, when whatever was hidden for it has gone.</summary>
    public void Capture() => StartRoutine(CaptureNextFrame());

    /// <summary>Writes the last photo to a new PNG file in the player's pictures folder.</summary>
    public void Export()
    {
        if (LastTexture is null)
            return;
        var path = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(World.Options.Folders.Pictures, $"{FileName} {number:000}.png"))
            .First(candidate => !Path.Exists(candidate));
        SafeFile.Write(path, LastTexture.EncodePng(), overwrite: false);
    }

    private IEnumerable<Wait> CaptureNextFrame()
    {
        yield return Wait.NextFrame;
        var session = World.State<Session>();
        session.IsCapturing = true;
        try
        {
            LastTexture = Screen.Capture();
        }
        finally
        {
            session.IsCapturing = false;
        }

        CaptureEnded.Invoke();
    }

    private sealed class Session
    {
        public CallbackList CaptureEnded { get; } = new();

        public bool IsCapturing { get; set; }
    }
}

/// <summary>Keeps its entity, and all below it, out of photos.</summary>
public sealed class NotInPhotos : Component, IAffectsSubtree
{
    void IAffectsSubtree.Affect(ref Inherited inherited)
    {
        if (ScreenshotTaker.IsCapturing)
            inherited.Alpha = 0;
    }
}
