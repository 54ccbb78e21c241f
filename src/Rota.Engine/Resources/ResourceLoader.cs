using System.Text;
using Rota.Engine.Audio;
using Rota.Engine.Diagnostics;
using Rota.Engine.Drawing;

namespace Rota.Engine.Resources;

/// <summary>
/// Text, picture and sound resources by the game's paths under the content folder, without
/// the extension: "Levels/level12" is Levels/level12.txt, "Backgrounds/ana menu" a .png,
/// "Audio/Correct" a .wav or else an .ogg. Names are compared in Unicode NFC and otherwise exactly
/// ("İ" and "I" differ). A missing resource, or a path that would leave the content folder, logs
/// one line naming the path and gives null; nothing here throws. Safe on any thread (a scene
/// built ahead loads beside the frame).
/// </summary>
public sealed class ResourceLoader
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly ITextureSource _textures;
    private readonly Log _log;
    private readonly ContentIndex _index;
    private readonly Dictionary<string, Texture?> _textureCache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip?> _clipCache = new(StringComparer.Ordinal);
    // the caches and the folder listings
    private readonly Lock _gate = new();

    public ResourceLoader(string contentDirectory, ITextureSource textures, Log log)
    {
        ContentDirectory = contentDirectory;
        _textures = textures;
        _log = log;
        _index = new ContentIndex(contentDirectory);
    }

    public string ContentDirectory { get; }

    /// <summary>
    /// The file's text decoded as UTF-8 exactly as stored (line ends kept, a leading byte-order
    /// mark dropped); null when missing or not valid UTF-8. Read afresh on every call.
    /// <paramref name="extension"/> names data files that are not .txt ("Dictionary/meanings", ".tsv").
    /// </summary>
    public string? LoadText(string path, string extension = ".txt")
    {
        string? file;
        lock (_gate)
            file = Resolve(path, "text", extension);
        if (file == null)
            return null;
        try
        {
            var bytes = File.ReadAllBytes(file);
            var start = bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
            return StrictUtf8.GetString(bytes, start, bytes.Length - start);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            _log.Warn($"text resource '{path}' cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Whether a picture lies at <paramref name="path"/>, asked without loading it and without a log line for a miss.</summary>
    public bool HasPicture(string path)
    {
        if (ResourcePath.Split(path, out _) is not { } segments)
            return false;
        lock (_gate)
            return _index.Find(segments, ".png") != null;
    }

    /// <summary>The picture, loaded once per path; a miss is logged once and stays null.</summary>
    public Texture? LoadTexture(string path)
    {
        var key = CacheKey(path);
        // reading a picture's size is all a load does, so holding the lock through it costs little
        lock (_gate)
            return LoadTextureLocked(path, key);
    }

    private Texture? LoadTextureLocked(string path, string key)
    {
        if (_textureCache.TryGetValue(key, out var cached))
            return cached;
        Texture? texture = null;
        var file = Resolve(path, "picture", ".png");
        if (file != null)
        {
            try
            {
                texture = _textures.Load(file);
            }
            catch (Exception e)
            {
                _log.Warn($"picture '{path}' cannot be loaded: {e.Message}");
            }
            if (texture == null)
                _log.Warn($"picture '{path}' is not a readable picture");
        }
        _textureCache[key] = texture;
        return texture;
    }

    /// <summary>
    /// The sound, one clip object per path, named after its file ("Audio/Correct" is "Correct").
    /// The audio system decodes it on first play; a miss is logged once and stays null.
    /// </summary>
    public AudioClip? LoadClip(string path)
    {
        var key = CacheKey(path);
        lock (_gate)
        {
            if (_clipCache.TryGetValue(key, out var cached))
                return cached;
            var file = Resolve(path, "sound", ".wav", ".ogg");
            var clip = file == null ? null : new AudioClip(key[(key.LastIndexOfAny(['/', '\\']) + 1)..], file);
            _clipCache[key] = clip;
            return clip;
        }
    }

    private string? Resolve(string path, string kind, params ReadOnlySpan<string> extensions)
    {
        var segments = ResourcePath.Split(path, out var reason);
        if (segments == null)
        {
            _log.Warn($"{kind} resource '{path}' refused: {reason}");
            return null;
        }
        foreach (var extension in extensions)
        {
            var file = _index.Find(segments, extension);
            if (file != null)
                return file;
        }
        _log.Warn($"{kind} resource '{path}' not found under {ContentDirectory}");
        return null;
    }

    private static string CacheKey(string path) => path.Normalize(NormalizationForm.FormC);
}
