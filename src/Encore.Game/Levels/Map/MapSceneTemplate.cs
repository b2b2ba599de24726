using System.Globalization;

namespace Encore.Game.Levels;

/// <summary>Runs the map: a tap on an open stop sends the player's mark there, zooms in and loads the stop's scene.</summary>
public sealed class MapSceneTemplate : Component
{
    private const int EveryLevel = 99;

    /// <summary>Where the zoom tries to bring the chosen stop.</summary>
    public Transform targetTran = null!;
    public List<Button> buttons = [];

    /// <summary>Each stop's place on the path. A tap on one chooses its stop too.</summary>
    public List<Transform> marks = [];
    public Transform? playerMark;
    public List<ViewDisplay> viewDisplays = [];
    public List<ViewItemDisplay> viewItemDisplays = [];

    /// <summary>The effect made on the chosen stop.</summary>
    public Entity EffectGO = null!;
    public ScrollList? scrollRect;
    public ScaleController scaleController = null!;

    /// <summary>How far the zoom may shift the map, in UI units.</summary>
    public float xMin;
    public float xMax;
    public float yMin;
    public float yMax;

    /// <summary>The scene of each stop. One beyond the array is "Level" and its number.</summary>
    [Names(typeof(NamedScene))]
    public string[] sceneNames = [];
    public AudioClip? BGMusic;
    public bool autoOpenAllLevel = true;
    public bool LevelBtnIsClicked;
    public string levelName = "";

    private int LastStop => Math.Clamp(PlayerSaveData.GetLastLevel(), 0, Math.Max(0, marks.Count - 1));

    public void AllLevelUnlock() => PlayerSaveData.SetPassedLevel(EveryLevel);

    public void ClearPassedLevel() => PlayerSaveData.ClearPassedLevel();

    /// <summary>Stands the player's mark on the stop that was chosen last.</summary>
    public void LoadData()
    {
        if (playerMark is null || marks.Count == 0)
            return;
        playerMark.SetParent(marks[LastStop]);
        playerMark.LocalPosition = Vector3.Zero;
        playerMark.LocalScale = Vector3.One;
    }

    /// <summary>Goes to a stop, counted from 0, unless it is locked or another has been chosen.</summary>
    public void LevelBtnClick(int levelIndex)
    {
        if (PlayerSaveData.GetPassedLevel() < levelIndex - 1 || LevelBtnIsClicked)
            return;
        LevelBtnIsClicked = true;
        if (scrollRect is not null)
            scrollRect.Vertical = scrollRect.Horizontal = false;
        MyPlaySound.Play("click_btn", 0);

        var button = buttons[levelIndex].Transform;
        ZoomTo(button);
        EntityTools.CreateEntity(EffectGO, button);
        if (playerMark is not null)
            Walk(playerMark, levelIndex);
        button.TweenScale(1.2f, 0.5f).OnComplete(() => button.TweenScale(1, 0.2f));

        PlayerSaveData.SetLastLevel(levelIndex);
        levelName = sceneNames.ElementAtOrDefault(levelIndex) ?? $"Level{levelIndex + 1}";
        Invoke(nameof(ToLevel), 2.5f);
    }

    public void ToLevel() => MySceneLoader.LoadScene(levelName);

    protected override void Start()
    {
        Adverts.ShowBanner();
        MyDelayInvoke.Init(keepAlive: true);
        MyDelayInvoke.KillAll();
        if (autoOpenAllLevel)
            AllLevelUnlock();
        World.Audio.Music.Play(BGMusic);

        Number(buttons);
        Number(marks.Select(mark => mark.GetOrAddComponent<Button>()));
        viewDisplays.ForEach(view => view.Show());
        viewItemDisplays.ForEach(view => view.Show());
        LevelBtnIsClicked = false;
        LoadData();
    }

    private void Number(IEnumerable<Button> choices)
    {
        foreach (var (index, button) in choices.Index())
        {
            button.Entity.Name = index.ToString(CultureInfo.InvariantCulture);
            button.OnClick.AddListener(() => LevelBtnClick(index));
        }
    }

    private void ZoomTo(Transform button)
    {
        var shift = (targetTran.Position - button.Position) / CoordinateConversion.UIDistance2World;
        scaleController.zoomPos = new Vector3(Math.Clamp(shift.X, xMin, xMax), Math.Clamp(shift.Y, yMin, yMax), shift.Z);
        scaleController.ToZoom();
    }

    private void Walk(Transform mark, int levelIndex)
    {
        MyUI.ToTop(mark);
        mark.FindBelow<UIJumpAnim>()?.Stop();
        var path = Require<PathMovementItem>();
        path.currentPathIndex = LastStop;
        path.MoveTo(levelIndex);
        MyDelayInvoke.Run(2, () => mark.GetComponent<Canvas>()?.OverrideSorting = false);
    }
}
