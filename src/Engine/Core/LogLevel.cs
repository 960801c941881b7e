namespace Zarvok2.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A failure that the game expects and survives, such as an unreadable save.</summary>
    Error,

    /// <summary>A defect: an exception or a missing piece of content. It fails a test or a Workbench run.</summary>
    Fault,
}
