namespace TolviDressUp.Engine;

/// <summary>What an input field accepts.</summary>
public enum ContentType
{
    /// <summary>Any text.</summary>
    Standard,

    /// <summary>Digits, with a minus sign only in front.</summary>
    IntegerNumber,
}
