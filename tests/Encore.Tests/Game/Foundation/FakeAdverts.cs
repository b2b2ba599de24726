/*
 * Stands in for the advert layer by appending the name of each requested action to one list, in
 * call order, while its yes-or-no answers come from values set at construction. A test passes
 * Setup to the game it opens and reads Calls afterwards.
 */
namespace Encore.Tests.Game.Foundation;

/// <summary>An advert layer that only notes what it is asked for.</summary>
public sealed class FakeAdverts : IAdvertLayer
{
    public List<string> Calls { get; } = [];

    public ADType Edition { get; init; } = ADType.Ferrowin;

    public string? NativeAdvertScene { get; init; }

    public string? ReviewScene { get; init; }

    /// <summary>
    /// Builds a new setup on each read, but the Prepare step registers this same instance, so Calls
    /// gathers everything.
    /// </summary>
    public TestSetup Setup => new() { Prepare = _ => Adverts.Register(this) };

    /// <summary>
    /// The comparison is case-sensitive, and the default null matches no scene name.
    /// </summary>
    public bool ListsNativeAdvert(string sceneName) => sceneName == NativeAdvertScene;

    public bool ListsReview(string sceneName) => sceneName == ReviewScene;

    public void ShowBanner() => Calls.Add(nameof(ShowBanner));

    public void HideBanner() => Calls.Add(nameof(HideBanner));

    public void ShowReview() => Calls.Add(nameof(ShowReview));

    public void ShowOpenAD() => Calls.Add(nameof(ShowOpenAD));

    public void ShowHouseInterstitial() => Calls.Add(nameof(ShowHouseInterstitial));

    public void AddRateUs(Entity button) => Calls.Add(nameof(AddRateUs));

    public void OnSceneLoadStart() => Calls.Add(nameof(OnSceneLoadStart));

    public void OnSceneLoadEnd() => Calls.Add(nameof(OnSceneLoadEnd));
}
