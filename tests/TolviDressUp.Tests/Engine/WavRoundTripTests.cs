/*
 * Checks the WAV codec in two ways. One test encodes a clip and decodes it again, holding the two
 * directions to each other. The others give the decoder bytes built by the Wave helper, for input
 * the round trip does not produce: eight-bit samples, a chunk ahead of the data, and data that
 * ends inside a frame.
 */
using System.Buffers.Binary;
using System.Text;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine;

public sealed class WavRoundTripTests
{
    [Theory]
    [InlineData(1, 44100)]
    [InlineData(2, 22050)]
    [InlineData(1, 8000)]
    [InlineData(2, 48000)]
    public void SamplesChannelsAndRateComeBack(int channels, int rate)
    {
        short[] samples = [0, 1, -1, short.MaxValue, short.MinValue, 12345, -12345, 256];
        var clip = new AudioClip("meow", samples, channels, rate);

        var back = WavCodec.Decode(WavCodec.Encode(clip), "meow");

        Assert.NotNull(back);
        Assert.Equal(samples, back.Samples);
        Assert.Equal(channels, back.Channels);
        Assert.Equal(rate, back.SampleRate);
        Assert.Equal(clip.Length, back.Length);
    }

    [Fact]
    public void EightBitSamplesBecomeSixteenBit()
    {
        var bytes = Wave(channels: 1, bits: 8, extraChunk: null, data: [0, 128, 255, 64]);

        var clip = WavCodec.Decode(bytes, "beep");

        Assert.NotNull(clip);
        // Eight-bit WAV samples are unsigned with silence at 128, so each becomes (b - 128) * 256:
        // 255 gives 127 * 256 = 32512.
        Assert.Equal(new short[] { -32768, 0, 32512, -16384 }, clip.Samples);
    }

    [Fact]
    public void ChunksBeforeTheDataAreSkippedWithTheirPadByte()
    {
        // An odd-sized chunk is followed by one pad byte.
        var bytes = Wave(channels: 1, bits: 16, extraChunk: "LIST", data: [1, 0, 2, 0]);

        var clip = WavCodec.Decode(bytes, "tagged");

        Assert.NotNull(clip);
        Assert.Equal(new short[] { 1, 2 }, clip.Samples);
    }

    [Fact]
    public void AStereoFileWithAHalfFrameLosesOnlyTheHalfFrame()
    {
        // A stereo frame takes four bytes here, so six bytes hold one and a half and the lone
        // sample 3 must go.
        var bytes = Wave(channels: 2, bits: 16, extraChunk: null, data: [1, 0, 2, 0, 3, 0]);

        var clip = WavCodec.Decode(bytes, "odd");

        Assert.NotNull(clip);
        Assert.Equal(new short[] { 1, 2 }, clip.Samples);
        Assert.Equal(1, clip.FrameCount);
    }

    private static byte[] Wave(int channels, int bits, string? extraChunk, byte[] data)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        writer.Write(0);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(11025);
        writer.Write(11025 * channels * bits / 8);
        writer.Write((short)(channels * bits / 8));
        writer.Write((short)bits);
        if (extraChunk is not null)
        {
            writer.Write(Encoding.ASCII.GetBytes(extraChunk));
            writer.Write(3);
            // The declared size counts the three payload bytes but not the zero pad. A reader
            // moving on by three would look for the data tag one byte early.
            writer.Write(new byte[] { 9, 9, 9, 0 });
        }

        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(data.Length);
        writer.Write(data);
        writer.Flush();
        var bytes = stream.ToArray();
        // The total is known only now, so it replaces the zero written at offset 4. It leaves out
        // the eight bytes of the RIFF tag and this field.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }
}
