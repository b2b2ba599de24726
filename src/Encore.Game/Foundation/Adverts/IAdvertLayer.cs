namespace Encore.Game.Foundation;

/// <summary>All that the rest of the game asks of the advert layer. Callers go through <see cref="Adverts"/>.</summary>
public interface IAdvertLayer
{
    ADType Edition { get; }

    /// <summary>Whether a scene, named in lower case, is listed to load behind a native advert.</summary>
    bool ListsNativeAdvert(string sceneName);

    /// <summary>Whether a scene, named in lower case, is listed to ask for the review prompt.</summary>
    bool ListsReview(string sceneName);

    /// <summary>Shows the banner, if the present scene allows one.</summary>
    void ShowBanner();

    void HideBanner();

    void ShowReview();

    /// <summary>Shows the app-open advert that has been loaded.</summary>
    void ShowOpenAD();

    void ShowHouseInterstitial();

    /// <summary>Makes a button a rate-us button, unless it is one already.</summary>
    void AddRateUs(Entity button);

    /// <summary>The screen has gone dark for a scene load.</summary>
    void OnSceneLoadStart();

    /// <summary>The new scene is in place.</summary>
    void OnSceneLoadEnd();
}

/// <summary>A loading screen that stays up for as long as its advert needs.</summary>
public interface INativeAdvertScreen
{
    void Play(Action finAction);
}
