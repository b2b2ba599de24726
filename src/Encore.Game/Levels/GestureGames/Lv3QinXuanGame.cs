/*
 * Arms one gesture at a time; tracing it calls SwapString, which fades in the new string of that
 * stage, takes the old one away and arms the next a second later. When btns runs out, the view
 * hides and finEvent is raised.
 */
namespace Encore.Game.Levels;

/// <summary>Stringing an instrument (qinXuan): each gesture swaps an old string for a new one.</summary>
public sealed class Lv3QinXuanGame : GestureGame
{
    public ArrowOrbitBtn[] btns = [];
    public Transform[] displays = [];
    public Transform[] hides = [];

    public void Play()
    {
        Require<ViewItemDisplay>().Show();
        MyDelayInvoke.Run(1, ShowNext);
    }

    public void ShowNext() => ArmNext(btns, SwapString);

    public override void Finish()
    {
        Require<ViewItemDisplay>().Hide();
        finEvent.Invoke();
    }

    private void SwapString(int stage)
    {
        MyUI.Fade(displays.ElementAtOrDefault(stage), 1, FadeTime);
        // There may be fewer old strings than gestures; later stages then only add one.
        if (stage < hides.Length)
            ParticleManager.SmallSuccess(hides[stage], true, false);
        MyDelayInvoke.Run(1, ShowNext);
    }
}
