using Rota.Content.Validation;

namespace Rota.Content.Art;

public static class ArtValidator
{
    public static void Check(string contentDir, ValidationReport report)
    {
    }
}
