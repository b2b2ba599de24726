namespace Encore.Game.Levels;

/// <summary>Shows a tool's idle hint, which goes away while the tool is dragged and comes back afterwards.</summary>
public sealed class RepeatedlyDragItem : Component
{
    public bool isFinish;
    public MyMessage actionMessage = new();

    private FollowMouse? Tool => FindBelow<FollowMouse>();

    public void AnimPlay()
    {
        Log.Info("AnimPlay");
        Require<ParticleGuide>().Play();
        Tool?.dragEndEvent.RemoveListener(AnimPlay);
        Tool?.dragEndEvent.AddListener(AnimPlay);
    }

    public void AnimStop()
    {
        Log.Info("AnimStop");
        Require<ParticleGuide>().Stop();
    }

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    protected override void Start() => Tool?.dragStartEvent.AddListener(AnimStop);
}
