namespace Encore.Game.Foundation;

/// <summary>Finds the nearest thing that can be touched.</summary>
public static class VectorTools
{
    /// <summary>The nearest of the candidates that carry a collider.</summary>
    public static Transform? GetClosestTran(Transform self, IEnumerable<Transform> candidates) =>
        self.GetClosestChild(candidates.Where(candidate => candidate.GetComponent<Collider>() is not null));
}
