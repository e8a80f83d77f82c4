/*
 * Turns a typed line into changes on one character. Run matches the words against the command
 * patterns, and the result of the chosen handler decides both the log level and the return value.
 * Kind names are checked by WithKind and sprite names by PartBySpriteName before a handler touches
 * the character. The class keeps no state between lines; outfit and colours live in the character,
 * and the default outfit comes from the store.
 */
using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The preview's command line, each command doing what the editor's buttons do:
/// "wear Outer_001,Dress_001" (one list, by sprite names), "off Outer" (a kind), "colour FrontHair #FF0000",
/// "uncolour FrontHair", "pants" (over or under) and "reset" (the default character).
/// </summary>
public sealed class PreviewCommands(CharPartSetting character, XMLManager store, Log log)
{
    /// <summary>Runs one line; false (and a warning) when it is not a command or names nothing in the catalogue.</summary>
    public bool Run(string commandLine)
    {
        // The patterns need an exact word count, so "wear A, B" splits into three words and
        // matches nothing, and an empty line fails as well. Command words are case-sensitive.
        var words = commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var done = words switch
        {
            ["wear", var names] => Wear(names),
            ["off", var kind] => WithKind(kind, TakeOff),
            ["colour", var kind, var code] => WithKind(kind, k => Colour(k, code)),
            ["uncolour", var kind] => WithKind(kind, Uncolour),
            ["pants"] => Do(character.ChangePantsSibling),
            ["reset"] => Do(Reset),
            _ => false,
        };
        log.Write(done ? LogLevel.Information : LogLevel.Warning, $"Preview \"{commandLine}\": {(done ? "done" : "not a command or not in the catalogue")}.");
        return done;
    }

    private static bool Do(Action action)
    {
        action();
        return true;
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, so "3" is refused by the int check, and IsDefined
    /// refuses values that are no named kind. Names are case-sensitive: "outer" does not stand for
    /// "Outer".
    /// </summary>
    private static bool WithKind(string name, Func<KindType, bool> action) =>
        Enum.TryParse<KindType>(name, out var kind) && Enum.IsDefined(kind) && !int.TryParse(name, out _) && action(kind);

    private bool Wear(string names)
    {
        var parts = new List<CharPart>();
        foreach (var name in names.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Names are resolved before the character is touched, so one unknown name leaves the
            // outfit as it was.
            if (PartBySpriteName(name) is not { } part)
            {
                return false;
            }

            parts.Add(part);
        }

        character.CheckCreatePart(parts);
        // A list of nothing but commas yields no parts and is reported as a failure.
        return parts.Count > 0;
    }

    /// <summary>
    /// Succeeds for any valid kind, whether or not such a part is worn.
    /// </summary>
    private bool TakeOff(KindType kind)
    {
        character.ClearPartColor(kind);
        character.CheckRemovePart(kind);
        character.CheckParts();
        return true;
    }

    private bool Colour(KindType kind, string code)
    {
        var color = ColorCodeUtil.htmlStringToColorWithSharf(code);
        // Clear is treated as an unreadable code, so it is refused before any colour is stored.
        if (color == Color.Clear)
        {
            return false;
        }

        character.SetPartColor(kind, color);
        // Body is refreshed through CheckParts, while other kinds have their colour part created
        // first and then tinted.
        if (kind == KindType.Body)
        {
            character.CheckParts();
        }
        else
        {
            character.CreatePartColor(kind);
            character.ChangePartColor(kind);
        }

        return true;
    }

    private bool Uncolour(KindType kind)
    {
        character.ClearPartColor(kind);
        if (kind == KindType.Body)
        {
            character.CheckParts();
        }
        else
        {
            character.CreatePartColor(kind);
        }

        return true;
    }

    private void Reset()
    {
        // Colours and parts are emptied before dressing, so nothing of the previous look carries
        // over into the default outfit.
        store.SetMakedWEAR();
        character.partColors.Clear();
        character.UnsetAllParts();
        character.CheckCreatePart(store.listMakingPARTInit);
    }

    // "Outer_001": the layer's name and the sprite number.
    private CharPart? PartBySpriteName(string name)
    {
        // Splitting at the last underscore lets a layer name contain underscores itself.
        // "Outer_001" gives "Outer" and 1; a missing or leading underscore is refused, and
        // NumberStyles.None rules out signs and spaces in the number.
        var split = name.LastIndexOf('_');
        if (split <= 0
            || !OrderUtil.TryStringToEnum(name[..split], out var layer)
            || !int.TryParse(name[(split + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return null;
        }

        // The key combines the layer's order value with the number; a key the catalogue lacks
        // gives null, which Wear reports as a failure.
        return store.allParts.GetValueOrDefault(ParseItemSeq.MakeItemSeq(LayerManager.Current.Order[layer], number));
    }
}
