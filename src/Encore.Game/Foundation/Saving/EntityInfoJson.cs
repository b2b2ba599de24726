using System.Text.Json;
using System.Text.Json.Serialization;

namespace Encore.Game.Foundation;

/// <summary>One saved entity: its template's name and its local place, as one line of JSON.</summary>
public sealed class EntityInfoJson
{
    public string name = "";
    public Vector3 localPos;
    public Vector3 localAngle;
    public Vector3 localScale = Vector3.One;

    public static EntityInfoJson FromEntity(Entity entity) => new()
    {
        name = entity.Name,
        localPos = entity.Transform.LocalPosition,
        localAngle = entity.Transform.LocalEulerAngles,
        localScale = entity.Transform.LocalScale,
    };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static EntityInfoJson FromJson(string json) =>
        JsonSerializer.Deserialize(json, EntityInfoJsonFormat.Default.EntityInfoJson) ?? throw new JsonException("no record");

    public static string ToJson(Entity entity) => FromEntity(entity).ToJson();

    public string ToJson() => JsonSerializer.Serialize(this, EntityInfoJsonFormat.Default.EntityInfoJson);
}

/// <summary>Writes the record's fields in order, and a vector as its members x, y and z.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(EntityInfoJson))]
internal sealed partial class EntityInfoJsonFormat : JsonSerializerContext;
