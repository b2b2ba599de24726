/*
 * Runs the game or prints the usage; a LaunchException or ContentException becomes one error line
 * and exit code 2.
 */
using Encore.Desktop;

try
{
    var options = LaunchOptions.Parse(args);
    if (!options.Help)
        return Launcher.Run(options);
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}
catch (Exception exception) when (exception is LaunchException or ContentException)
{
    Console.Error.WriteLine($"error: {exception.Message}");
    return 2;
}
