namespace Encore.Game.Services;

/// <summary>The host's side of the advert layer: networks, analytics and store. It answers by message.</summary>
public static class ADManager
{
    /// <summary>The name of the entity that the host sends its messages to.</summary>
    public const string Receiver = "MyADManager";

    public static void Call(string method, string? link = null) => World.Current.Host.Call(method, link);
}

/// <summary>The edition and brand of a build. Provided to the world, they replace those set in the first scene.</summary>
public sealed record StoreBuild(ADType? Edition, CompanyType? Brand);
