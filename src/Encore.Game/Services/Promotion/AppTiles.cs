namespace Encore.Game.Services;

/// <summary>Fills rows of app tiles.</summary>
internal static class AppTiles
{
    /// <summary>Gives each tile the app at its place and loads its icon. Tiles beyond the apps stay as they are.</summary>
    public static void Show<T>(
        RecommendedGameDisplayItem[] tiles, IEnumerable<T> apps, Action<RecommendedGameDisplayItem, T> setData)
    {
        foreach (var (tile, app) in tiles.Zip(apps))
        {
            setData(tile, app);
            tile.ShowImageWithAnim(null);
        }
    }
}
