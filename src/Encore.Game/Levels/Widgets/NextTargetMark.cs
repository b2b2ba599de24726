using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Levels;

/// <summary>
/// Stays on whichever of its targets is nearest to a tool and still waits to be dealt with, so that a hint aimed at
/// it never leads to a spot that has been done already. A target waits while it is active and can still be hit;
/// one that is a pile waits while it holds something, or, when the piles are to be filled, while it has room.
/// A critter on patrol is marked at the middle of its walk, which it never leaves by more than half its own width, so
/// that a hint aimed at it ends on the critter however far it has gone since the hint set out.
/// </summary>
public sealed class NextTargetMark : Component
{
    /// <summary>Where the tool rests; the nearest target to it is marked.</summary>
    public Transform? from;
    public Transform?[] targets = [];
    public bool toFill;

    protected override void Update()
    {
        if (!from.Exists())
            return;
        Transform? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var target in targets)
        {
            if (!IsWaiting(target))
                continue;
            var distance = Vector2.DistanceSquared(from.Position.XY(), target.Position.XY());
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (target, distance);
        }

        if (nearest is not null)
            Transform.Position = Middle(nearest);
    }

    private static Vector3 Middle(Transform target)
    {
        if (target.GetComponent<ChongMove>() is not { } patrol || target.Parent is not { } parent)
            return target.Position;
        var local = target.LocalPosition;
        if (patrol.OffsetX != 0)
            local.X = (patrol.startX + patrol.endX) / 2;
        if (patrol.OffsetY != 0)
            local.Y = (patrol.startY + patrol.endY) / 2;
        return parent.PointToWorld(local);
    }

    private bool IsWaiting([NotNullWhen(true)] Transform? target)
    {
        if (!target.Exists() || !target.Entity.IsActive || target.GetComponent<Collider>() is null)
            return false;
        return target.GetComponent<ItemInventory>() is not { } pile || (toFill ? pile.HaveSpace() : pile.HaveItem());
    }
}
