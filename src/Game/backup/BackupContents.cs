using System.Xml;

namespace TolviDressUp.Game;

/// <summary>What a sound backup holds: each save document as written and as read, and the preferences.</summary>
public sealed record BackupContents(
    DateTime Created,
    IReadOnlyDictionary<string, (byte[] Text, XmlDocument Document)> Documents,
    IReadOnlyDictionary<string, object> Preferences);
