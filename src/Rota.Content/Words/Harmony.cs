namespace Rota.Content.Words;

/// <summary>Vowel harmony: whether a word's last vowel is a back vowel (A I O U), which picks -mak over -mek.</summary>
public static class Harmony
{
    public static bool IsBack(string word) => word.LastOrDefault(c => "AEIİOÖUÜ".Contains(c)) is 'A' or 'I' or 'O' or 'U';
}
