namespace Encore.Engine.Skeletons;

/// <summary>The things about a bone that a clip can key.</summary>
internal enum PoseChannel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Show,
}

/// <summary>How far a bone is from the way the scene placed it. <see cref="Show"/> is null while no clip decides it.</summary>
internal readonly record struct Pose(Vector2 Move, float Turn, Vector2 Scale, bool? Show)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, null);

    /// <summary>Pictures can't be half swapped, so what shows is always that of the pose being blended to.</summary>
    public static Pose Blend(Pose from, Pose to, float t) =>
        new(Vector2.Lerp(from.Move, to.Move, t), float.Lerp(from.Turn, to.Turn, t), Vector2.Lerp(from.Scale, to.Scale, t), to.Show);

    public Pose With(PoseChannel channel, float value) => channel switch
    {
        PoseChannel.X => this with { Move = Move with { X = value } },
        PoseChannel.Y => this with { Move = Move with { Y = value } },
        PoseChannel.Turn => this with { Turn = value },
        PoseChannel.ScaleX => this with { Scale = Scale with { X = value } },
        PoseChannel.ScaleY => this with { Scale = Scale with { Y = value } },
        _ => this with { Show = value != 0 },
    };
}
