namespace Encore.Game.Presentation;

/// <summary>Wipes the title picture in behind a travelling shine.</summary>
public sealed class TitleDisplay : Component
{
    public Image title = null!;
    public Entity effect = null!;

    /// <summary>Where the shine ends.</summary>
    public Transform movePos = null!;

    public void Play()
    {
        title.FillAmount = 0;
        title.TweenFill(1, 2).WithDelay(0.3f);
        effect.Transform.TweenMoveX(movePos.Position.X, 2);
        MyPlaySound.Play("开屏按钮");
    }

    protected override void OnCreate() => title.FillAmount = 0;
}
