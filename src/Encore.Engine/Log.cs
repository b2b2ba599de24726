namespace Encore.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Writes lines to the current world's log. Only errors are shown unless the launcher is told to be verbose.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Options.Log(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Options.Log(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Options.Log(LogLevel.Error, message);

    /// <summary>Reports an exception from a callback, with the path of the entity that it belongs to.</summary>
    public static void Exception(Exception exception, Component? owner = null) =>
        Error(exception is ContentException ? exception.Message : owner is null ? $"{exception}" : $"{owner}: {exception}");
}
