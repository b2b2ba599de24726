namespace Encore.Game.Services;

// Rewarded videos, and which adverts the host has standing by.
public sealed partial class MyADManager
{
    private const float StandbyLife = 480;

    /// <summary>Grants every reward at once, without a video.</summary>
    public bool skipRewardVideo;

    public bool RewardIsStandBY;
    public float rewardIsStandBYTime;
    public bool InterIsStandBY;
    public float interStandbyTime;

    public static Action? mFinishAction => World.State<Run>().Reward.Finish;

    public static Action? mCloseAction => World.State<Run>().Reward.Close;

    /// <summary>Whether an advert stands ready to earn the next reward.</summary>
    public static bool CanReward =>
        Instance is { } manager && (manager.NextRewardIsInterView ? manager.InterIsStandBY : manager.RewardIsStandBY);

    public bool NextRewardIsInterView => false;

    public static void StaticShowRewardVideo(Action? finishAction, Action? closeAction) =>
        Instance?.ShowRewardVideo(finishAction, closeAction);

    /// <summary>Asks for a video. The finish action runs if it is watched out, and the close action either way.</summary>
    public void ShowRewardVideo(Action? finishAction, Action? closeAction)
    {
        Log.Info("ADS RewardIsStandBY = " + RewardIsStandBY);
        if (!LimitExec.IsUsable("ShowRewardVideo", 1, this))
            return;
        if (!skipRewardVideo && !RewardIsStandBY && !(IsDomestic && InterIsStandBY))
        {
            MissRewardView.Present?.Show();
            IsRewardReady();
            return;
        }

        World.State<Run>().Reward = (finishAction, closeAction);
        if (skipRewardVideo)
        {
            RewardFinish();
            return;
        }

        RewardIsStandBY = false;
        ADManager.Call("ShowRewardVideo");
        if (!IsDomestic)
        {
            WaitView.Present?.Show();

            // Not a delayed call, which a scene load would cancel with the overlay still up.
            Invoke(nameof(WaitViewHide), 2);
        }
    }

    public void WaitViewHide() => WaitView.Present?.Hide();

    public void IsRewardReady() => ADManager.Call("IsRewardVideoReady");

    public void IsInterReady() => ADManager.Call("IsInterViewReady");

    public void SetRewardIsStandBY(bool isReady)
    {
        RewardIsStandBY = isReady;
        if (isReady)
            rewardIsStandBYTime = Time.Now;
    }

    public void SetInterIsStandBY(bool isReady)
    {
        InterIsStandBY = isReady;
        if (isReady)
            interStandbyTime = Time.Now;
    }

    public void RewardSuccessTest() => RewardSuccess();

    /// <summary>The host has loaded a video.</summary>
    public void RewardSuccess()
    {
        if (RewardIsStandBY)
            return;
        SetRewardIsStandBY(true);
        if (IsDomestic)
            RewardBtn.RefreshAll();
    }

    public void ADInterIsReady()
    {
        if (!InterIsStandBY)
            SetInterIsStandBY(true);
    }

    public void RewardFinish() => EndVideo(mFinishAction);

    public void RewardClose() => EndVideo(null);

    private void EndVideo(Action? reward)
    {
        WaitViewHide();
        MissRewardView.Present?.HideImmediately();

        // The host's word may come late, or twice, when whoever asked has gone with its scene.
        foreach (var action in new[] { reward, mCloseAction })
        {
            if (action?.Target is not Component { IsDestroyed: true })
                action?.Invoke();
        }
    }

    private void DropStaleAdverts()
    {
        if (!IsDomestic || !isPlaying)
            return;
        if (RewardIsStandBY && Time.Now - rewardIsStandBYTime > StandbyLife)
        {
            RewardIsStandBY = false;
            ADManager.Call("RewardReload");
        }

        if (InterIsStandBY && Time.Now - interStandbyTime > StandbyLife)
        {
            InterIsStandBY = false;
            ADManager.Call("InterReload");
        }
    }
}
