namespace Encore.Game.Touch;

/// <summary>The plainest target action: the tool takes a pose for a while, and then goes home finished.</summary>
public sealed class AnimTest : Component
{
    public Transform? target;
    public Transform pos1 = null!;

    public void AnimPlay(Entity targetGO)
    {
        var tool = target = targetGO.Transform;
        tool.TweenMove(pos1.Position, 0.5f);
        tool.TweenRotate(pos1.EulerAngles, 0.5f);
        MyDelayInvoke.Run(2.5f, () => tool.TweenRotate(Vector3.Zero, 0.5f).OnComplete(() =>
        {
            tool.GetComponent<DragItem>()?.BackHome();
            tool.GetComponent<DragItem>()?.PlayNext();
        }));
    }
}
