namespace Encore.Game.Presentation;

/// <summary>Walks the map's avatar from one stop to another.</summary>
public sealed class PathMovementItem : Component
{
    public int currentPathIndex;

    /// <summary>The children of pack i are the way-points from stop i to the next.</summary>
    public Transform[] pathPackArray = [];
    public UIMovePath movePath = null!;
    public int testPosIndex;

    public void MoveTo(int posIndex)
    {
        if (posIndex == currentPathIndex)
            return;
        var packs = pathPackArray.Take(Math.Max(posIndex, currentPathIndex)).Skip(Math.Min(posIndex, currentPathIndex));
        var wayPoints = packs.SelectMany(pack => pack.Children).ToList();
        if (posIndex < currentPathIndex)
            wayPoints.Reverse();
        currentPathIndex = posIndex;
        movePath.posArray = wayPoints;
        movePath.Move();
    }

    public void MoveTest() => MoveTo(testPosIndex);

    public void MoveToImmediate(int posIndex)
    {
    }

    public void Play()
    {
    }
}
