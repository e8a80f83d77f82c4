namespace TolviDressUp.Engine;

/// <summary>From the least to the most severe.</summary>
public enum LogLevel
{
    /// <summary>Step-by-step detail for a developer; written only when the log's debug lines are on.</summary>
    Debug,
    Information,
    Warning,
    Error,
}
