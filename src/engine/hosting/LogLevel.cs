/*
 * Three severities in ascending order, from Info (0) to Error (2).
 */
namespace Pondpaw.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
