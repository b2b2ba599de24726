namespace Encore.Game.Levels;

/// <summary>The panel that ends every level with a fanfare, and leads on to the map or into photo mode.</summary>
public sealed class VictoryView : Component
{
    /// <summary>The celebration, inactive until the victory.</summary>
    public List<Entity> particles = [];
    [Names(typeof(NamedScene))]
    public string nextSceneName = "Map";
    public Button nextBtn = null!;

    /// <summary>The fanfare; none when empty.</summary>
    [Names(typeof(NamedSoundGroup))]
    public string soundName = "2通关";

    /// <summary>The scene's panel.</summary>
    public static VictoryView Instance => World.State<InstanceSlot<VictoryView>>().Value
        ?? throw new InvalidOperationException("The scene has no victory panel.");

    public void Victory()
    {
        FollowPhotoMode();
        Require<ViewDisplay>().Show();
        PlaySound();
        foreach (var effect in particles)
        {
            effect.SetActive(true);
            effect.GetComponent<ParticleSystem>()?.Play();
        }
    }

    public void PlaySound()
    {
        if (soundName.Length > 0)
            MyPlaySound.Play(soundName, 0);
    }

    public void ToMap() => MySceneLoader.LoadScene(nextSceneName);

    /// <summary>Enters photo mode.</summary>
    public void VictoryWithSrceenShotModel()
    {
        FollowPhotoMode();
        ScreenShotManager.Instance.Show();
    }

    public void Stop()
    {
        Require<ViewDisplay>().Hide();
        MyPlaySound.Stop("成功通关");
        HideParticles();
    }

    protected override void OnCreate() => World.State<InstanceSlot<VictoryView>>().Value = this;

    protected override void Start()
    {
        HideParticles();
        nextBtn.OnClick.AddListener(ToMap);
    }

    private void HideParticles() => particles.ForEach(effect => effect.SetActive(false));

    private void FollowPhotoMode() => GetComponent<DisplayWithSS>()?.IsActive = true;
}

/// <summary>Notes a victory in the log.</summary>
public sealed class VictoryViewCtrl : Component
{
    public static VictoryViewCtrl? Instance => World.State<InstanceSlot<VictoryViewCtrl>>().Value;

    public void Show() => Log.Info("Victory");

    protected override void OnCreate() => World.State<InstanceSlot<VictoryViewCtrl>>().Value = this;
}
