using System.Text.Json;

namespace Encore.Game.Services;

/// <summary>Reads the back ends' JSON replies. One that is not just as expected is logged and dropped.</summary>
internal static class ServiceReply
{
    public const string DomesticSuccess = "success";
    public const string OverseasSuccess = "200";

    /// <summary>What is logged for a reply that is dropped.</summary>
    public const string Failure = "获取数据失败";

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The reply's data, when its status is the successful one; otherwise null.</summary>
    public static T? Read<T>(string json, string success, string parseFailure = Failure) where T : class
    {
        try
        {
            if (JsonSerializer.Deserialize<Envelope>(json, Strict) is { Data: { } data } reply && reply.Status == success
                && data.Deserialize<T>(Strict) is { } content)
            {
                return content;
            }

            Log.Warning(Failure);
        }
        catch (JsonException)
        {
            Log.Warning(parseFailure);
        }

        return null;
    }

    private sealed record Envelope(string Status, JsonElement? Data = null);
}
