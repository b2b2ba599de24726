namespace Encore.Engine.Skeletons;

/// <summary>The clips of one kind of skeleton, read from a file in content/skeletons.</summary>
public sealed class SkeletonClips : IAsset<SkeletonClips>
{
    private readonly Dictionary<string, Clip> clips;

    internal SkeletonClips(Dictionary<string, Clip> clips, IReadOnlyList<string> boneNames)
    {
        this.clips = clips;
        BoneNames = boneNames;
        Always = Find("always") ?? Clip.None;
    }

    public IEnumerable<string> Names => clips.Keys;

    /// <summary>Every bone that some clip moves. A skeleton may lack some of them.</summary>
    public IReadOnlyList<string> BoneNames { get; }

    /// <summary>The clip that runs underneath every other.</summary>
    internal Clip Always { get; }

    public static SkeletonClips Load(ContentFolder content, string path)
    {
        var file = $"skeletons/{path}.yaml";
        return Parse(content.ReadText(file), file);
    }

    public static SkeletonClips Parse(string text, string file) => new ClipReader().Read(Node.Parse(text, file));

    internal Clip? Find(string name) => clips.GetValueOrDefault(name);
}
