namespace Encore.Game.Foundation;

/// <summary>Takes the game from scene to scene: fade out, loading screen, fade in. It outlives the scenes that it loads.</summary>
public sealed partial class MySceneLoader : Component
{
    private const float ReadyProgress = 0.9f;

    /// <summary>The loading screen that shows a native advert.</summary>
    public Entity? yuanSheng;

    /// <summary>The general loading screen.</summary>
    public Entity? tongYong;

    /// <summary>What is shown for the length of a load; the two screens above belong inside it.</summary>
    public Entity? LoadingScreen;

    public bool UseSceneForLoadingScreen = true;
    [Names(typeof(NamedScene))]
    public string LoadingSceneName = "Loading";
    public bool FadeInLoadingScreen = true;
    public bool FadeOutLoadingScreen = true;
    public float MinimumLoadingScreenSeconds = 1;

    /// <summary>Whether the new scene waits for the last dark moment, so that none of it is glimpsed or missed.</summary>
    public bool ActivateWhenDark;

    /// <summary>Whether the loader serves one load only, and then makes way for the usual one.</summary>
    public bool SingleUse;

    public float Progress;
    public bool Loading;
    private bool hasLoaded;

    public static MySceneLoader? SceneLoaderInstance
    {
        get => World.State<InstanceSlot<MySceneLoader>>().Value;
        private set => World.State<InstanceSlot<MySceneLoader>>().Value = value;
    }

    /// <summary>The live loader, made on first use from the template for the screen's orientation.</summary>
    public static MySceneLoader? Instance => SceneLoaderInstance ??= World.Scenes.Find<MySceneLoader>() ?? EntityTools
        .CreateEntity(Screen.Width > Screen.Height ? "MySceneLoader_横屏" : "MySceneLoader_竖屏", null)
        ?.GetComponent<MySceneLoader>();

    public SceneLoad? SceneLoadingOperation { get; private set; }

    /// <summary>Drops every pending step of the present scene and goes to another, behind the screen that suits it.</summary>
    public static void LoadScene([Names(typeof(NamedScene))] string name)
    {
        if (!CanLoad(name))
            return;
        MyDelayInvoke.KillAll();
        var listed = name.ToLowerInvariant();
        var adverts = Adverts.Edition == ADType.Brackwell ? Adverts.Layer : null;
        if (adverts?.ListsNativeAdvert(listed) == true)
        {
            Instance?.ShowYuanSheng(name);
            return;
        }

        Instance?.ShowTongYong(name);
        if (adverts?.ListsReview(listed) == true)
            adverts.ShowReview();
    }

    /// <summary>Goes to a scene by its place in the build order, behind the screen that was used last.</summary>
    public static void LoadScene(int buildIndex)
    {
        if (!CanLoad(NameAt(buildIndex)))
            return;
        MyDelayInvoke.KillAll();
        Instance?.Load(buildIndex);
    }

    public static void ReStart() => LoadScene(World.Scenes.ActiveBuildIndex);

    /// <summary>Loads a scene behind the general screen.</summary>
    public void ShowTongYong(string name)
    {
        ChooseScreen(withAdvert: false, minimumSeconds: 0.5f);
        Load(name);
    }

    /// <summary>Loads a scene behind the native advert, which decides when the wait is over.</summary>
    public void ShowYuanSheng(string name)
    {
        ChooseScreen(withAdvert: true, minimumSeconds: 999);
        Load(name);
        yuanSheng?.GetComponent<INativeAdvertScreen>()?.Play(() => MinimumLoadingScreenSeconds = 0);
    }

    /// <summary>Starts a load, unless one is running.</summary>
    public void Load(string name)
    {
        if (!Loading && CanLoad(name))
            StartRoutine(InnerLoad(name));
    }

    public void Load(int buildIndex) => Load(NameAt(buildIndex));

    protected override void OnCreate()
    {
        Entity.KeepAcrossScenes();
        if (SceneLoaderInstance is { } older && older != this)
            older.Entity.Destroy();
        SceneLoaderInstance = this;
        if (VRMode ? FadeMaterial is null : FadeImage is null)
            Log.Error(VRMode ? "Fade Material is required for VR Support!" : "Fade Image is required!");
    }

    protected override void Start()
    {
        SetFadersEnabled(true);
        EntityTools.SetActive(LoadingScreen, false);
        if (!Loading)
            BeginFadeIn();
    }

    protected override void Update()
    {
        StepFade();
        if (SingleUse && hasLoaded && !Loading && !FadingIn)
            Entity.DestroyNow();
    }

    private static string NameAt(int buildIndex) => World.Scenes.BuildOrder.ElementAtOrDefault(buildIndex) ?? $"#{buildIndex}";

    // Asked before anything is cancelled or faded, so that the present scene plays on.
    private static bool CanLoad(string name)
    {
        if (World.Scenes.Exists(name))
            return true;
        Log.Error($"there is no scene '{name}' to load");
        return false;
    }

    private void ChooseScreen(bool withAdvert, float minimumSeconds)
    {
        EntityTools.SetActive(yuanSheng, withAdvert);
        EntityTools.SetActive(tongYong, !withAdvert);
        MinimumLoadingScreenSeconds = minimumSeconds;
    }
}
