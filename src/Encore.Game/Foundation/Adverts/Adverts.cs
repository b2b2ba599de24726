namespace Encore.Game.Foundation;

/// <summary>The way from the game to the advert layer. While no layer is registered, every call does nothing.</summary>
public static class Adverts
{
    /// <summary>The registered layer. One whose component has been destroyed counts as none.</summary>
    public static IAdvertLayer? Layer =>
        World.Current.Service<IAdvertLayer>() is { } layer and not Component { IsDestroyed: true } ? layer : null;

    public static ADType? Edition => Layer?.Edition;

    public static void Register(IAdvertLayer layer) => World.Current.Provide(layer);

    /// <summary>Shows the banner, if the present scene allows one.</summary>
    public static void ShowBanner() => Layer?.ShowBanner();

    public static void HideBanner() => Layer?.HideBanner();

    public static void ShowOpenAD() => Layer?.ShowOpenAD();
}
