using System.Numerics;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Board;

namespace Rota.Game.Scenes;

/// <summary>
/// Places the level screen's controls where the board's layout puts them, and has the board
/// follow, whenever the window changes size or shape; the top bar's outer buttons move in from
/// the window's edges when the window is wider than the play.
/// </summary>
internal sealed class LevelScreenArrangement : Component
{
    /// <summary>The word area holds the plate this far below its own centre.</summary>
    public static readonly Vector2 PlateInWordArea = new(0, -26);

    public RectTransform WordArea = null!;
    public RectTransform Shuffle = null!;
    public RectTransform Meanings = null!;
    public RectTransform ExtraWords = null!;
    public RectTransform Hint = null!;
    public RectTransform LessonHint = null!;
    public RectTransform RewardedHint = null!;
    public RectTransform Praise = null!;
    public RectTransform LevelTitle = null!;
    public RectTransform[] TopLeft = [];
    public RectTransform[] TopRight = [];
    public GameController Board = null!;

    private Vector2[] _topLeftHome = [];
    private Vector2[] _topRightHome = [];
    private int _arrangedVersion = -1;

    protected override void Awake()
    {
        _topLeftHome = TopLeft.Select(r => r.AnchoredPosition).ToArray();
        _topRightHome = TopRight.Select(r => r.AnchoredPosition).ToArray();
    }

    protected override void Update(float deltaSeconds)
    {
        if (Host.Screen.Version == _arrangedVersion)
            return;
        _arrangedVersion = Host.Screen.Version;
        var layout = Board.Layout;
        WordArea.AnchoredPosition = layout.WordPlate - PlateInWordArea;
        Shuffle.AnchoredPosition = layout.Shuffle;
        Meanings.AnchoredPosition = layout.Meanings;
        ExtraWords.AnchoredPosition = layout.ExtraWords;
        Hint.AnchoredPosition = layout.Hint;
        LessonHint.AnchoredPosition = layout.Hint;
        RewardedHint.AnchoredPosition = layout.RewardedHint;
        Praise.AnchoredPosition = layout.Praise;
        LevelTitle.AnchoredPosition = layout.LevelTitle;
        for (var i = 0; i < TopLeft.Length; i++)
            TopLeft[i].AnchoredPosition = _topLeftHome[i] + new Vector2(layout.TopBarInset, 0);
        for (var i = 0; i < TopRight.Length; i++)
            TopRight[i].AnchoredPosition = _topRightHome[i] - new Vector2(layout.TopBarInset, 0);
        Board.FollowLayout(layout);
    }
}
