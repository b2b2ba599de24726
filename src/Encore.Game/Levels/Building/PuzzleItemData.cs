using System.Text.Json;
using System.Text.Json.Serialization;

namespace Encore.Game.Levels;

/// <summary>The stored form of a piece: its key, and its local place, turn and scale.</summary>
public readonly record struct PuzzleItemData(string? key, Vector3 position, Vector3 angle, Vector3 scale)
{
    // A number too large for a float is read as infinite, and a missing scale as zero.
    private bool IsUsable => float.IsFinite((position + angle + scale).Length()) && scale is { X: not 0, Y: not 0 };

    /// <summary>The record in a text, or none when the text is not one that a piece could be made from.</summary>
    public static PuzzleItemData? FromJson(string json)
    {
        try
        {
            var data = JsonSerializer.Deserialize(json, PuzzleItemFormat.Default.PuzzleItemData);
            return data.IsUsable ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, PuzzleItemFormat.Default.PuzzleItemData);
}

/// <summary>Writes a vector as its members x, y and z.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(PuzzleItemData))]
internal sealed partial class PuzzleItemFormat : JsonSerializerContext;
