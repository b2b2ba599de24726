namespace Encore.Game.Services;

/// <summary>Where the back key leads from a scene.</summary>
public enum BackActionType
{
    ExitGame,
    BackToMap,
    BackToStart,
}

/// <summary>Answers the back key: it goes back a scene, or asks in the edition's own way whether to leave the game.</summary>
public sealed class BackBtnAction : Component
{
    // At or below this, the consent view or the house advert is holding the game.
    private const float HeldTimeScale = 0.1f;

    public BackActionType backActionType;

    public void Exit()
    {
        if (backActionType != BackActionType.ExitGame)
            MySceneLoader.LoadScene(backActionType == BackActionType.BackToMap ? "Map" : "Start");
        else if (MyADManager.Instance is { HasStartCanvas: false })
            AskHost();
        else if (Time.Scale > HeldTimeScale)
            MyADManager.Instance?.ExitDialog?.Show();
    }

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Escape) && MyADManager.Instance is { isNativeADShowing: false })
            Exit();
    }

    private static void AskHost()
    {
        var method = GameSceneRunManager.IsFirstClickExitBtn ? "ShowCommon" : "ShowExit";
        GameSceneRunManager.IsFirstClickExitBtn = false;
        Log.Info(method);
        ADManager.Call(method);
    }
}
