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
    // The domestic reader makes every blank unbreakable, so the English brings its own line breaks.
    private static readonly (string Chinese, string English)[] Policy =
    [
        ("《小小演唱会》不会询问姓名、地址或账号。", "Little Encore asks for no name, address or account."),
        ("游戏进度、装扮、照片和设置只保存在这台电脑上，游戏不会上传。", """
            Your progress, looks, photos and settings are saved on this
            computer, and the game uploads none of them.
            """),
        ("这里的广告和应用都是虚构的示例，不连接任何广告网络或统计服务。", """
            The adverts and apps shown here are invented samples. No
            advert network or analytics service is contacted.
            """),
        ("商店版本会向示例服务获取应用列表。海外版本还会告知语言、本应用的名称和编号、由首次启动时间生成的号码，"
            + "展示或点击了哪些推荐，以及何时打开了本页或评分页面。", """
            Store editions ask a sample service for their lists of apps.
            The overseas ones also tell it the language, the name and code
            of this app, a number made from the time of the first start,
            which offers were shown or pressed, and when this page or the
            rating page was opened.
            """),
        ("示例服务在本程序内运行，不保存任何内容。除非启动时指定了其他服务的地址，否则任何数据都不会离开这台电脑。", """
            That service runs inside this program and keeps nothing.
            Nothing leaves this computer, unless the game is started with
            the address of another service.
            """),
    ];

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

    /// <summary>A domestic request names no language, so each paragraph comes in both.</summary>
    public static string DomesticPolicy => string.Join('\n', Policy.Select(part => $"<p>{part.Chinese}<br>{part.English}</p>"));

    /// <summary>The overseas reader drops every tag, so the gaps between paragraphs are written out.</summary>
    public static string OverseasPolicy(bool isChinese) =>
        string.Join("\n\n", Policy.Select(part => $"<p>{(isChinese ? part.Chinese : part.English)}</p>"));
}
