namespace Rota.Crossword;

/// <summary>A word placed on the grid: its first letter's row and column and its direction.</summary>
public sealed record PlacedWord(string Word, int Row, int Column, bool Across)
{
    public (int Row, int Column) Cell(int letter) => Across ? (Row, Column + letter) : (Row + letter, Column);
}

/// <summary>
/// Builds a crossword by adding words one at a time where they cross letters already on the board.
/// The placement rules keep it a real crossword: a new word must cross at least one word, may not run
/// into or alongside another word, and shares a cell only where the two words cross.
/// </summary>
public sealed class CrosswordLayout
{
    public const int MaxSide = 9;
    private const int Board = 2 * MaxSide + 12;
    private const int Origin = Board / 2;

    private readonly char[,] _letters = new char[Board, Board];
    private readonly bool[,] _across = new bool[Board, Board];
    private readonly bool[,] _down = new bool[Board, Board];
    private readonly List<PlacedWord> _words = new();
    private int _top = Origin, _bottom = Origin, _left = Origin, _right = Origin;

    public IReadOnlyList<PlacedWord> Words => _words;
    public int FilledCells { get; private set; }
    public int Rows => _words.Count == 0 ? 0 : _bottom - _top + 1;
    public int Columns => _words.Count == 0 ? 0 : _right - _left + 1;

    public static CrosswordLayout StartWith(string word)
    {
        var layout = new CrosswordLayout();
        layout.Put(new PlacedWord(word, Origin, Origin - word.Length / 2, true));
        return layout;
    }

    /// <summary>Every legal placement of the word that crosses the board.</summary>
    public IEnumerable<PlacedWord> Placements(string word)
    {
        var seen = new HashSet<PlacedWord>();
        for (var r = _top; r <= _bottom; r++)
        {
            for (var c = _left; c <= _right; c++)
            {
                var letter = _letters[r, c];
                if (letter == '\0')
                    continue;
                for (var i = 0; i < word.Length; i++)
                {
                    if (word[i] != letter)
                        continue;
                    // The crossing cell is free in one direction only; try the word in that direction.
                    var placed = _across[r, c]
                        ? new PlacedWord(word, r - i, c, false)
                        : new PlacedWord(word, r, c - i, true);
                    if (seen.Add(placed) && Fits(placed))
                        yield return placed;
                }
            }
        }
    }

    public void Put(PlacedWord placed)
    {
        for (var i = 0; i < placed.Word.Length; i++)
        {
            var (r, c) = placed.Cell(i);
            if (_letters[r, c] == '\0')
                FilledCells++;
            _letters[r, c] = placed.Word[i];
            if (placed.Across) _across[r, c] = true; else _down[r, c] = true;
            if (_words.Count == 0 && i == 0)
            {
                _top = _bottom = r;
                _left = _right = c;
            }
            _top = Math.Min(_top, r);
            _bottom = Math.Max(_bottom, r);
            _left = Math.Min(_left, c);
            _right = Math.Max(_right, c);
        }
        _words.Add(placed);
    }

    /// <summary>Rows and columns the board would span with this word added.</summary>
    public (int Rows, int Columns) SizeWith(PlacedWord placed)
    {
        var (endRow, endColumn) = placed.Cell(placed.Word.Length - 1);
        var rows = Math.Max(_bottom, endRow) - Math.Min(_top, placed.Row) + 1;
        var columns = Math.Max(_right, endColumn) - Math.Min(_left, placed.Column) + 1;
        return (rows, columns);
    }

    public int Crossings(PlacedWord placed)
    {
        var count = 0;
        for (var i = 0; i < placed.Word.Length; i++)
        {
            var (r, c) = placed.Cell(i);
            if (_letters[r, c] != '\0')
                count++;
        }
        return count;
    }

    private bool Fits(PlacedWord placed)
    {
        var word = placed.Word;
        var (dr, dc) = placed.Across ? (0, 1) : (1, 0);
        var (endRow, endColumn) = placed.Cell(word.Length - 1);
        if (placed.Row < 1 || placed.Column < 1 || endRow >= Board - 1 || endColumn >= Board - 1)
            return false;
        if (Filled(placed.Row - dr, placed.Column - dc) || Filled(endRow + dr, endColumn + dc))
            return false; // would run into another word
        var crossings = 0;
        for (var i = 0; i < word.Length; i++)
        {
            var (r, c) = placed.Cell(i);
            var existing = _letters[r, c];
            if (existing != '\0')
            {
                if (existing != word[i] || (placed.Across ? _across[r, c] : _down[r, c]))
                    return false;
                crossings++;
            }
            else if (Filled(r + dc, c + dr) || Filled(r - dc, c - dr))
                return false; // a new letter may not touch a word alongside
        }
        if (crossings == 0 || crossings == word.Length)
            return false;
        var (rows, columns) = SizeWith(placed);
        return rows <= MaxSide && columns <= MaxSide;
    }

    private bool Filled(int r, int c) => _letters[r, c] != '\0';

    /// <summary>The grid line of the level file ("0" for no cell) and each word's cell numbers.</summary>
    public (string Grid, IReadOnlyList<int[]> Indexes) ToGrid()
    {
        var columns = Columns;
        var grid = new System.Text.StringBuilder();
        for (var r = _top; r <= _bottom; r++)
        {
            for (var c = _left; c <= _right; c++)
                grid.Append(_letters[r, c] == '\0' ? '0' : _letters[r, c]);
        }
        var indexes = _words
            .Select(w => Enumerable.Range(0, w.Word.Length).Select(i =>
            {
                var (r, c) = w.Cell(i);
                return (r - _top) * columns + (c - _left);
            }).ToArray())
            .ToList();
        return (grid.ToString(), indexes);
    }
}
