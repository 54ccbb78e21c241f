namespace Rota.Game.Data;

/// <summary>"levelLetters": the wheel letters of level N are entry N−1. Only "*" separates entries (a line break belongs to the entry it stands in); empty entries are dropped.</summary>
public static class LevelLettersFile
{
    public static List<string> Read(string text) => [.. text.Split('*', StringSplitOptions.RemoveEmptyEntries)];
}
