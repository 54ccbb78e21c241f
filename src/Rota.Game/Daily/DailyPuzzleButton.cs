using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Shared;

namespace Rota.Game.Daily;

/// <summary>
/// The menu's daily puzzle button: it names today's date and wears a mark once today's puzzle
/// is solved. It follows the clock, so a menu left open past midnight shows the new day.
/// </summary>
public sealed class DailyPuzzleButton : Component
{
    public UiLabel DateText = null!;
    public ViewObject SolvedMark = null!;

    private DailyStreak _streak = null!;
    private DateOnly _shownDate;
    private bool _shownSolved;

    protected override void Start()
    {
        _streak = new DailyStreak(Host.Settings);
        Show(true);
    }

    protected override void Update(float deltaSeconds) => Show(false);

    private void Show(bool always)
    {
        var today = DateOnly.FromDateTime(Host.Clock.Now);
        var solved = _streak.IsSolved(today);
        if (!always && today == _shownDate && solved == _shownSolved)
            return;
        (_shownDate, _shownSolved) = (today, solved);
        DateText.Text = GameTexts.DailyDate(today);
        SolvedMark.SetActive(solved);
    }
}
