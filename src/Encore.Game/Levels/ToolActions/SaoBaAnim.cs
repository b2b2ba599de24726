/*
 * Runs the sweeping once a broom reaches the heap. AnimPlay parks the broom in saoBaRotateSlot,
 * and SweepUp then schedules the whole scene at once, each delay counted from the same moment. The
 * slot is what moves and turns, and the broom goes with it until HandBack.
 */
namespace Encore.Game.Levels;

/// <summary>A heap of rubbish as the broom's target: four sweeps carry it into the dustpan.</summary>
public sealed class SaoBaAnim : DragItemAnimLauncher
{
    private const float Seconds = 2;
    private const int Sweeps = 4;
    private const float SweepSeconds = Seconds / Sweeps;

    /// <summary>The dustpan.</summary>
    public Transform? boQi;
    public Transform? boQiPos;

    /// <summary>Carries and swings the broom.</summary>
    public Transform saoBaRotateSlot = null!;
    public Transform? saoBaPos;
    public ParticleSystem saoBaLiZi = null!;

    /// <summary>The rubbish.</summary>
    public Transform[] lajiArray = [];
    public bool IsHideUIView;

    public override void AnimPlay(Entity targetGO)
    {
        if (IsHideUIView)
            UIView.Hide();
        Park(targetGO, saoBaRotateSlot, onTop: false);
        MyDelayInvoke.Run(ParkSeconds, () => SweepUp(targetGO));
    }

    private void SweepUp(Entity broom)
    {
        World.DelayedCalls.Run(Seconds, () => HandBack(broom));
        if (boQi.Exists() && boQiPos.Exists())
            boQi.TweenMove(boQiPos.Position, 0.5f);
        if (saoBaPos.Exists())
            saoBaRotateSlot.TweenMove(saoBaPos.Position, Seconds).WithEase(Ease.Linear);
        // Sweeps start at 0, 0.5, 1 and 1.5 seconds. Each swings out for 0.25 and back for 0.25,
        // so one ends as the next begins.
        for (var i = 0; i < Sweeps; i++)
            World.DelayedCalls.Run(i * SweepSeconds, Sweep);
        // The fade starts at 1 second and lasts 1, so the rubbish vanishes just as the broom is
        // handed back.
        World.DelayedCalls.Run(Seconds / 2, () => Array.ForEach(lajiArray, rubbish => MyUI.Fade(rubbish, 0, Seconds / 2)));
        if (IsHideUIView)
            World.DelayedCalls.Run(Seconds, UIView.Show);
    }

    private void Sweep() => saoBaRotateSlot.TweenRotate(new Vector3(0, 0, 15), SweepSeconds / 2).OnComplete(() =>
    {
        MyPlaySound.Play("shua");
        saoBaRotateSlot.TweenRotate(Vector3.Zero, SweepSeconds / 2);
        saoBaLiZi.Switch(true);
    });
}
