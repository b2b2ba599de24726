namespace Encore.Game.Levels;

/// <summary>The base of the building game's parts that keep track of what touches them.</summary>
public abstract class OverlapList : Component, IOverlapHandler
{
    [NotCopied]
    public List<Entity> collisionGOs = [];

    public void OnOverlapBegin(Collider other)
    {
        if (!collisionGOs.Contains(other.Entity))
            collisionGOs.Add(other.Entity);
        OnOverlapsChanged();
    }

    public void OnOverlapEnd(Collider other)
    {
        if (collisionGOs.Remove(other.Entity))
            OnOverlapsChanged();
    }

    protected virtual void OnOverlapsChanged()
    {
    }

    protected override void OnDisable() => collisionGOs.Clear();
}

/// <summary>The ground that a structure grows from. Only its overlaps have any effect.</summary>
public sealed class PuzzleStartArea : OverlapList
{
    public float scaleMax = 2;
    public float scaleMin = 0.3f;
    public bool isActive;

    protected override void Start() => Require<Collider>().IsTrigger = true;
}
