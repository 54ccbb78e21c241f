using System.Globalization;

namespace Rota.Engine.Platform;

/// <summary>
/// Local date and time as the game sees it: a start moment (the machine's, or one given on the
/// command line) advanced by game time, so scripted runs see the same dates every time.
/// </summary>
public sealed class GameClock
{
    private readonly DateTime _startLocal;
    private readonly Func<double> _gameSeconds;

    public GameClock(DateTime startLocal, Func<double> gameSeconds, CultureInfo culture)
    {
        _startLocal = startLocal;
        _gameSeconds = gameSeconds;
        Culture = culture;
    }

    /// <summary>The culture used to format and parse dates (the player's, Turkish by default).</summary>
    public CultureInfo Culture { get; }

    public DateTime Now => _startLocal.AddSeconds(_gameSeconds());

    public string Format(DateTime value) => value.ToString(Culture);

    /// <summary>Parses a date written by <see cref="Format"/>; false for anything else.</summary>
    public bool TryParse(string text, out DateTime value) =>
        DateTime.TryParse(text, Culture, DateTimeStyles.None, out value);
}
