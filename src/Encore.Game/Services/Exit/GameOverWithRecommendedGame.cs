namespace Encore.Game.Services;

/// <summary>The panel of recommended apps that the domestic edition shows in place of some interstitials.</summary>
public sealed class GameOverWithRecommendedGame : DomesticGameDialog
{
    public CallbackList closeEvent = new();

    public static GameOverWithRecommendedGame? Instance => World.State<InstanceSlot<GameOverWithRecommendedGame>>().Value;

    protected override int AppsShown => displayItems.Length;

    protected override void OnHidden() => closeEvent.Invoke();

    protected override void OnCreate() => World.State<InstanceSlot<GameOverWithRecommendedGame>>().Value ??= this;
}
