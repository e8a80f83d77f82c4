namespace TolviDressUp.Engine;

/// <summary>
/// The application package: single sprites by path ("Sprites/BG/bg_001"), packed atlases by name
/// ("SpriteAtlas/&lt;name&gt;.json" and its pages), texts and audio clips ("Audio/&lt;name&gt;.wav"). A missing
/// or unreadable resource yields null and one error line. A single sprite may have a twice-as-large twin under
/// "Sprites2x/" with the same path; its texture's <see cref="Texture.Detail"/> reads it when a large picture is drawn.
/// </summary>
public sealed class ResourceStore(string packageRoot, Log log)
{
    public const string SpritesFolder = "Sprites/";
    public const string DetailFolder = "Sprites2x/";

    /// <summary>How many times larger a sprite's twin is.</summary>
    public const int DetailScale = 2;

    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteAtlas> atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    // Without the trailing separator of "Package/", or no path would ever fall inside it.
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(packageRoot));

    public string PackageRoot => root;

    /// <summary>The full path of a package file, or null when the path would leave the package.</summary>
    public string? ResolvePath(string relativePath)
    {
        if (string.IsNullOrWhiteSpace(relativePath) || Path.IsPathRooted(relativePath))
        {
            return null;
        }

        var full = Path.GetFullPath(Path.Combine(root, relativePath));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    public bool Exists(string relativePath) => ResolvePath(relativePath) is { } path && File.Exists(path);

    public byte[]? LoadBytes(string relativePath)
    {
        var path = ResolvePath(relativePath);
        if (path is null || !File.Exists(path))
        {
            log.Error($"Resource not found: {relativePath}");
            return null;
        }

        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Resource {relativePath} cannot be read: {e.Message}");
            return null;
        }
    }

    public string? LoadText(string relativePath)
    {
        var bytes = LoadBytes(relativePath);
        return bytes is null ? null : System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
    }

    public Texture? LoadTexture(string relativePath) => LoadTexture(relativePath, Texture.Decode);

    /// <summary>Where the twice-as-large twin of a single sprite's file lives: "Sprites/A/b.png" has "Sprites2x/A/b.png".</summary>
    public static string DetailPathOf(string spritePath) =>
        spritePath.StartsWith(SpritesFolder, StringComparison.Ordinal) ? DetailFolder + spritePath[SpritesFolder.Length..] : spritePath;

    private Texture? LoadTexture(string relativePath, Func<byte[], string, Texture?> decode)
    {
        var path = WithExtension(relativePath, ".png");
        if (textures.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var bytes = LoadBytes(path);
        if (bytes is null)
        {
            return null;
        }

        var texture = decode(bytes, Path.GetFileNameWithoutExtension(path));
        if (texture is null)
        {
            log.Error($"Resource {path} is not a picture.");
            return null;
        }

        if (path.StartsWith(SpritesFolder, StringComparison.Ordinal))
        {
            texture.DetailSource = () => LoadDetail(DetailPathOf(path), texture);
        }

        textures[path] = texture;
        return texture;
    }

    // Read each time it is asked for and not kept here: a large picture needs it only while it is drawn. Quietly
    // none when the package has no twin of that size, so drawing goes on with the sprite itself. Safe on any thread.
    private Texture? LoadDetail(string path, Texture of)
    {
        if (ResolvePath(path) is not { } full || !File.Exists(full))
        {
            return null;
        }

        try
        {
            var detail = Texture.Decode(File.ReadAllBytes(full), Path.GetFileNameWithoutExtension(path));
            return detail is { } d && d.Width == of.Width * DetailScale && d.Height == of.Height * DetailScale ? d : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A whole picture as a sprite with a centred pivot.</summary>
    public Sprite? LoadSprite(string relativePath) =>
        LoadTexture(relativePath) is { } texture ? Sprite.FromTexture(texture) : null;

    public SpriteAtlas? LoadAtlas(string name)
    {
        if (atlases.TryGetValue(name, out var cached))
        {
            return cached;
        }

        var descriptionPath = $"SpriteAtlas/{name}.json";
        var text = LoadText(descriptionPath);
        if (text is null)
        {
            return null;
        }

        var description = SpriteAtlasFile.Parse(text);
        if (description is null)
        {
            log.Error($"Atlas {descriptionPath} does not parse.");
            return null;
        }

        var pages = new List<Texture>();
        foreach (var page in description.Pages)
        {
            // A page is decoded when something on it is first drawn: most screens use few of the pages.
            var texture = LoadTexture($"SpriteAtlas/{page}", Texture.DecodeWhenUsed);
            if (texture is null)
            {
                return null;
            }

            pages.Add(texture);
        }

        var atlas = description.Build(name, pages);
        if (atlas is null)
        {
            log.Error($"Atlas {descriptionPath} names a page or area that is not there.");
            return null;
        }

        atlases[name] = atlas;
        return atlas;
    }

    public AudioClip? LoadAudioClip(string name)
    {
        if (clips.TryGetValue(name, out var cached))
        {
            return cached;
        }

        var path = WithExtension($"Audio/{name}", ".wav");
        var bytes = LoadBytes(path);
        if (bytes is null)
        {
            return null;
        }

        var clip = WavCodec.Decode(bytes, name);
        if (clip is null)
        {
            log.Error($"Resource {path} is not a PCM wave file.");
            return null;
        }

        clips[name] = clip;
        return clip;
    }

    /// <summary>Starts a load that completes on a later frame; poll <see cref="ResourceRequest{T}.IsDone"/>.</summary>
    public ResourceRequest<T> LoadAsync<T>(Func<ResourceStore, T?> load, Time time)
        where T : class => new(() => load(this), time);

    private static string WithExtension(string path, string extension) =>
        Path.HasExtension(path) ? path : path + extension;
}
