/*
 * Holds opaque colours shared by the hair drawings, since the three-argument SKColor constructor
 * sets alpha to 255; HairFeelers, for one, fills its second feeler with Mocha, so changing a value
 * recolours its users.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Natural hair colours the part palette lacks.</summary>
public static class HairColours
{
    public static readonly SKColor Honey = new(238, 192, 122);
    public static readonly SKColor Chestnut = new(156, 96, 74);
    public static readonly SKColor Strawberry = new(244, 172, 150);
    public static readonly SKColor Ash = new(176, 168, 178);
    public static readonly SKColor Mocha = new(184, 132, 110);
    public static readonly SKColor Ink = new(62, 58, 74);
    public static readonly SKColor Rosewood = new(204, 120, 128);
    public static readonly SKColor Mist = new(176, 200, 226);
}
