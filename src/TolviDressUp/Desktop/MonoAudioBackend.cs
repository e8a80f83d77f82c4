/*
 * Plays engine clips through the sound device. Open tries the device with a tiny sound and returns
 * either this backend or a silent one with a message. CreateVoice then gives the voices of one
 * clip the same byte array, converted on first use.
 */
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Audio;
using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>Sound through the machine's audio device (OpenAL).</summary>
public sealed class MonoAudioBackend : IAudioBackend
{
    /// <summary>
    /// Weak keys: a clip's bytes can be collected together with the clip.
    /// </summary>
    private readonly ConditionalWeakTable<AudioClip, byte[]> buffers = [];

    private MonoAudioBackend()
    {
    }

    public bool IsSilent => false;

    /// <summary>The device backend, or the silent one and what is wrong when the machine has no sound device; from any thread.</summary>
    public static (IAudioBackend Backend, string? Problem) Open()
    {
        try
        {
            // Four zero bytes are two 16-bit samples, never played; creating them and an instance
            // is enough to make a missing device throw here.
            using var probe = new SoundEffect(new byte[4], 22050, AudioChannels.Mono);
            using var instance = probe.CreateInstance();
            return (new MonoAudioBackend(), null);
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            return (new SilentAudioBackend(), $"No sound device ({e.GetType().Name}: {e.Message}); the game runs silent.");
        }
    }

    public IAudioVoice CreateVoice(AudioClip clip) => new MonoVoice(clip, PcmBytes(clip));

    private byte[] PcmBytes(AudioClip clip)
    {
        if (!buffers.TryGetValue(clip, out var bytes))
        {
            bytes = new byte[clip.Samples.Length * 2];
            // BlockCopy counts bytes, not samples: 3 samples fill 6 bytes.
            Buffer.BlockCopy(clip.Samples, 0, bytes, 0, bytes.Length);
            buffers.Add(clip, bytes);
        }

        return bytes;
    }
}
