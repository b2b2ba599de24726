namespace Encore.Engine.Skeletons;

/// <summary>
/// Plays keyframed clips on the entities below it, which are its bones and are found by name. Whatever hangs under a bone,
/// pictures above all, moves with it. The way the scene placed the bones is the rest pose.
/// </summary>
public sealed class Skeleton : Component
{
    public SkeletonClips clips = null!;
    public string defaultClip = "";
    public bool playOnStart = true;

    /// <summary>The seconds that one clip takes to give way to the next.</summary>
    public float blendTime = 0.2f;

    private Bone[] bones = [];
    private Pose[] poses = [];
    private Clip playing = Clip.None;
    private float clipTime;
    private float alwaysTime;
    private bool wasDirected;

    /// <summary>The name of the clip that is playing, or holding its last pose; null when stopped.</summary>
    public string? CurrentClip { get; private set; }

    public void Play() => Play(defaultClip);

    /// <summary>Starts a clip from its beginning. A skeleton that is asleep starts it on waking.</summary>
    public void Play(string clip)
    {
        if (clips.Find(clip) is { } found)
            Begin(clip, found);
        else
            Log.Error($"{this} has no clip \"{clip}\".");
    }

    /// <summary>Returns to the rest pose. The clip named "always" goes on, so a character still blinks.</summary>
    public void Stop() => Begin(null, Clip.None);

    protected override void OnCreate()
    {
        var byName = Entity.Subtree().Skip(1).ToLookup(entity => entity.Name);
        bones = [.. clips.BoneNames.Select(name => new Bone(byName[name]))];
        poses = new Pose[bones.Length];

        // Characters that stand side by side shouldn't blink in step.
        alwaysTime = Chance.Range(0f, 60f);
    }

    protected override void Start()
    {
        if (playOnStart && !wasDirected && defaultClip != "")
            Play();
    }

    protected override void Update()
    {
        if (playing.Then is { } next && clipTime >= playing.Length)
            Play(next);
        clipTime += Time.Delta;
        alwaysTime += Time.Delta;
        Array.Fill(poses, Pose.Rest);
        Sample(clips.Always, alwaysTime);
        Sample(playing, clipTime);
        for (var i = 0; i < bones.Length; i++)
            bones[i].Take(clipTime < blendTime ? Pose.Blend(bones[i].BlendFrom, poses[i], clipTime / blendTime) : poses[i]);
    }

    private void Begin(string? name, Clip clip)
    {
        (CurrentClip, playing, clipTime, wasDirected) = (name, clip, 0, true);
        foreach (var bone in bones)
            bone.BlendFrom = bone.Pose;
    }

    private void Sample(Clip clip, float time)
    {
        foreach (var track in clip.Tracks)
            poses[track.Bone] = poses[track.Bone].With(track.Channel, track.ValueAt(time));
    }
}
