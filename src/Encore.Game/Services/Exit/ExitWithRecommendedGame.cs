/*
 * Asks its base class for three apps at random and quits the game from exitBtn; base.Start has to
 * run as well, since it binds the back button to Hide.
 */
namespace Encore.Game.Services;

/// <summary>The domestic edition's exit dialog.</summary>
public sealed class ExitWithRecommendedGame : DomesticGameDialog
{
    public Button exitBtn = null!;

    public static ExitWithRecommendedGame? Instance => World.State<InstanceSlot<ExitWithRecommendedGame>>().Value;

    protected override int AppsShown => 3;

    protected override void OnCreate() => World.State<InstanceSlot<ExitWithRecommendedGame>>().Value ??= this;

    protected override void Start()
    {
        base.Start();
        exitBtn.OnClick.AddListener(World.Quit);
    }
}
