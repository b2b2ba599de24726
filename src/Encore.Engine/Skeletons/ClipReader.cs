/*
 * Turns a parsed file of clips into SkeletonClips. Read takes the entries in file order and stores
 * each clip once finished, so "with" and "then" reach only clips above. ReadClip gathers the
 * tracks, ReadBone makes one for each channel and ReadKeys fills in its keys. The clips and bone
 * names pile up in fields that are handed on uncopied, so a reader serves one file.
 */
using System.Globalization;

namespace Encore.Engine.Skeletons;

/// <summary>Reads a file of clips. In a clip, a key with a capital is a bone and any other is a setting.</summary>
internal sealed class ClipReader
{
    private readonly Dictionary<string, Clip> clips = [];
    private readonly List<string> boneNames = [];

    public SkeletonClips Read(Node file)
    {
        foreach (var (name, clip) in file.AsMap().Entries)
            clips[name.Text] = ReadClip(clip.AsMap());
        return new SkeletonClips(clips, boneNames);
    }

    /// <summary>Keys are a mapping from seconds to values, a list spread evenly over the clip, or one value that is held.</summary>
    private static Keyframe[] ReadKeys(Node node, float length, bool loops)
    {
        var values = node.AsList();
        // A loop leaves a last gap for the way back to the first key: over 1 second, four values
        // fall at 0, 0.25, 0.5 and 0.75. Without a loop the last falls at the end, so three fall
        // at 0, 0.5 and 1.
        var gap = length / Math.Max(1, loops ? values.Count : values.Count - 1);
        Keyframe[] keys = node is MapNode timed
            ? [.. timed.Entries.Select(key => new Keyframe(Number(key.Key), Number(key.Value))).OrderBy(key => key.Time)]
            : [.. values.Select((value, i) => new Keyframe(Math.Min(i * gap, length), Number(value)))];
        // Keys are in order of time by now, so checking the first and last covers the rest.
        // BoneTrack.ValueAt needs at least one.
        return keys.Length > 0 && keys[0].Time >= 0 && keys[^1].Time <= length
            ? keys
            : throw node.Error($"keys between 0 and {length} seconds are expected here");
    }

    /// <summary>
    /// TryParse accepts any numeral that fits, so IsDefined turns away those that match no member.
    /// </summary>
    private static T Choice<T>(Node node) where T : struct, Enum =>
        Enum.TryParse<T>(node.AsText(), ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw node.Error($"'{node.AsText()}' is not one of {string.Join(", ", Enum.GetNames<T>())}");

    private static float Number(Node node) => node.AsText() switch
    {
        "true" => 1,
        "false" => 0,
        var text when float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) => number,
        var text => throw node.Error($"'{text}' is not a number"),
    };

    private Clip ReadClip(MapNode clip)
    {
        var length = clip["length"] is { } seconds ? Number(seconds) : 1;
        var loops = clip["loop"] is not { } loop || Number(loop) != 0;
        if (length <= 0)
            throw clip.Error("a clip's length must be more than 0");

        // Borrowed tracks come first, so this clip's own win where both key a channel. They keep
        // their own length and looping.
        var tracks = (clip["with"]?.AsList() ?? []).SelectMany(name => EarlierClip(name).Tracks).ToList();
        foreach (var (key, value) in clip.Entries)
        {
            if (key.Text is [>= 'A' and <= 'Z', ..])
                tracks.AddRange(ReadBone(key.Text, value.AsMap(), length, loops));
            else if (key.Text is not ("length" or "loop" or "with" or "then"))
                throw key.Error($"a clip has no setting '{key.Text}'");
        }

        // Called only for its error when the name is unknown.
        if (clip["then"] is { } next)
            EarlierClip(next);
        return new Clip([.. tracks], length, clip["then"]?.AsText());
    }

    private IEnumerable<BoneTrack> ReadBone(string name, MapNode channels, float length, bool loops)
    {
        // A track refers to its bone by index in this list, so names are only ever appended.
        if (!boneNames.Contains(name))
            boneNames.Add(name);
        var boneEase = channels["ease"] is { } named ? Choice<KeyEase>(named) : KeyEase.Smooth;
        foreach (var (key, value) in channels.Entries.Where(entry => entry.Key.Text != "ease"))
        {
            var channel = Choice<PoseChannel>(key);
            var ease = channel == PoseChannel.Show ? KeyEase.Step : boneEase;
            yield return new BoneTrack(boneNames.IndexOf(name), channel, ReadKeys(value, length, loops), ease, length, loops);
        }
    }

    private Clip EarlierClip(Node name) =>
        clips.GetValueOrDefault(name.AsText()) ?? throw name.Error($"there is no clip '{name.AsText()}' above this one");
}
