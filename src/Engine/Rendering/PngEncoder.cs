/*
 * Builds a complete PNG in memory: signature, then the IHDR, IDAT and IEND chunks in that order.
 * Encode filters each row against the one above and compresses all rows as one zlib stream, and
 * WriteChunk frames each chunk with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace TolviDressUp.Engine;

/// <summary>Writes 8-bit RGBA PNG files.</summary>
public static class PngEncoder
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>
    /// Expects four bytes a pixel, top row first and without padding between rows; a span shorter
    /// than width * height * 4 makes Slice throw.
    /// </summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        using var output = new MemoryStream();
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(output, "IHDR", header);

        using (var compressed = new MemoryStream())
        {
            // Disposing the zlib stream writes its last bytes, so this block must end before the
            // length is read; leaveOpen keeps the memory stream usable after that.
            using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
            {
                var stride = width * 4;
                var row = new byte[stride + 1];
                // Starts as zeros, so the first row is stored unchanged, as PNG defines for a row
                // with none above it.
                var previous = new byte[stride];
                for (var y = 0; y < height; y++)
                {
                    // "Up" filter: rows of flat art compress far better against the row above.
                    var line = rgba.Slice(y * stride, stride);
                    row[0] = 2;
                    for (var i = 0; i < stride; i++)
                    {
                        // The difference wraps to a byte: 3 under 250 gives -247, stored as 9, and
                        // a decoder gets back 250 + 9 = 259, which is 3.
                        row[i + 1] = (byte)(line[i] - previous[i]);
                    }

                    zlib.Write(row);
                    line.CopyTo(previous);
                }
            }

            // GetBuffer returns the whole backing array, so it is cut to the bytes written.
            WriteChunk(output, "IDAT", compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        }

        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum runs over the type and the data but not the length; the inversion is
        // applied once at each end, so the two calls chain as one run.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // Eight shift steps per byte value with the bit-reversed CRC-32 polynomial, so
                // that Crc can take a whole byte at a time.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
