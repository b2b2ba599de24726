namespace Encore.Game.Services;

/// <summary>Tells that a lock has been opened, or that locks should look again at whether a video is ready.</summary>
public readonly record struct RewardBtnEvent(string EventName, string rewardKey = "", Entity? clickGO = null)
{
    public const string FinishRewardName = "FinishReward";
    public const string RefreshAllName = "RefreshAll";

    /// <summary>The last event. The next keeps its key and entity, unless that is another unlock.</summary>
    public static RewardBtnEvent e => World.Current.State<Last>().Event;

    public static void RefreshAll() => Trigger(RefreshAllName);

    public static void FinishReward(string rewardKey, Entity clickGO) => Publish(new(FinishRewardName, rewardKey, clickGO));

    public static void Trigger(string EventName) => Publish(e with { EventName = EventName });

    private static void Publish(RewardBtnEvent next) => World.Current.Bus.Trigger(World.Current.State<Last>().Event = next);

    private sealed class Last
    {
        public RewardBtnEvent Event { get; set; } = new("");
    }
}

/// <summary>Logs every lock event, for trying out the host's videos.</summary>
public sealed class RewardBtnFinishTest : BusComponent<RewardBtnEvent>
{
    public override void OnBusEvent(RewardBtnEvent busEvent)
    {
        Log.Info("激励广告完成事件");
        Log.Info(busEvent.EventName);
        Log.Info(busEvent.rewardKey);
    }
}
