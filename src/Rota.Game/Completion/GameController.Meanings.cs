using System.Collections;
using System.Numerics;
using Rota.Engine.Routines;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Data;
using Rota.Game.Shared;

namespace Rota.Game.Board;

/// <summary>The meanings list: one card per crossword word found, paged one card at a time in a popup.</summary>
public sealed partial class GameController
{
    public const float MeaningPageWidth = 596.4f;

    public Template MeaningTextTemplate = null!;
    public ViewObject MeaningScrollContent = null!;
    public ScrollView MeaningsScroll = null!;
    public int CurrentScrollIndex;
    public Button RightScrollButton = null!;
    public Button LeftScrollButton = null!;
    public ViewObject WordMeaningsPopup = null!;
    public UiLabel MeaningsPageText = null!;

    /// <summary>Adds a card for <paramref name="found"/> with its meaning from the first table that holds it.</summary>
    public void GetMeaningOffline(string found)
    {
        var card = MeaningTextTemplate(Scene, MeaningScrollContent);
        card.LocalScale = Vector3.One;
        var meaning = WordMeanings.Of(Host).Find(found);
        card.GetComponentInChildren<UiLabel>()!.Text = GameTexts.Card(found, meaning);
        ShowWordMeaningsButton.Owner.SetActive(true);
    }

    /// <summary>Destroys every card and returns the list to its start.</summary>
    public void ClearMeaningsContent()
    {
        foreach (var card in MeaningScrollContent.Children.ToArray())
            card.Destroy();
        MeaningsScroll.HorizontalNormalizedPosition = 0;
        CurrentScrollIndex = 0;
        MeaningsPageText.Text = "";
    }

    public void ShowMeanings()
    {
        GameStarted = false;
        if (!WordMeaningsPopup.ActiveSelf)
            StartRoutine(ShowWordMeaningsPopup(), nameof(ShowWordMeaningsPopup));
    }

    /// <summary>Opens the popup; once the layout has sized the cards, sets the arrows for the page shown.</summary>
    public IEnumerator ShowWordMeaningsPopup()
    {
        WordMeaningsPopup.SetActive(true);
        yield return Wait.Seconds(0.2f);
        var pages = PageCount();
        ShowPageCount();
        if (pages < 2)
        {
            LeftScrollButton.Owner.SetActive(false);
            RightScrollButton.Owner.SetActive(false);
            yield break;
        }
        if (CurrentScrollIndex > 0)
            LeftScrollButton.Owner.SetActive(true);
        if (CurrentScrollIndex < pages - 1)
            RightScrollButton.Owner.SetActive(true);
    }

    public void CloseWordMeaningsPopup()
    {
        if (!LevelCompletedUI.ActiveSelf && !IsLevelCompleting)
            GameStarted = true;
        WordMeaningsPopup.SetActive(false);
    }

    public void RightScrollButtonClick()
    {
        var pages = PageCount();
        if (CurrentScrollIndex < pages - 1)
        {
            CurrentScrollIndex++;
            ShowPage(CurrentScrollIndex);
            if (CurrentScrollIndex == pages - 1)
                RightScrollButton.Owner.SetActive(false);
        }
        LeftScrollButton.Owner.SetActive(true);
    }

    public void LeftScrollButtonClick()
    {
        if (CurrentScrollIndex > 0)
        {
            CurrentScrollIndex--;
            ShowPage(CurrentScrollIndex);
            if (CurrentScrollIndex == 0)
                LeftScrollButton.Owner.SetActive(false);
        }
        RightScrollButton.Owner.SetActive(true);
    }

    private float ContentWidth => MeaningScrollContent.Rect!.Size.X;

    private int PageCount() => (int)MathF.Round(MathF.Abs(ContentWidth) / MeaningPageWidth);

    private void ShowPage(int page)
    {
        MeaningsScroll.HorizontalNormalizedPosition = page * MeaningPageWidth / (ContentWidth - MeaningPageWidth);
        ShowPageCount();
    }

    /// <summary>Which card of how many is shown ("2/5"); nothing for a single card.</summary>
    private void ShowPageCount()
    {
        var pages = PageCount();
        MeaningsPageText.Text = pages < 2 ? "" : GameTexts.PageOf(CurrentScrollIndex + 1, pages);
    }
}
