namespace Encore.Game.Levels;

/// <summary>A dusty patch as the towel's target: the towel wipes along a path, and the dust fades.</summary>
public sealed class Lv1HuiChenCaChuAnim : PathStrokeAnim
{
    public Transform[] hideArray = [];

    protected override string Sound => "shua";

    protected override void ChangeScene(float seconds)
    {
        foreach (var dirt in hideArray)
            MyUI.Fade(dirt, 0, seconds);
    }
}
