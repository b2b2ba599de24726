namespace Encore.Engine.Collision;

/// <summary>A component that hears when its entity's collider begins and ceases to overlap another.</summary>
public interface IOverlapHandler
{
    void OnOverlapBegin(Collider other);

    /// <summary>Also runs when either collider was switched off or destroyed, so <paramref name="other"/> may be gone.</summary>
    void OnOverlapEnd(Collider other);
}
