/*
 * Each Update moves both ends of the line to their entities, flattened to Z 0, and plays the sound
 * if the first end has left lastPos and SoundInterval has passed.
 */
namespace Encore.Game.Presentation;

/// <summary>A line between two entities, which swishes while its first end moves.</summary>
public sealed class MyLine : Component
{
    private const float SoundInterval = 0.2f;

    public LineRenderer line = null!;
    public Transform tran1 = null!;
    public Transform tran2 = null!;
    [Names(typeof(NamedSoundGroup))]
    public string soundName = "shua";
    public Vector3 lastPos;
    public float lastSoundTime;

    public void Stop() => Entity.SetActive(false);

    protected override void Start() => lastPos = tran1.Position;

    protected override void Update()
    {
        line.Points[0] = tran1.Position.WithZ(0);
        line.Points[1] = tran2.Position.WithZ(0);
        // lastPos changes only when the sound plays, so a move made during the interval can still
        // be heard once it is over.
        if (tran1.Position == lastPos || Time.Now <= lastSoundTime + SoundInterval)
            return;
        MyPlaySound.Play(soundName);
        lastPos = tran1.Position;
        lastSoundTime = Time.Now;
    }
}
