namespace Encore.Game.Touch;

/// <summary>Marks a place in a scene. Its radius and display flag are notes for whoever lays the scene out.</summary>
public sealed class TargetPos : Component
{
    /// <summary>Leaves its parent on creation, so that the place stays put when the parent moves.</summary>
    public bool Auto2Root;
    public float radius = 0.2f;
    public bool alwaysDisplay;

    public static Entity CreateTargetPosGO() => CreateNewTran("targetPos", null).Entity;

    public static Transform CreateNewTran(string name, Transform? parent) =>
        new Entity(name, parent).AddComponent<TargetPos>().Transform;

    protected override void OnCreate()
    {
        if (Auto2Root && Transform.Parent is not null)
            Transform.SetParent(Transform.Root);
    }
}
