namespace Encore.Game.Levels;

/// <summary>Runs the title screen: the title wipes in, the band comes on, and a pulsing button leads to the map.</summary>
public sealed class StartSceneTemplate : Component
{
    public TitleDisplay title = null!;
    public ViewDisplay? detailView;
    public ViewDisplay? detailView2;
    public Transform startBtn = null!;
    [Names(typeof(NamedSoundGroup))]
    public string StartBtnClickSound = "琴";
    public AudioClip? BGMusic;

    /// <summary>The effect made on the start button when it is tapped.</summary>
    public Entity EffectTemplate = null!;
    public ViewItemDisplay? EffectAfterShow;
    [Names(typeof(NamedScene))]
    public string NextSceneName = "Map";

    public void TitleDisplay() => title.Play();

    public void DetailDisplay()
    {
        detailView?.Show();
        detailView2?.Show();
        EffectAfterShow?.Show();
    }

    public void StartBtnClick()
    {
        MyPlaySound.Play(StartBtnClickSound, 0);
        Invoke(nameof(ToMap), 1.5f);
        EntityTools.CreateEntity(EffectTemplate, startBtn);
    }

    public void ToMap() => MySceneLoader.LoadScene(NextSceneName);

    protected override void Start()
    {
        startBtn.GetOrAddComponent<Button>().OnClick.AddListener(StartBtnClick);
        var pulse = startBtn.GetOrAddComponent<UIScaleAnim>();
        pulse.scaleMin = new Vector3(0.9f, 0.9f, 0);
        pulse.scaleMax = new Vector3(1.2f, 1.2f, 0);
        pulse.durationMin = pulse.durationMax = 1;
        pulse.autoStart = true;

        MyDelayInvoke.Run(0.1f, () =>
        {
            World.Audio.Music.Play(BGMusic);
            TitleDisplay();
        });
        Invoke(nameof(DetailDisplay), 1.5f);
    }
}
