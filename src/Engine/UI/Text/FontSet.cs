namespace TolviDressUp.Engine;

/// <summary>
/// A fallback chain of faces: each character is drawn with the face that claims its range, if that face has
/// it, or else with the first face that has it; a character no face has draws nothing and takes no space. Line
/// metrics come from the first face.
/// </summary>
public sealed class FontSet
{
    private readonly Font[] faces;
    private readonly FontClaim[] claims;
    private readonly Dictionary<int, FontGlyph> lookup = [];

    public FontSet(string name, IEnumerable<Font> faces, GlyphCache? cache = null, IEnumerable<FontClaim>? claims = null)
    {
        ArgumentNullException.ThrowIfNull(faces);
        Name = name;
        this.faces = [.. faces];
        this.claims = [.. claims ?? []];
        Cache = cache ?? new GlyphCache();
    }

    public string Name { get; }

    public IReadOnlyList<Font> Faces => faces;

    public Font? Primary => faces.Length > 0 ? faces[0] : null;

    /// <summary>Where this set's glyphs are rasterised (shared by the sets of one font library).</summary>
    public GlyphCache Cache { get; }

    /// <summary>The face that draws a character, or null when none of them has it.</summary>
    public Font? FaceFor(int codepoint) => Find(codepoint).Font;

    /// <summary>Canvas units from the baseline up to the top of a line, for a font of <paramref name="size"/>.</summary>
    public float Ascent(float size) => Primary is { } face ? face.Ascent * face.Scale(size) : 0.8f * size;

    /// <summary>Canvas units from the baseline down to the bottom of a line (positive).</summary>
    public float Descent(float size) => Primary is { } face ? -face.Descent * face.Scale(size) : 0.2f * size;

    public float LineGap(float size) => Primary is { } face ? face.LineGap * face.Scale(size) : 0f;

    public override string ToString() => Name;

    internal FontGlyph Find(int codepoint)
    {
        if (lookup.TryGetValue(codepoint, out var found))
        {
            return found;
        }

        found = default;
        foreach (var claim in claims)
        {
            var glyph = codepoint >= claim.First && codepoint <= claim.Last ? claim.Font.GlyphIndex(codepoint) : 0;
            if (glyph != 0)
            {
                found = new FontGlyph(claim.Font, glyph, claim.Font.Advance(glyph));
                lookup[codepoint] = found;
                return found;
            }
        }

        foreach (var face in faces)
        {
            var glyph = face.GlyphIndex(codepoint);
            if (glyph != 0)
            {
                found = new FontGlyph(face, glyph, face.Advance(glyph));
                break;
            }
        }

        lookup[codepoint] = found;
        return found;
    }
}
