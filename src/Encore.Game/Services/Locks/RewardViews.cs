namespace Encore.Game.Services;

/// <summary>An overlay that the advert manager puts up and takes down at once around a rewarded video.</summary>
public abstract class RewardView<T> : Singleton<T> where T : RewardView<T>, new()
{
    /// <summary>The scene's overlay; none in an edition that has switched it off.</summary>
    public static T? Present => World.Scenes.Find<T>();

    public void Show() => this.GetOrAddComponent<ViewItemDisplay>().ShowImmediately();

    public void Hide() => this.GetOrAddComponent<ViewItemDisplay>().HideImmediately();
}

/// <summary>Says that there is no video to watch just now.</summary>
public sealed class MissRewardView : RewardView<MissRewardView>
{
    public void HideImmediately() => Hide();

    protected override void Start() => FindBelow<Button>()?.OnClick.AddListener(Hide);
}

/// <summary>Covers the game for the moment that the host takes to start a video.</summary>
public sealed class WaitView : RewardView<WaitView>;
