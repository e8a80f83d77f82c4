/*
 * Converts between WAV bytes and audio clips. Decode walks the chunks, remembers the format and
 * returns a clip from the first data chunk that follows it. Encode writes a 44-byte header and
 * 16-bit samples, so a clip read from an 8-bit file is written back as 16-bit.
 */
using System.Buffers.Binary;
using System.Text;

namespace TolviDressUp.Engine;

/// <summary>Reads and writes RIFF WAVE files of 8- or 16-bit PCM, mono or stereo.</summary>
public static class WavCodec
{
    /// <summary>The clip, or null when the bytes are not such a file.</summary>
    public static AudioClip? Decode(ReadOnlySpan<byte> bytes, string name)
    {
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            return null;
        }

        // Zero channels means that no format chunk has been accepted yet; a data chunk met in that
        // state is skipped like an unknown one.
        int channels = 0, rate = 0, bits = 0;
        var offset = 12;
        while (offset + 8 <= bytes.Length)
        {
            var id = bytes.Slice(offset, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(offset + 4, 4));
            var body = offset + 8;
            if (size < 0 || body + size > bytes.Length)
            {
                return null;
            }

            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                var format = BinaryPrimitives.ReadInt16LittleEndian(bytes.Slice(body, 2));
                channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.Slice(body + 2, 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadInt16LittleEndian(bytes.Slice(body + 14, 2));
                // Format 1 is plain PCM; compressed and floating-point files are turned down here.
                if (format != 1 || channels is < 1 or > 2 || rate <= 0 || bits is not (8 or 16))
                {
                    return null;
                }
            }
            else if (id.SequenceEqual("data"u8) && channels > 0)
            {
                var data = bytes.Slice(body, size);
                var samples = bits == 16 ? new short[size / 2] : new short[size];
                for (var i = 0; i < samples.Length; i++)
                {
                    // Eight-bit WAV samples are unsigned with silence at 128, so they are centred
                    // and scaled up: 0 becomes -32768, 128 becomes 0 and 255 becomes 32512.
                    samples[i] = bits == 16
                        ? BinaryPrimitives.ReadInt16LittleEndian(data.Slice(i * 2, 2))
                        : (short)((data[i] - 128) << 8);
                }

                // Drops an incomplete last frame: seven stereo samples become six.
                samples = samples[..(samples.Length / channels * channels)];
                return samples.Length == 0 ? null : new AudioClip(name, samples, channels, rate);
            }

            // Chunks are padded to an even length that their size leaves out, so a size of 5
            // advances by 6.
            offset = body + size + (size & 1);
        }

        return null;
    }

    public static byte[] Encode(AudioClip clip)
    {
        var dataSize = clip.Samples.Length * 2;
        var bytes = new byte[44 + dataSize];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(bytes, 0);
        // The RIFF size leaves out the first eight bytes: 100 samples take 200 bytes, giving 236
        // here and 244 in all.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 36 + dataSize);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(bytes, 8);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), clip.SampleRate);
        // Bytes per second: 44100 Hz in stereo gives 176400.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 16);
        Encoding.ASCII.GetBytes("data").CopyTo(bytes, 36);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), dataSize);
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(44 + (i * 2)), clip.Samples[i]);
        }

        return bytes;
    }
}
