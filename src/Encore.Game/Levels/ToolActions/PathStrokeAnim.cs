namespace Encore.Game.Levels;

/// <summary>A target that carries the tool along a path for two seconds, with a sound and particles, and hands it back.</summary>
public abstract class PathStrokeAnim : ToolAction
{
    private const float Seconds = 2;

    /// <summary>Carries the tool, and is itself carried by <see cref="movePath"/>.</summary>
    public Transform slot = null!;
    public UIMovePath movePath = null!;
    public ParticleSystem? particle;

    protected abstract string Sound { get; }

    public override void AnimPlay(Entity targetGO)
    {
        Park(targetGO, slot);
        targetGO.Transform.TweenLocalRotate(Vector3.Zero, ParkSeconds);
        MyDelayInvoke.Run(ParkSeconds, () => Stroke(targetGO));
    }

    protected override void Start()
    {
        slot.Position = movePath.GetFirstPos();
        EntityTools.SetActive(particle, false);
    }

    /// <summary>Starts the change that the stroke makes to the scene.</summary>
    protected abstract void ChangeScene(float seconds);

    private void Stroke(Entity tool)
    {
        movePath.Move();
        PlayFourTimes(Sound);
        ChangeScene(Seconds);
        particle.Switch(true);
        MyDelayInvoke.Run(Seconds, () =>
        {
            particle?.Stop();
            HandBack(tool);
            MyDelayInvoke.Run(2, () => EntityTools.SetActive(particle, false));
        });
    }
}
