namespace Rota.Engine.Audio;

/// <summary>A loaded sound: its resource name, length and the device's handle.</summary>
public sealed class AudioClip(string name, float lengthSeconds, object? handle)
{
    public string Name { get; } = name;
    public float LengthSeconds { get; } = lengthSeconds;
    public object? Handle { get; } = handle;
    public override string ToString() => Name;
}
