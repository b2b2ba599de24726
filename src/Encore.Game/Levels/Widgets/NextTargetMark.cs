using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Levels;

/// <summary>
/// Stays on whichever of its targets is nearest to a tool and still waits to be dealt with, so that a hint aimed at
/// it never leads to a spot that has been done already. A target waits while it is active and can still be hit;
/// one that is a pile waits while it holds something, or, when the piles are to be filled, while it has room.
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
            Transform.Position = nearest.Position;
    }

    private bool IsWaiting([NotNullWhen(true)] Transform? target)
    {
        if (!target.Exists() || !target.Entity.IsActive || target.GetComponent<Collider>() is null)
            return false;
        return target.GetComponent<ItemInventory>() is not { } pile || (toFill ? pile.HaveSpace() : pile.HaveItem());
    }
}
