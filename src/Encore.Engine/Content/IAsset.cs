namespace Encore.Engine.Content;

/// <summary>Something loaded once and then shared: a copy of an entity links to the same one as the original.</summary>
public interface IAsset;

/// <summary>An asset with a file format of its own. A scene file sets a field of this type by naming its path.</summary>
public interface IAsset<TSelf> : IAsset where TSelf : IAsset<TSelf>
{
    /// <summary>Reads the asset, on any thread; throws <see cref="ContentException"/> when it is missing or broken.</summary>
    static abstract TSelf Load(ContentFolder content, string path);
}
