using System.Xml;

namespace TolviDressUp.Game;

/// <summary>The four part documents the catalogue builder makes.</summary>
public sealed record CatalogueBuild(XmlDocument PartItemData, XmlDocument PartItemPositionData, XmlDocument ClosetItemData, XmlDocument QuestItemData);
