namespace Encore.Game.Foundation;

/// <summary>Gives the collision layers their names.</summary>
public static class MyLayerMask
{
    /// <summary>The mask of the layer that stands under this name in the table "layers"; zero for an unknown name.</summary>
    public static int Get(string layerName)
    {
        var resources = World.Current.Resources;
        var layer = resources.Read<List<string>>(resources.ReadYaml("tables/layers.yaml")).IndexOf(layerName);
        return layer < 0 ? 0 : 1 << layer;
    }
}
