/*
 * Marks how serious a line is when Log hands it on.
 */
namespace Dovrenna.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
