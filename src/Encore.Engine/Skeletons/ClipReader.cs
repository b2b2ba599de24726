using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Encore.Engine.Skeletons;

/// <summary>Reads a file of clips. In a clip, a key with a capital is a bone and any other is a setting.</summary>
internal sealed class ClipReader(string file)
{
    private readonly Dictionary<string, Track[]> clips = [];
    private readonly List<string> boneNames = [];

    public SkeletonClips Read(string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException exception)
        {
            throw new ContentException($"{file}:{exception.Start.Line}: {exception.Message}");
        }

        foreach (var (name, clip) in stream.Documents.SelectMany(document => Map(document.RootNode)))
            clips[name.ToString()] = ReadClip(Map(clip));
        return new SkeletonClips(clips, boneNames);
    }

    private Track[] ReadClip(YamlMappingNode clip)
    {
        var length = clip.Children.TryGetValue("length", out var lengthNode) ? Number(lengthNode) : 1;
        var loops = !clip.Children.TryGetValue("loop", out var loopNode) || Number(loopNode) != 0;
        if (length <= 0)
            throw Error(clip, "a clip's length must be more than 0");

        var tracks = new List<Track>();
        foreach (var (key, value) in clip)
        {
            if (key.ToString() is [>= 'A' and <= 'Z', ..] bone)
                tracks.AddRange(ReadBone(bone, Map(value), length, loops));
            else if (key.ToString() == "with")
                tracks.InsertRange(0, Items(value).SelectMany(EarlierClip));
            else if (key.ToString() is not ("length" or "loop"))
                throw Error(key, $"a clip has no setting {key}");
        }

        return [.. tracks];
    }

    private IEnumerable<Track> ReadBone(string bone, YamlMappingNode channels, float length, bool loops)
    {
        if (!boneNames.Contains(bone))
            boneNames.Add(bone);
        var ease = channels.Children.TryGetValue("ease", out var easeNode) ? Choice<KeyEase>(easeNode) : KeyEase.Smooth;
        foreach (var (key, value) in channels.Where(pair => pair.Key.ToString() != "ease"))
        {
            var channel = Choice<PoseChannel>(key);
            var keys = ReadKeys(value, length, loops);
            yield return new Track(boneNames.IndexOf(bone), channel, keys, channel == PoseChannel.Show ? KeyEase.Step : ease, length, loops);
        }
    }

    /// <summary>Keys are a map from seconds to values, a list spread evenly over the clip, or one value that is held.</summary>
    private Keyframe[] ReadKeys(YamlNode node, float length, bool loops)
    {
        var values = Items(node);
        var gap = length / Math.Max(1, loops ? values.Count : values.Count - 1);
        Keyframe[] keys = node is YamlMappingNode timed
            ? [.. timed.Select(key => new Keyframe(Number(key.Key), Number(key.Value))).OrderBy(key => key.Time)]
            : [.. values.Select((value, i) => new Keyframe(Math.Min(i * gap, length), Number(value)))];
        return keys.Length > 0 && keys[0].Time >= 0 && keys[^1].Time <= length
            ? keys
            : throw Error(node, $"expected keys between 0 and {length} seconds");
    }

    private Track[] EarlierClip(YamlNode name) =>
        clips.GetValueOrDefault(name.ToString()) ?? throw Error(name, $"there is no clip {name} above this one");

    private static IList<YamlNode> Items(YamlNode node) => node is YamlSequenceNode list ? list.Children : [node];

    private YamlMappingNode Map(YamlNode node) => node as YamlMappingNode ?? throw Error(node, "expected names with values");

    private T Choice<T>(YamlNode node) where T : struct, Enum =>
        Enum.TryParse<T>(node.ToString(), ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw Error(node, $"{node} is not one of {string.Join(", ", Enum.GetNames<T>())}");

    private float Number(YamlNode node) => node.ToString() switch
    {
        "true" => 1,
        "false" => 0,
        var text when float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) => number,
        _ => throw Error(node, $"{node} is not a number"),
    };

    private ContentException Error(YamlNode node, string message) => new($"{file}:{node.Start.Line}: {message}");
}
