using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>
/// The sound device, opened on a worker thread while the window and the first scene are made: opening it takes a
/// good part of the start, and nothing is heard before the first scene plays. The first use waits for it, and says
/// then (on the game's thread) when the machine has no device.
/// </summary>
internal sealed class OpeningAudioBackend : IAudioBackend
{
    private readonly Task<(IAudioBackend Backend, string? Problem)> opening;
    private readonly Log log;
    private IAudioBackend? device;

    private OpeningAudioBackend(Log log)
    {
        this.log = log;
        opening = Task.Run(MonoAudioBackend.Open);
    }

    public bool IsSilent => Device.IsSilent;

    private IAudioBackend Device
    {
        get
        {
            if (device is null)
            {
                var (backend, problem) = opening.GetAwaiter().GetResult();
                if (problem is not null)
                {
                    log.Warning(problem);
                }

                device = backend;
            }

            return device;
        }
    }

    public static IAudioBackend Start(Log log) => new OpeningAudioBackend(log);

    public IAudioVoice CreateVoice(AudioClip clip) => Device.CreateVoice(clip);
}
