using System.Collections;
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Routines;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;
using Rota.Engine.World;
using Rota.Game.Data;
using Rota.Game.Meta;
using Rota.Game.Progression;

namespace Rota.Game.Board;

/// <summary>The crossword grid: its cells, their fit on screen, their pop-in, and the lookups other parts use.</summary>
public sealed partial class GameController
{
    /// <summary>Countries whose closed cells are dark, as their backgrounds are bright (exact names).</summary>
    private static readonly string[] DarkBoxCountries = ["Japonya", "Nepal", "Ukrayna", "Palau", "İtalya"];

    public Template CrosswordLetterBox = null!;
    public Color DarkBoxColor;
    public Color LightBoxColor;
    public Color CurrentBoxColor;

    /// <summary>The grid's size against one world unit a cell, as last fitted.</summary>
    private float _gridFit = 1;

    /// <summary>Builds, colours, fits and centres the cells of the current level, then pops them in.</summary>
    public void SetupCrossword()
    {
        var country = BoardCountry;
        CurrentBoxColor = country != null && DarkBoxCountries.Contains(country.Name, StringComparer.Ordinal) ? DarkBoxColor : LightBoxColor;

        var columns = ColumnCount;
        for (var k = 0; k < CrosswordData.Count; k++)
        {
            if (CrosswordData[k] == "0")
                continue;
            var cell = CrosswordLetterBox(Scene, CrosswordRoot);
            cell.Position = new Vector3(k % columns, -(k / columns), 0);
            cell.GetComponent<SpriteRenderer>()!.Color = CurrentBoxColor;
            var index = k;
            var letter = CrosswordData[k];
            cell.AddComponent<CrosswordBox>(b =>
            {
                b.Index = index;
                b.Letter = letter;
            });
            CrosswordBoxes.Add(cell);
        }

        FitGrid(Layout);
        // restored before anything can be played, so a word found early is never applied twice;
        // the restored letters sit on their cells and pop in with them
        ParseStoredCopyLetters();
        StartRoutine(BoxAnimation(), nameof(BoxAnimation));
    }

    /// <summary>The window changed shape: the wheel and the grid go where the new layout puts them.</summary>
    public void FollowLayout(BoardLayout layout)
    {
        PlaceWheel(layout);
        FitGrid(layout);
    }

    /// <summary>
    /// Scales and centres the grid in the layout's grid area: as large as the area lets it, up to
    /// the layout's largest cell. Flying letters take the grid's scale.
    /// </summary>
    public void FitGrid(BoardLayout layout)
    {
        if (CrosswordBoxes.Count == 0 || ColumnCount <= 0)
            return;
        var columns = ColumnCount;
        int minColumn = int.MaxValue, maxColumn = int.MinValue, minRow = int.MaxValue, maxRow = int.MinValue;
        foreach (var cell in CrosswordBoxes)
        {
            var k = cell.GetComponent<CrosswordBox>()!.Index;
            minColumn = Math.Min(minColumn, k % columns);
            maxColumn = Math.Max(maxColumn, k % columns);
            minRow = Math.Min(minRow, k / columns);
            maxRow = Math.Max(maxRow, k / columns);
        }
        var width = maxColumn - minColumn + 1;
        var height = maxRow - minRow + 1;
        var fit = MathF.Min(MathF.Min(layout.GridArea.X / width, layout.GridArea.Y / height), layout.MaxCellSize);
        CopyWordScale = CopyWordScale / _gridFit * fit;
        _gridFit = fit;
        CrosswordRoot.LocalScale = new Vector3(fit);
        CrosswordRoot.Position = new Vector3(layout.GridCentre.X - fit * (minColumn + maxColumn) / 2f, layout.GridCentre.Y + fit * (minRow + maxRow) / 2f, 0);
    }

    /// <summary>The cells pop in row by row, 0.02 s apart, with the letters restored on them.</summary>
    public IEnumerator BoxAnimation()
    {
        AudioManager.Of(Host)!.PlayGameStartSound();
        foreach (var cell in CrosswordBoxes)
            cell.LocalScale = Vector3.Zero;
        CrosswordRoot.SetActive(true);
        foreach (var cell in CrosswordBoxes)
        {
            cell.ScaleTo(Vector3.One, 0.5f).SetEase(Ease.OutExpo);
            yield return Wait.Seconds(0.02f);
        }
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Hides the cells one by one, then the grid.</summary>
    public IEnumerator HideBoxes()
    {
        foreach (var cell in CrosswordBoxes)
        {
            cell.SetActive(false);
            yield return Wait.Seconds(0.02f);
        }
        CrosswordRoot.SetActive(false);
    }

    /// <summary>The first cell with this number, or null (positions marked "0" have none).</summary>
    public ViewObject? GetCrosswordBoxFromIndex(int index)
    {
        foreach (var cell in CrosswordBoxes)
        {
            if (cell.GetComponent<CrosswordBox>() is { } box && box.Index == index)
                return cell;
        }
        return null;
    }

    /// <summary>The first crossword word spelled exactly <paramref name="word"/>, or null.</summary>
    public CrosswordWord? GetCrosswordWord(string word)
    {
        foreach (var w in CrosswordWords)
        {
            if (string.Equals(w.Word, word, StringComparison.Ordinal))
                return w;
        }
        return null;
    }

    /// <summary>Puts a letter on a cell (entry 0 the cell, entry 1 the letter), replacing a letter already there.</summary>
    public void ChangeBoxColor(List<ViewObject> objects)
    {
        var (cell, letter) = (objects[0], objects[1]);
        if (cell.IsDestroyed || letter.IsDestroyed)
            return;
        if (cell.Children.Count > 0)
            cell.Children[0].Destroy();
        letter.SetParent(cell, keepWorld: true);
        // on its cell the cell is the tile
        letter.FindChild(FlightTileName)?.SetActive(false);
    }
}
