namespace TolviDressUp.Engine;

/// <summary>The language the machine's user interface is in.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Korean,
    Japanese,
    Chinese,
    French,
    German,
    Spanish,
    Italian,
    Portuguese,
    Russian,
}
