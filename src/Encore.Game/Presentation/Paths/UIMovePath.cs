/*
 * Plays a list of way-points as a chain of linear tweens, in which the completion of each leg
 * starts the next through NextLeg. OnCreate may close the path and shares out the leg times; Move
 * resets the counters and may share the times again from where the traveller stands. After the
 * last pass Arrive may restore the facing, then sends finMsg and invokes finEvent.
 */
namespace Encore.Game.Presentation;

/// <summary>Moves an entity along way-points, one straight leg to each, and reports the end of its last pass.</summary>
public sealed class UIMovePath : Component
{
    private const float FlipTime = 0.2f;

    /// <summary>The entity that travels; this one when not set.</summary>
    public Transform? moveTran;
    public Transform? posParent;
    public List<Transform> posArray = [];

    /// <summary>Seconds for the leg that ends at each way-point. At uniform speed only their sum counts.</summary>
    public float[] timeArray = [];
    public bool changeTranParent;
    public bool UniformSpeed = true;
    public bool isMoveToStartPos = true;
    public bool isEndWithStartPos = true;

    /// <summary>Passes after the first; endless when negative.</summary>
    public int loopRound;
    public MyMessage finMsg = new();
    public CallbackList finEvent = new();
    public bool changeLocalAngleWithParent;
    public bool changeLookAt;
    public bool isLookAtRight = true;
    public bool isEndWithDefaultLookAt = true;
    public Vector3 defaultLookAt;
    public bool isDefaultLookAtRight;
    public int index;
    public int roundIndex;
    public Tween rotateTweener;

    private Tween leg;
    private Action? nextLeg;

    private Transform Traveller => moveTran ??= Transform;

    public Vector3 GetFirstPos() => posArray.Count > 0 ? posArray[0].Position : Vector3.Zero;

    /// <summary>Sets out for the first way-point, giving up any journey under way.</summary>
    public void Move()
    {
        // An old leg left running would call NextLeg at its end too, and two chains would step the
        // same index.
        leg.Kill();
        index = 0;
        roundIndex = 0;
        if (isMoveToStartPos)
            SpreadTime(Traveller.Position);
        NextLeg();
    }

    public void Move(int loopRound)
    {
        this.loopRound = loopRound;
        Move();
    }

    public void LoopMoveTest() => Move(-1);

    protected override void OnCreate()
    {
        moveTran ??= Transform;
        defaultLookAt = Transform.LocalEulerAngles;
        isDefaultLookAtRight = isLookAtRight;
        // Done once, here, so a list assigned to posArray later is not closed.
        if (isEndWithStartPos && posArray.Count > 0)
            posArray.Add(posArray[0]);
        // Measured from the first way-point itself, the first leg has no length, so at uniform
        // speed it takes no time if the others have some.
        SpreadTime(GetFirstPos());
    }

    /// <summary>Shares the total time among the legs by their lengths, or evenly when they have none.</summary>
    private void SpreadTime(Vector3 start)
    {
        if (!UniformSpeed || posArray.Count == 0)
            return;
        // Summed before the array may be replaced, since a new one holds only zeros and the total
        // would be lost.
        var total = timeArray.Sum();
        if (timeArray.Length != posArray.Count)
            timeArray = new float[posArray.Count];
        for (var i = 0; i < timeArray.Length; i++)
            timeArray[i] = Vector3.Distance(i == 0 ? start : posArray[i - 1].Position, posArray[i].Position);
        var length = timeArray.Sum();
        // A total of 6 over lengths 0, 1 and 2 gives 0, 2 and 4 seconds.
        for (var i = 0; i < timeArray.Length; i++)
            timeArray[i] = length > 0 ? timeArray[i] * total / length : total / timeArray.Length;
    }

    private void NextLeg()
    {
        if (index >= posArray.Count)
        {
            // With loopRound 2, roundIndex goes 0, 1, 2 and the third pass is the last. An empty
            // path arrives at once, inside the call to Move.
            if (posArray.Count == 0 || (loopRound >= 0 && roundIndex >= loopRound))
            {
                Arrive();
                return;
            }

            index = 0;
            if (loopRound >= 0)
                roundIndex++;
        }

        var wayPoint = posArray[index];
        var duration = index < timeArray.Length ? timeArray[index] : 0;
        index++;
        // Under the way-point, local zero is its place, so the leg ends on it even if it moves
        // meanwhile.
        if (changeTranParent)
            Traveller.SetParent(wayPoint);
        leg = changeTranParent
            ? Traveller.TweenLocalMove(Vector3.Zero, duration)
            : Traveller.TweenMove(wayPoint.Position, duration);
        leg.WithEase(Ease.Linear).OnComplete(nextLeg ??= NextLeg);

        // Turning with the parent rules out flipping. A way-point at the same X counts as being to
        // the right.
        if (changeLocalAngleWithParent)
            Traveller.TweenRotate(Traveller.Parent?.EulerAngles ?? Vector3.Zero, duration);
        else if (changeLookAt && isLookAtRight != (wayPoint.Position.X >= Traveller.Position.X))
            Flip();
    }

    private void Flip()
    {
        // The new angle builds on the present one, so a turn cut off at 90 degrees would end at
        // 270 and leave the traveller askew.
        rotateTweener.Complete();
        isLookAtRight = !isLookAtRight;
        rotateTweener = Traveller.TweenLocalRotate(Traveller.LocalEulerAngles + Vector3.UnitY * 180, FlipTime);
    }

    private void Arrive()
    {
        if (changeLookAt && isEndWithDefaultLookAt)
        {
            rotateTweener.Kill();
            rotateTweener = Traveller.TweenLocalRotate(defaultLookAt, FlipTime);
            isLookAtRight = isDefaultLookAtRight;
        }

        finMsg.SendMessage();
        finEvent.Invoke();
    }
}
