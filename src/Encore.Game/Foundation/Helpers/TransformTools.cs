namespace Encore.Game.Foundation;

/// <summary>Turns lists of entities into lists of transforms and back, leaving out what is missing.</summary>
public static class TransformTools
{
    public static Transform[] Entity2Tran(IEnumerable<Entity?> entities) =>
        [.. entities.Where(Existence.Exists).Select(entity => entity!.Transform)];

    public static Entity[] Tran2Entity(IEnumerable<Transform?> transforms) =>
        [.. transforms.Where(Existence.Exists).Select(transform => transform!.Entity)];
}

/// <summary>Turns transforms in the plane.</summary>
public static class Transform2D
{
    /// <summary>Points the transform's x axis at the target.</summary>
    public static void LookAt(Transform transform, Transform target) =>
        transform.EulerAngles = new Vector3(0, 0, (target.Position - transform.Position).XY().Heading());
}
