namespace Encore.Engine.Skeletons;

/// <summary>
/// Every entity of one name below a skeleton. They move as one, which lets a sleeve follow an arm, or hair follow a head,
/// from a different place in the drawing order.
/// </summary>
internal sealed class Bone(IEnumerable<Entity> entities)
{
    private readonly Joint[] joints = [.. entities.Select(entity => new Joint(entity))];

    public Pose Pose { get; private set; } = Pose.Rest;

    /// <summary>The pose that the present clip is blending away from.</summary>
    public Pose BlendFrom { get; set; } = Pose.Rest;

    public void Take(Pose pose)
    {
        var (hasMoved, hasSwitched) = (pose with { Show = Pose.Show } != Pose, pose.Show != Pose.Show);
        Pose = pose;
        foreach (var joint in joints)
        {
            if (hasMoved)
                joint.Place(pose);
            if (hasSwitched)
                joint.Show(pose.Show);
        }
    }

    private sealed class Joint(Entity entity)
    {
        private readonly Vector2 restPosition = entity.UIRect.AnchoredPosition;
        private readonly Vector3 restAngles = entity.Transform.LocalEulerAngles;
        private readonly Vector3 restScale = entity.Transform.LocalScale;
        private readonly bool isShownAtRest = entity.IsSwitchedOn;

        public void Place(Pose pose)
        {
            // A mirrored bone mirrors its keys, so left and right limbs can be given the same numbers.
            var side = restScale.X < 0 ? -1 : 1;
            entity.UIRect.AnchoredPosition = restPosition + pose.Move * new Vector2(side, 1);
            entity.Transform.LocalEulerAngles = restAngles + Vector3.UnitZ * (pose.Turn * side);
            entity.Transform.LocalScale = restScale * pose.Scale.WithZ(1);
        }

        public void Show(bool? isShown) => entity.SetActive(isShown ?? isShownAtRest);
    }
}
