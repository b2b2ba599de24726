namespace Encore.Engine.Skeletons;

/// <summary>How a track travels from one key to the next.</summary>
internal enum KeyEase
{
    Smooth,
    Linear,
    In,
    Out,
    Step,
}

/// <summary>A value at a moment, in seconds from the start of its clip.</summary>
internal readonly record struct Keyframe(float Time, float Value);

/// <summary>The keys of one channel of one bone. A track has its own length, so clips of different lengths can be mixed.</summary>
internal sealed record BoneTrack(int Bone, PoseChannel Channel, Keyframe[] Keys, KeyEase Ease, float Length, bool Loops)
{
    public float ValueAt(float time)
    {
        if (Loops)
            time = Numbers.Repeat(time, Length);
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
                return Between(Keys[i - 1], Keys[i], time);
        }

        return Loops ? Between(Keys[^1], Keys[0] with { Time = Length }, time) : Keys[^1].Value;
    }

    private float Between(Keyframe from, Keyframe to, float time)
    {
        var t = Numbers.InverseLerp(from.Time, to.Time, time);
        return float.Lerp(from.Value, to.Value, Ease switch
        {
            KeyEase.Smooth => t * t * (3 - 2 * t),
            KeyEase.In => t * t,
            KeyEase.Out => t * (2 - t),
            KeyEase.Step => 0,
            _ => t,
        });
    }
}

/// <summary>An animation: its tracks, of which later ones win, and the clip that follows once its length has passed.</summary>
internal sealed record Clip(BoneTrack[] Tracks, float Length, string? Then)
{
    public static readonly Clip None = new([], 1, null);
}
