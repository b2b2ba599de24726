namespace Encore.Desktop.StandIns;

/// <summary>An invented app. Its key names its icon in the art folder.</summary>
internal sealed record SampleApp(string Key, string English, string Chinese, bool IsDirectDownload = false)
{
    public string Package { get; init; } = "example.publisher." + Key.Replace("-", "");

    public string Link => "market://details?id=" + Package;
}

/// <summary>What the stand-in publisher has to offer, and what it promises.</summary>
internal static class SampleCatalogue
{
    private const string EnglishPolicy = """
        <p>Little Encore asks for no name, address or account.</p>

        <p>Your progress, looks, photos and settings are saved on this
        computer, and the game uploads none of them.</p>

        <p>The adverts and apps shown here are invented samples. No
        advert network or analytics service is contacted.</p>

        <p>Store editions ask a sample service for their lists of apps.
        The overseas ones also tell it the language, the name and code
        of this app, a number made from the time of the first start,
        and which offers were shown or pressed.</p>

        <p>That service runs inside this program and keeps nothing.
        Nothing leaves this computer, unless the game is started with
        the address of another service.</p>
        """;

    private const string ChinesePolicy = """
        <p>《小小演唱会》不会询问姓名、地址或账号。</p>
        <p>游戏进度、装扮、照片和设置只保存在这台电脑上，游戏不会上传。</p>
        <p>这里的广告和应用都是虚构的示例，不连接任何广告网络或统计服务。</p>
        <p>商店版本会向示例服务获取应用列表。海外版本还会告知语言、本应用的名称和编号、由首次启动时间生成的号码，以及展示或点击了哪些推荐。</p>
        <p>示例服务在本程序内运行，不保存任何内容。除非启动时指定了其他服务的地址，否则任何数据都不会离开这台电脑。</p>
        """;

    public static readonly SampleApp[] Apps =
    [
        new("whale-bath", "Whale Bath", "鲸鱼泡泡浴"),
        new("bunny-bakery", "Bunny Bakery", "兔兔烘焙屋", IsDirectDownload: true),
        new("cloud-castle", "Cloud Castle", "云朵城堡"),
        new("panda-paints", "Panda Paints", "熊猫画画"),
        new("tiny-rocket", "Tiny Rocket", "小小火箭", IsDirectDownload: true),
        new("choo-choo-hills", "Choo-Choo Hills", "嘟嘟小火车"),
        new("owl-counts", "Owl Counts", "猫头鹰数数"),
        new("ice-cream-tower", "Ice Cream Tower", "冰淇淋高塔"),
        new("frog-choir", "Frog Choir", "青蛙合唱团"),
        new("ladybird-lane", "Ladybird Lane", "瓢虫小路"),
        new("penguin-slide", "Penguin Slide", "企鹅滑滑梯"),
        new("robot-buddy", "Robot Buddy", "机器人伙伴"),
    ];

    /// <summary>The app of the house advert.</summary>
    public static SampleApp Advertised => Apps[0];

    /// <summary>The app that the stand-in host says is installed.</summary>
    public static SampleApp Installed => Apps[^1];

    /// <summary>The domestic request names no language, so it gets both. Its reader breaks a line at each paragraph's end.</summary>
    public static string DomesticPolicy => $"{ChinesePolicy}\n{EnglishPolicy.Replace("</p>", "")}";

    /// <summary>The overseas reader drops every tag, so the gaps between paragraphs are written out.</summary>
    public static string OverseasPolicy(bool isChinese) => isChinese ? ChinesePolicy.Replace("\n", "\n\n") : EnglishPolicy;
}
