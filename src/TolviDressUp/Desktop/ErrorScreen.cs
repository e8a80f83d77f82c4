/*
 * Fills the back buffer with a plain colour and draws a message over it, wrapped to the window's
 * width. Draw takes its fonts from a lazy field, so the folder is read at the first draw and the
 * result is kept, even when it is null. Without fonts the coloured background is all that shows.
 */
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TolviDressUp.Desktop;

/// <summary>What the window shows after an unexpected error: a short message and where the details are.</summary>
internal sealed class ErrorScreen(GraphicsDevice device, string fontsFolder)
{
    private static readonly Color Background = new(60, 22, 28);
    private readonly Lazy<FontSystem?> fonts = new(() => LoadFonts(fontsFolder));
    private SpriteBatch? batch;

    public void Draw(string message)
    {
        // Null selects the back buffer; the error may have struck while another target was bound.
        device.SetRenderTarget(null);
        device.Clear(Background);
        var fontSystem = fonts.Value;
        if (fontSystem is null)
        {
            return;
        }

        var width = device.PresentationParameters.BackBufferWidth;
        // A width of 440 gives size 20; below 264 it stays at 12 and from 704 up at 32.
        var size = Math.Clamp(width / 22, 12, 32);
        var font = fontSystem.GetFont(size);
        batch ??= new SpriteBatch(device);
        batch.Begin();
        var y = size * 2f;
        foreach (var line in Wrap(font, message, width - (size * 2)))
        {
            batch.DrawString(font, line, new Vector2(size, y), Color.White);
            y += size * 1.4f;
        }

        batch.End();
    }

    private static FontSystem? LoadFonts(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return null;
        }

        // Sorted because the file system promises no order, and the order of adding decides which
        // font is asked first for a glyph.
        var files = Directory.EnumerateFiles(folder, "*.*").Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)).Order().ToList();
        if (files.Count == 0)
        {
            return null;
        }

        var system = new FontSystem();
        foreach (var file in files)
        {
            system.AddFont(File.ReadAllBytes(file));
        }

        return system;
    }

    private static IEnumerable<string> Wrap(SpriteFontBase font, string text, float maxWidth)
    {
        foreach (var paragraph in text.Split('\n'))
        {
            var line = string.Empty;
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                // A word wider than the limit is not split: with the line still empty it is
                // accepted and overflows alone.
                if (line.Length > 0 && font.MeasureString(candidate).X > maxWidth)
                {
                    yield return line;
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }

            // Hands out what is left of the paragraph. An empty paragraph yields an empty string,
            // which keeps blank lines in the message.
            yield return line;
        }
    }
}
