namespace Encore.Game.Levels;

/// <summary>The other kind of map: each button stores the name of a game, and all lead to the one scene that plays them.</summary>
public sealed class MapManager : Component
{
    public Button[] btnArray = [];
    public string[] sceneNameArray = [];
    public CallbackList finEvent = new();

    public void ToScene(string sceneName)
    {
        PlayerSaveDataEx.SetGameName(sceneName);
        if (LimitExec.IsUsable("MapBtnClick", 10, this))
            MyDelayInvoke.Run(1.5f, () => MySceneLoader.LoadScene("FenJian"));
    }

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    public void Finish() => finEvent.Invoke();

    protected override void Start()
    {
        foreach (var (button, sceneName) in btnArray.Zip(sceneNameArray))
            button.OnClick.AddListener(() => ToScene(sceneName));
        Time.Scale = 1;
    }
}
