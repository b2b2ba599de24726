namespace Encore.Game.Services;

/// <summary>Where the publisher's back ends are. A world that is not provided with one reaches none of them.</summary>
public sealed record PublisherAddress(Uri Root);

/// <summary>The requests that the game makes of the publisher's back ends. None is tried twice.</summary>
public static class PublisherService
{
    public static string AddressOf(string path) =>
        World.Current.Service<PublisherAddress>() is { } address ? address.Root.AbsoluteUri.TrimEnd('/') + path : "";

    /// <summary>The domestic list of a type, or null. This blocks the frame.</summary>
    public static List<DomesticApp>? GetDomesticApps(int type) =>
        ServiceReply.Read<DomesticList>(GetDomestic("appList", $"type={type}"), ServiceReply.DomesticSuccess)?.Apps;

    /// <summary>The reply of the domestic service. This blocks the frame.</summary>
    public static string GetDomestic(string call, string query) => HttpPostAndGet.HttpGet(AddressOf("/port/api/" + call), query);

    /// <summary>Posts a form to the overseas service; the steps log the reply and hand on its body, empty if it failed.</summary>
    public static IEnumerable<Wait> Post(string call, (string Name, string Value)[] fields, Action<string>? useBody = null) =>
        World.Current.Web.Send(WebCall.Form(AddressOf("/v1/api/" + call), fields)).Then(reply =>
        {
            Log.Info(reply.Error);
            Log.Info($"{reply.Status}");
            Log.Info(reply.Text);
            useBody?.Invoke(reply.IsSuccess ? reply.Text : "");
        });

    /// <summary>Downloads a picture; the steps hand it on, or null when there is none to be had.</summary>
    public static IEnumerable<Wait> Download(string address, Action<Picture?> use) =>
        World.Current.Web.GetPicture(address).Then(picture =>
        {
            if (picture is null)
                Log.Warning($"ADS no picture at {address}");
            use(picture);
        });

    private sealed record DomesticList(int Num, List<DomesticApp> Apps) : AppList<DomesticApp>(Apps);
}
