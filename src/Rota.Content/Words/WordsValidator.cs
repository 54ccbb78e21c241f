using Rota.Content.Validation;

namespace Rota.Content.Words;

public static class WordsValidator
{
    public static void Check(string contentDir, ValidationReport report)
    {
    }
}
