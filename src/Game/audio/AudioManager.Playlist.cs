using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The clips the manager knows by name, and loading them from the package or an address.</summary>
public sealed partial class AudioManager
{
    private static readonly HttpClient Downloads = new() { Timeout = TimeSpan.FromSeconds(30) };

    public AudioClip? GetClipFromPlaylist(string name)
    {
        var clip = _playlist.Find(c => c.Name == name);
        if (clip is null)
        {
            Log.Warning(name + " does not exist in the playlist.");
        }

        return clip;
    }

    public void AddToPlaylist(AudioClip? clip)
    {
        if (clip is not null)
        {
            _playlist.Add(clip);
        }
    }

    public void RemoveFromPlaylist(AudioClip? clip)
    {
        if (clip is not null && _playlist.FindIndex(c => c.Name == clip.Name) is var index and >= 0)
        {
            _playlist.RemoveAt(index);
            _playlist.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        }
    }

    public void EmptyPlaylist() => _playlist.Clear();

    /// <summary>Adds every sound in the package folder <paramref name="path"/>; with <paramref name="overwrite"/> the playlist is emptied first when any was found.</summary>
    public void LoadPlaylist(string path, bool overwrite)
    {
        var folder = World.Resources.ResolvePath(path);
        var clips = new List<AudioClip>();
        if (folder is not null && Directory.Exists(folder))
        {
            // Decoded side by side: the first scene waits for the whole playlist.
            clips.AddRange(Directory.EnumerateFiles(folder, "*.wav").Order(StringComparer.Ordinal).AsParallel().AsOrdered()
                .Select(file => WavCodec.Decode(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(file)))
                .OfType<AudioClip>());
        }

        if (overwrite && clips.Count > 0)
        {
            _playlist.Clear();
        }

        _playlist.AddRange(clips);
    }

    /// <summary>A packaged sound by its name under "Audio/"; none (and an error line) when the package lacks it.</summary>
    public AudioClip? LoadClip(string path, bool add_to_playlist)
    {
        var clip = World.Resources.Exists("Audio/" + path + ".wav") ? World.Resources.LoadAudioClip(path) : null;
        if (clip is null)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "AudioClip '{0}' not found at location {1}", path, World.Resources.PackageRoot + "/Resources/" + path));
            return null;
        }

        if (add_to_playlist)
        {
            AddToPlaylist(clip);
        }

        return clip;
    }

    /// <summary>Downloads a sound from a web or file address; <paramref name="callback"/> gets it (or none) on a later frame.</summary>
    public void LoadClip(string path, AudioType audio_type, bool add_to_playlist, Action<AudioClip?>? callback) =>
        StartCoroutine(LoadAudioClipFromUrl(path, audio_type, clip =>
        {
            if (clip is not null && add_to_playlist)
            {
                AddToPlaylist(clip);
            }

            callback?.Invoke(clip);
        }));

    public IEnumerator LoadAudioClipFromUrl(string audio_url, AudioType audio_type, Action<AudioClip?> callback)
    {
        using var request = Download(audio_url);
        while (!request.IsCompleted)
        {
            yield return null;
        }

        AudioClip? clip = null;
        if (request.IsCompletedSuccessfully && audio_type == AudioType.WAV)
        {
            clip = WavCodec.Decode(request.Result, Path.GetFileNameWithoutExtension(new Uri(audio_url).AbsolutePath));
        }
        else
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Error downloading audio clip at {0} : {1}", audio_url, request.Exception?.GetBaseException().Message ?? "not a " + audio_type + " clip"));
        }

        callback(clip);
    }

    // Only web and file addresses: an address from outside never reaches anything else.
    private static Task<byte[]> Download(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return Task.FromException<byte[]>(new ArgumentException("not an address"));
        }

        return uri.Scheme switch
        {
            "http" or "https" => Downloads.GetByteArrayAsync(uri),
            "file" => File.ReadAllBytesAsync(uri.LocalPath),
            _ => Task.FromException<byte[]>(new ArgumentException("only web and file addresses are downloaded")),
        };
    }
}
