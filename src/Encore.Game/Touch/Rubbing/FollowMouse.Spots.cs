namespace Encore.Game.Touch;

// Target mode: bringing the tool to a spot.
public partial class FollowMouse
{
    public Entity? targetPosGO;
    public Transform[] targetPosGOArray = [];

    /// <summary>The reach to a spot, in world units. By default it is the spot's width.</summary>
    public float targetDistance = -1;
    public MyMessage actionMessage = new();
    public float actionWaitTime;

    /// <summary>Whether the tool vanishes at the spot and the step ends at once.</summary>
    public bool actionOneTimeDestory;
    public Tween tweener;

    /// <summary>The spot is reached: flies onto it, and then lets the sequence go on.</summary>
    public void ActionStart()
    {
        inAction = true;
        actionMessage.SendMessage();
        if (actionOneTimeDestory)
        {
            MyUI.FadeImmediate(This, 0);
            NextStep();
        }
        else if (targetPosGO.Exists())
        {
            tweener = This.Transform.TweenMove(targetPosGO.Transform.Position, 0.5f).OnComplete(WaitAndAdvance);
        }
    }

    private bool HasReachedASpot()
    {
        foreach (var spot in targetPosGOArray)
        {
            targetPosGO = spot.Entity;
            if (IsWithinReach(targetPosGO))
                return true;
        }

        return IsWithinReach(targetPosGO);
    }

    private bool IsWithinReach(Entity? spot) =>
        spot.Exists() && Vector2.Distance(spot.Transform.Position.XY(), This.Transform.Position.XY()) < targetDistance;

    private void WaitAndAdvance() => Invoke(nameof(NextStep), actionWaitTime);
}
