/*
 * Names the severities of a log line, from which LogLine picks its printed label.
 */
namespace TolviDressUp.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
