namespace Rota.Engine.Scripting;

/// <summary>One command of a play script with its 1-based line number.</summary>
public sealed record ScriptLine(int Number, string Command, IReadOnlyList<string> Arguments, string Text);

/// <summary>A script that cannot be read or a line that cannot be carried out: "file:line: reason".</summary>
public sealed class ScriptException(string file, int line, string reason)
    : Exception(line > 0 ? $"{file}:{line}: {reason}" : $"{file}: {reason}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Reason { get; } = reason;
}
