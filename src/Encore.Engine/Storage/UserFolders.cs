namespace Encore.Engine.Storage;

/// <summary>Where the game may write: lasting data, files that may be thrown away, and the player's photos.</summary>
public sealed record UserFolders(string Data, string Cache, string Pictures)
{
    /// <summary>Keeps everything beneath one folder.</summary>
    public static UserFolders Beneath(string folder) => new(folder, Path.Combine(folder, "cache"), Path.Combine(folder, "pictures"));
}
