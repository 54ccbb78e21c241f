namespace Rota.Content.Validation;

/// <summary>Faults (file, line, reason) and summary lines gathered by the validators.</summary>
public sealed class ValidationReport
{
    private readonly List<string> _faults = new();
    private readonly List<string> _summary = new();

    public IReadOnlyList<string> Faults => _faults;
    public IReadOnlyList<string> Summary => _summary;
    public bool Ok => _faults.Count == 0;

    /// <param name="line">1-based line number, or 0 when the fault is about the whole file.</param>
    public void Fault(string file, int line, string reason) =>
        _faults.Add(line > 0 ? $"{file}:{line}: {reason}" : $"{file}: {reason}");

    public void Note(string summaryLine) => _summary.Add(summaryLine);
}
