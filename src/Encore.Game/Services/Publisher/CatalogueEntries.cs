using System.Text.Json;
using System.Text.Json.Serialization;

namespace Encore.Game.Services;

/// <summary>An app as the domestic catalogue lists it.</summary>
public sealed record DomesticApp(string AppName, string AppImage, string AppLink, string IsRecommend)
{
    /// <summary>What follows the first "=" of the store link, or the whole link when it has none.</summary>
    public string Package => AppLink[(AppLink.IndexOf('=') + 1)..];

    public string ClickMode => IsRecommend == "1" ? StartCanvas.DirectDownload : IsRecommend;
}

/// <summary>An app as the overseas catalogue lists it. Its tag name is its click mode.</summary>
public sealed record OverseasApp(
    string AppBag, string TagName, string AppName, string AppImage, string AppUrl, string? AppCode = null);

/// <summary>The data of a catalogue reply.</summary>
internal record AppList<T>(List<T> Apps) : IJsonOnDeserialized where T : class
{
    // Far more than is ever asked for; the rest of a longer list would only bury the game in tiles.
    private const int MostApps = 2000;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Apps.Exists(app => app is null))
            throw new JsonException("The list of apps has a gap.");
        if (Apps.Count > MostApps)
            Apps.RemoveRange(MostApps, Apps.Count - MostApps);
    }
}
