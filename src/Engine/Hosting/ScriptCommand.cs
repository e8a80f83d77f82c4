using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>One line of an input script. Points are design-canvas pixels (1080 x 1920, origin top left).</summary>
public sealed record ScriptCommand(int Line, ScriptVerb Verb, Vector2 Point = default, string Text = "", Key Key = Key.None, float Number = 0f);
