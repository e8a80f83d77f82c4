namespace TolviDressUp.Game;

/// <summary>What an alert's buttons do and say; made fresh by each caller.</summary>
public sealed record AlertViewOptions
{
    public Action? cancelButtonDelegate { get; init; }

    public Action? okButtonDelegate { get; init; }

    public Action? dismissDelegate { get; init; }

    public string? okButtonText { get; init; }

    public string? cancelButtonText { get; init; }

    public string? chkButtonText { get; init; }
}
