/*
 * Answers the game's web requests from an invented catalogue instead of a real service. Answer is
 * the way in: it is handed to the loopback server, which calls it on several threads at once, and
 * it picks a reply by method and target. Domestic calls are GETs matched whole, query included,
 * while overseas calls are POSTs told apart by the last part of their path. Lists and adverts
 * carry picture addresses that lead back to the same server, where PictureAt draws them. The
 * picture cache is the only state that changes between requests.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Web;

namespace Encore.Desktop.StandIns;

/// <summary>Stands in for the publisher's domestic and overseas services. It keeps nothing that it is told.</summary>
public sealed class SamplePublisher(ContentFolder content, string ownPackage)
{
    private const string PicturesPath = "/pictures/";
    /// <summary>
    /// Splits the 13 apps between two domestic lists: type 2 gets the first 4 and type 5 the other
    /// 9, so none is in both.
    /// </summary>
    private const int TopApps = 4;
    /// <summary>
    /// Calls that are acknowledged with empty data and otherwise ignored. The match is
    /// case-sensitive, and a name missing here gets a 404.
    /// </summary>
    private static readonly string[] Reports =
        ["Advert", "AdvertSuccess", "Click", "MoreClick", "CommentClick", "Protocol", "checkCode"];
    private static readonly ServedReply NotFound = Json("404", "") with { Status = 404 };

    private readonly ConcurrentDictionary<string, ServedReply> pictures = new();

    // The game's own entry is how it learns its click mode.
    private readonly SampleApp[] apps =
        [.. SampleCatalogue.Apps, new("little-encore", "Little Encore", "小小演唱会", IsDirectDownload: true) { Package = ownPackage }];

    public ServedReply Answer(ServedRequest request) => (request.Method, request.Target) switch
    {
        ("GET", "/port/api/appList?type=1") => DomesticList(apps, request.Root),
        ("GET", "/port/api/appList?type=2") => DomesticList(apps[..TopApps], request.Root),
        ("GET", "/port/api/appList?type=5") => DomesticList(apps[TopApps..], request.Root),
        ("GET", "/port/api/protocal?p_type=1") => Json("success", new { p_content = SampleCatalogue.DomesticPolicy }),
        ("GET", var path) when path.StartsWith(PicturesPath, StringComparison.Ordinal) => PictureAt(path[PicturesPath.Length..]),
        ("POST", var path) when path.Split('/') is ["", "v1", "api", var call] => Overseas(call, request),
        _ => NotFound,
    };

    private static ServedReply Json(string status, object data) =>
        new(JsonSerializer.SerializeToUtf8Bytes(new { status, data }), "application/json; charset=utf-8");

    /// <summary>
    /// The leading slash replaces any path of the root, so "apps/frog-choir" becomes
    /// /pictures/apps/frog-choir on the port that was asked.
    /// </summary>
    private static string AddressOf(string picture, Uri root) => new Uri(root, PicturesPath + picture).AbsoluteUri;

    // The request names no language, and is not made again when the player changes it, so each name comes in both.
    private static ServedReply DomesticList(SampleApp[] listed, Uri root) => Json("success", new
    {
        num = listed.Length,
        apps = listed.Select(app => new
        {
            app_name = $"{app.Chinese}\n{app.English}",
            app_image = AddressOf("apps/" + app.Key, root),
            app_link = app.Link,
            is_recommend = app.IsDirectDownload ? "1" : "0",
        }),
    });

    private static ServedReply HouseAdvert(Uri root) => Json("200", new
    {
        landscape_image = AddressOf("house-advert-landscape", root),
        portrait_image = AddressOf("house-advert-portrait", root),
        advert_bag = SampleCatalogue.Advertised.Package,
        ios_id = "2",
        advert_id = "17",
    });

    private ServedReply Overseas(string call, ServedRequest request)
    {
        // The body is read as form fields. Any other country, or none, gets English.
        var isChinese = HttpUtility.ParseQueryString(request.Body)["country"] == "zh-CN";
        return call switch
        {
            "appList" => OverseasList(isChinese, request.Root),
            "advert" => HouseAdvert(request.Root),
            "protocolPellamire" or "protocolTolbrecht" => Json("200", new { content = SampleCatalogue.OverseasPolicy(isChinese) }),
            _ => Reports.Contains(call) ? Json("200", "") : NotFound,
        };
    }

    /// <summary>
    /// Codes follow list order, from 100 to 112 for the game's own entry, so inserting an app
    /// shifts those after it.
    /// </summary>
    private ServedReply OverseasList(bool isChinese, Uri root) => Json("200", new
    {
        apps = apps.Select((app, index) => new
        {
            app_bag = app.Package,
            tag_name = app.IsDirectDownload ? "2" : "1",
            app_name = isChinese ? app.Chinese : app.English,
            app_image = AddressOf("apps/" + app.Key, root),
            app_url = app.Link,
            app_code = $"{100 + index}",
        }),
    });

    /// <summary>
    /// Existence is checked first, so unknown names never enter the cache. Two simultaneous first
    /// requests may both draw a picture, but only one result is kept.
    /// </summary>
    private ServedReply PictureAt(string name) => content.Exists($"art/publisher/{name}.svg")
        ? pictures.GetOrAdd(name, _ => new(Texture.CopyOf(Picture.Load(content, "publisher/" + name)).EncodePng(), "image/png"))
        : NotFound;
}
