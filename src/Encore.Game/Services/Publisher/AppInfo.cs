namespace Encore.Game.Services;

/// <summary>Who this app is to the store and to its publisher.</summary>
public static class AppInfo
{
    public const CompanyType companyType = CompanyType.Tolbrecht;
    public const string appId = "4207";

    public static string PackName
    {
        get
        {
            var id = World.Current.Options.ApplicationId;
            Log.Info("Application.identifier:" + id);
            return id;
        }
    }
}
