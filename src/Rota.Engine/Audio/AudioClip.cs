namespace Rota.Engine.Audio;

/// <summary>
/// A sound file known by name ("Correct"). The audio system decodes it on the device when it is
/// first played (or its length is asked), once per clip object.
/// </summary>
public sealed class AudioClip(string name, string filePath)
{
    /// <summary>The file name without folder and extension; what recordings and logs show.</summary>
    public string Name { get; } = name;

    /// <summary>Full path of the .wav or .ogg file.</summary>
    public string FilePath { get; } = filePath;

    public override string ToString() => Name;
}
