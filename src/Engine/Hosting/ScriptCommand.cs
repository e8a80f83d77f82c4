using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// One line of an input script. Points are design-canvas pixels (1080 x 1920, origin top left); a key command
/// holds all its keys together, modifiers first.
/// </summary>
public sealed record ScriptCommand(int Line, ScriptVerb Verb, Vector2 Point = default, string Text = "", IReadOnlyList<Key>? Keys = null, float Number = 0f);
