/*
 * Gives the child two buttons to play with while a timer runs to victory. Start wires the buttons
 * and turns lights and effects off; Play shows the buttons, begins the cheering and, after
 * SecondsToVictory, shows the victory view and raises finEvent. The buttons only step through
 * their indexes and don't affect the ending.
 */
namespace Encore.Game.Levels;

/// <summary>The show: the crowd cheers while the child works the lights and the effects.</summary>
public sealed class Lv5BiaoYanCtrl : Component
{
    private const float SecondsToVictory = 5;
    /// <summary>
    /// Each row lists the indexes in guangGOArray that are lit together.
    /// </summary>
    private static readonly int[][] lightCombinations = [[0], [1], [2], [0, 1], [0, 2], [1, 2], [0, 1, 2]];

    /// <summary>The three stage lights.</summary>
    public Entity[] guangGOArray = [];

    /// <summary>The particle effects, of which one runs at a time.</summary>
    public Entity[] liZiArray = [];
    public Button guangBtn = null!;
    public Button liZiBtn = null!;
    public int lightIndex;
    public int particleIndex;
    public CallbackList finEvent = new();

    public void Play()
    {
        guangBtn.FindAbove<ViewItemDisplay>()?.Show();
        liZiBtn.FindAbove<ViewItemDisplay>()?.Show();
        Cheer();
        MyDelayInvoke.Run(SecondsToVictory, () =>
        {
            VictoryView.Instance.Victory();
            Finish();
        });
    }

    public void ChangeLight()
    {
        // Steps before it applies: from 0 the first press lights row 1, and row 0 comes round on
        // the seventh, as (6 + 1) % 7 is 0.
        lightIndex = (lightIndex + 1) % lightCombinations.Length;
        foreach (var (index, light) in guangGOArray.Index())
            light.SetActive(lightCombinations[lightIndex].Contains(index));
    }

    public void ChangeParticle()
    {
        // An empty array would make the remainder below divide by zero.
        if (liZiArray.Length == 0)
            return;
        particleIndex = (particleIndex + 1) % liZiArray.Length;
        EntityTools.SetActive(liZiArray, particleIndex);
        liZiArray[particleIndex].GetComponent<ParticleSystem>()?.Play();
    }

    public void Cheer()
    {
        MyPlaySound.Play("2欢呼音效");
        // Each cheer books the next, so one call is enough; a second would start another chain
        // alongside it.
        MyDelayInvoke.Run(Chance.Range(6f, 8f), Cheer);
    }

    public void Finish() => finEvent.Invoke();

    protected override void Start()
    {
        guangBtn.OnClick.AddListener(ChangeLight);
        liZiBtn.OnClick.AddListener(ChangeParticle);
        foreach (var entity in guangGOArray.Concat(liZiArray))
            entity.SetActive(false);
    }
}
