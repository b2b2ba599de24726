namespace Encore.Game.Services;

/// <summary>HTTP requests that block the frame until they are answered, for three seconds at the most.</summary>
public static class HttpPostAndGet
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>The reply to a GET with <paramref name="data"/> as its query; empty on any failure.</summary>
    public static string HttpGet(string url, string data) =>
        TextOrEmpty(Send(new WebCall(data == "" ? url : $"{url}?{data}") { ContentType = "text/html;charset=UTF-8" }));

    /// <summary>The reply to a form POST, after an "H" when its status is an error.</summary>
    /// <exception cref="HttpRequestException">No reply came.</exception>
    public static string HttpPost(string url, string data, string headermessage)
    {
        var request = new WebCall(url) { Body = data, ContentType = WebCall.FormType };
        AddMessage(headermessage, request);
        var reply = Send(request);
        return reply.Status == 0 ? throw new HttpRequestException(reply.Error) : reply.IsSuccess ? reply.Text : "H" + reply.Text;
    }

    /// <summary>Adds the headers written as "name=value&amp;name=value", passing over malformed pairs.</summary>
    public static void AddMessage(string headermessage, WebCall request)
    {
        foreach (var pair in headermessage.Split('&'))
        {
            if (pair.Split('=', 2) is [{ Length: > 0 } name, var value] && !pair.Any(char.IsControl))
                request.Headers.Add((name, value));
        }
    }

    /// <summary>The reply to a POST whose body is <paramref name="headermessage"/>, not the data; empty on any failure.</summary>
    public static string HttpFormPost(string url, string data, string headermessage, string token)
    {
        var request = new WebCall(url) { Body = headermessage, ContentType = WebCall.FormType };
        if (!string.IsNullOrEmpty(token))
            request.Headers.Add(("token", token));
        return TextOrEmpty(Send(request));
    }

    private static WebReply Send(WebCall request) => World.Current.Web.SendAndWait(request, Patience);

    private static string TextOrEmpty(WebReply reply)
    {
        if (reply.IsSuccess)
            return reply.Text;
        Log.Warning(reply.Error);
        return "";
    }
}
