/*
 * Makes voices that play clips through MonoGame's SoundEffect, once Create has proved that a sound
 * can be made on this machine. Voices of the same clip share one byte array, converted at the
 * first request.
 */
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Audio;
using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>Sound through the machine's audio device (OpenAL).</summary>
public sealed class MonoAudioBackend : IAudioBackend
{
    /// <summary>
    /// Keys are held weakly, so caching a clip's bytes does not keep the clip alive.
    /// </summary>
    private readonly ConditionalWeakTable<AudioClip, byte[]> buffers = [];

    private MonoAudioBackend()
    {
    }

    public bool IsSilent => false;

    /// <summary>The device backend, or the silent one (with a warning) when the machine has no sound device.</summary>
    public static IAudioBackend Create(Log log)
    {
        try
        {
            // Four zero bytes are two 16-bit mono samples. Building the sound and an instance
            // makes a missing device throw here, without playing anything.
            using var probe = new SoundEffect(new byte[4], 22050, AudioChannels.Mono);
            using var instance = probe.CreateInstance();
            return new MonoAudioBackend();
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            log.Warning($"No sound device ({e.GetType().Name}: {e.Message}); the game runs silent.");
            return new SilentAudioBackend();
        }
    }

    public IAudioVoice CreateVoice(AudioClip clip) => new MonoVoice(clip, PcmBytes(clip));

    private byte[] PcmBytes(AudioClip clip)
    {
        if (!buffers.TryGetValue(clip, out var bytes))
        {
            // BlockCopy counts in bytes and each sample takes two, so 1000 samples need 2000. The
            // copy is not renewed if the samples change later.
            bytes = new byte[clip.Samples.Length * 2];
            Buffer.BlockCopy(clip.Samples, 0, bytes, 0, bytes.Length);
            buffers.Add(clip, bytes);
        }

        return bytes;
    }
}
