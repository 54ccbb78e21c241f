using Rota.Content.Validation;

namespace Rota.Content.Audio;

public static class AudioValidator
{
    public static void Check(string contentDir, ValidationReport report)
    {
    }
}
