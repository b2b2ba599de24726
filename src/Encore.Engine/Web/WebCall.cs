using System.Net;
using System.Text;

namespace Encore.Engine.Web;

/// <summary>An HTTP request: a GET, or a POST when it has a body.</summary>
public sealed record WebCall(string Address)
{
    public const string FormType = "application/x-www-form-urlencoded";

    public string? Body { get; init; }

    public string? ContentType { get; init; }

    public List<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>A POST of form fields, in the order given.</summary>
    public static WebCall Form(string address, params (string Name, string Value)[] fields) => new(address)
    {
        Body = string.Join('&', fields.Select(field => $"{WebUtility.UrlEncode(field.Name)}={WebUtility.UrlEncode(field.Value)}")),
        ContentType = FormType,
    };

    internal HttpRequestMessage ToMessage()
    {
        // Addresses may come from a reply, so nothing but the web is ever reached through one.
        if (!Uri.TryCreate(Address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new HttpRequestException("not an http or https address");

        var message = new HttpRequestMessage(Body is null ? HttpMethod.Get : HttpMethod.Post, uri);
        if (Body is not null || ContentType is not null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body ?? ""));
        if (ContentType is not null)
            message.Content?.Headers.TryAddWithoutValidation("Content-Type", ContentType);
        foreach (var (name, value) in Headers)
        {
            // The value stays out of the message: it may be a secret.
            if (value.Any(char.IsControl))
                throw new HttpRequestException("a header holds a control character");
            message.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }
}

/// <summary>What came of a request. When no whole reply arrived the status is 0, and the error says why.</summary>
public sealed record WebReply(int Status, byte[] Body, string Error = "")
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
