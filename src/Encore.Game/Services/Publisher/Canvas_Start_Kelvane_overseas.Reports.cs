namespace Encore.Game.Services;

// The usage reports. Their replies are logged and change nothing.
public sealed partial class Canvas_Start_Kelvane_overseas
{
    internal (string, string) CountryField => ("country", _country);

    internal (string, string) AppCodeField => ("app_code", appCode);

    internal (string, string) MacIpField => ("mac_ip", GetMacIp());

    private (string, string) AdvertIdField => ("advert_id", advertId);

    public static void StaticAdvert() => Instance?.Start_Advert();

    public static void StaticAdvertSuccess() => Instance?.Start_AdvertSuccess();

    public static void StaticADClick() => Instance?.Start_ADClick();

    public static void StaticMoreClick() => Instance?.Start_MoreClick();

    public static void StaticCommentClick() => Instance?.Start_CommentClick();

    public static void StaticProtocol() => Instance?.Start_Protocol();

    public void Start_Advert() => Report("Advert", CountryField, AppCodeField, MacIpField);

    public void Start_AdvertSuccess() => Report("AdvertSuccess", CountryField, AppCodeField, MacIpField, AdvertIdField);

    public void Start_ADClick() => Report("Click", CountryField, AppCodeField, AdvertIdField);

    public void Start_MoreClick() => Report("MoreClick", CountryField, AppCodeField);

    public void Start_CommentClick() => Report("CommentClick", CountryField, AppCodeField);

    public void Start_Protocol() => Report("Protocol", CountryField);

    public IEnumerable<Wait> CheckCode() => PublisherService.Post("checkCode", [AppCodeField, ("app_bag", appBag)]);

    private void Report(string call, params (string, string)[] fields) => StartRoutine(PublisherService.Post(call, fields));
}
