namespace Encore.Desktop.StandIns;

/// <summary>Gives a world what a phone and a publisher would.</summary>
public static class StandInSetup
{
    /// <summary>Call before the first scene loads. With no <paramref name="service"/>, nothing leaves this machine.</summary>
    public static void Install(World world, StoreBuild build, Uri? service)
    {
        world.Provide(build);
        world.Host.Application = new DesktopHost(world);
        if (service is null && build.Edition is ADType.Brackwell or ADType.Kelvane or ADType.KelvaneHaiWai)
        {
            var publisher = new SamplePublisher(world.Resources.Content, world.Options.ApplicationId);
            service = world.Provide(new LoopbackServer(publisher.Answer)).Root;
        }

        if (service is not null)
            world.Provide(new PublisherAddress(service));
    }
}
