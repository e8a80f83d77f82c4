/*
 * Turns a text dump into textures and rectangles once, so that drawing it again each frame needs
 * no parsing. Load reads the file line by line, choosing by the first word, and hands the finished
 * lists to the private constructor. Draw then submits the quads in file order, finding each
 * texture by its index. The instance owns the textures until Dispose.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TolviDressUp.BareWindow;

/// <summary>The quads and textures of a frame the game dumped, drawn with one sprite batch.</summary>
public sealed class ReplayedFrame : IDisposable
{
    private readonly List<Texture2D> textures;
    private readonly List<(int Texture, Rectangle Destination, Rectangle Source, Color Tint)> quads;

    private ReplayedFrame(int width, int height, List<Texture2D> textures, List<(int, Rectangle, Rectangle, Color)> quads)
    {
        Width = width;
        Height = height;
        this.textures = textures;
        this.quads = quads;
    }

    public int Width { get; }

    public int Height { get; }

    public static ReplayedFrame Load(GraphicsDevice device, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var (width, height) = (0, 0);
        var textures = new List<Texture2D>();
        var quads = new List<(int, Rectangle, Rectangle, Color)>();
        foreach (var line in File.ReadLines(path))
        {
            // Fields are parted by single spaces, so a texture's file name must hold none. Blank
            // lines and unknown first words match no case and are skipped.
            var f = line.Split(' ');
            switch (f[0])
            {
                case "view":
                    (width, height) = (Int(f[1]), Int(f[2]));
                    break;
                case "texture":
                    using (var stream = File.OpenRead(Path.Combine(folder, f[2])))
                    {
                        textures.Add(Texture2D.FromStream(device, stream));
                    }

                    break;
                case "quad":
                    // The index counts texture lines from zero in file order, whatever their
                    // second field says, so a texture's line must come before any quad using it.
                    var texture = textures[Int(f[1])];
                    // Fields 2 to 5 are left, top, right and bottom. The corner is truncated and
                    // the size rounded up: left 10.6 and right 20.2 give x 10 and width 10.
                    var d = new Rectangle((int)Num(f[2]), (int)Num(f[3]), (int)MathF.Ceiling(Num(f[4]) - Num(f[2])), (int)MathF.Ceiling(Num(f[5]) - Num(f[3])));
                    // Fields 6 to 9 are fractions of the texture, scaled to pixels: 0.25 to 0.75
                    // across a width of 256 gives x 64 and width 128.
                    var s = new Rectangle((int)(Num(f[6]) * texture.Width), (int)(Num(f[7]) * texture.Height), (int)((Num(f[8]) - Num(f[6])) * texture.Width), (int)((Num(f[9]) - Num(f[7])) * texture.Height));
                    quads.Add((Int(f[1]), d, s, new Color(Num(f[10]), Num(f[11]), Num(f[12]), Num(f[13]))));
                    break;
            }
        }

        return new ReplayedFrame(width, height, textures, quads);
    }

    public void Draw(SpriteBatch batch)
    {
        // Deferred keeps submission order, so later quads cover earlier ones; sorting by texture
        // could change the picture.
        batch.Begin(SpriteSortMode.Deferred, BlendState.NonPremultiplied, SamplerState.LinearClamp);
        foreach (var (texture, destination, source, tint) in quads)
        {
            batch.Draw(textures[texture], destination, source, tint);
        }

        batch.End();
    }

    public void Dispose()
    {
        foreach (var texture in textures)
        {
            texture.Dispose();
        }
    }

    private static int Int(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    private static float Num(string s) => float.Parse(s, CultureInfo.InvariantCulture);
}
