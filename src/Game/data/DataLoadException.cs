namespace TolviDressUp.Game;

/// <summary>A document cannot be loaded or breaks a rule the catalogue indexes rely on.</summary>
public sealed class DataLoadException(string document, string message, Exception? innerException = null)
    : Exception($"{document}.xml: {message}", innerException)
{
    /// <summary>The base name of the document ("PartItemData").</summary>
    public string Document { get; } = document;
}
