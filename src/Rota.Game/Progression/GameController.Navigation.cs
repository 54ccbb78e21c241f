using System.Collections;
using System.Numerics;
using Rota.Engine.Routines;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Game.Meta;
using Rota.Game.Progression;

namespace Rota.Game.Board;

/// <summary>Between levels: the category page with the country just reached, and the way back to the main menu.</summary>
public sealed partial class GameController
{
    public RoutineHandle? FlagRoutine;
    private const float PulseScale = 1.06f;
    public ScrollView CategoryScroll = null!;

    /// <summary>
    /// Opens the category page; with <paramref name="levelCompleted"/> the current country is
    /// unlocked by its animation, otherwise at once. It always opens on the country list (a level
    /// page left open earlier is closed) scrolled to the current country.
    /// </summary>
    public void ShowCategoryPage(bool levelCompleted)
    {
        GameUI.SetActive(false);
        ShowNonUIElements(false);
        CategoryPage.SetActive(true);
        var pages = SubCategoryController.Of(Host)!;
        pages.SubCategoryUI.SetActive(false);
        pages.CategoryUI.SetActive(true);

        var levels = LevelManager.Of(Host)!;
        var current = levels.SelectLevel(levels.CurrentLevel);
        foreach (var button in Scene.FindComponents<SubCategoryButton>())
        {
            if (!button.Owner.ActiveInHierarchy)
                continue;
            button.SetSubCategory();
            button.ShowFinished();
            if (current == null || button.NameText.Text != current.Name)
            {
                StopPulse(button);
                if (button.SubCat != null && levels.MaxLevel >= button.SubCat.FirstLevel)
                    button.Unlock();
                continue;
            }
            current.Unlocked = true;
            ScrollCategoryListTo(button);
            if (levelCompleted)
            {
                if (FlagRoutine is { IsRunning: true })
                    StopRoutine(FlagRoutine);
                FlagRoutine = StartRoutine(UnlockRoutine(button));
            }
            else
            {
                button.Unlock();
                Pulse(button);
            }
        }
    }

    /// <summary>The country just reached pulses; reached for the first time, it shakes with the unlock sound before it opens.</summary>
    public IEnumerator UnlockRoutine(SubCategoryButton button)
    {
        Pulse(button);
        if (GiveReward)
        {
            button.Owner.ShakeRotation(1.5f, new Vector3(0, 0, 20));
            AudioManager.Of(Host)!.PlayUnlockSound();
            yield return Wait.Seconds(1.5f);
        }
        button.Unlock();
    }

    /// <summary>A slow endless pulse; a button that already pulses keeps its one.</summary>
    private void Pulse(SubCategoryButton button)
    {
        if (Host.Tweens.IsTweening(button.Owner))
            return;
        // small enough that the grown button stays clear of its neighbours
        button.Owner.ScaleTo(new Vector3(PulseScale, PulseScale, 1f), 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.PingPong);
    }

    /// <summary>An earlier pulse (or shake) stops, and the button is back at its own size and angle.</summary>
    private void StopPulse(SubCategoryButton button)
    {
        if (!Host.Tweens.IsTweening(button.Owner))
            return;
        Host.Tweens.Kill(button.Owner);
        button.Owner.LocalScale = Vector3.One;
        button.Owner.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>The list opens with the current country's region at its top, its header in full view.</summary>
    private void ScrollCategoryListTo(SubCategoryButton button)
    {
        var content = CategoryScroll.Content!;
        CategoryScroll.Owner.GetComponent<Scenes.GridColumnsToWidth>()?.Fit();
        foreach (var group in content.GetComponentsInChildren<LayoutGroup>())
            group.Arrange();
        var top = content.Rect!.CanvasCorners().TopLeft.Y;
        var region = button.Owner.Parent?.Parent ?? button.Owner;
        CategoryScroll.ScrollTo(top - region.Rect!.CanvasCorners().TopLeft.Y - RegionTopMargin);
    }

    private const float RegionTopMargin = 24;

    /// <summary>From the level screen, or the game-complete screen, back to the main menu.</summary>
    public void BackToMenu()
    {
        LevelCompleteGameCompleteButton.Owner.LocalScale = Vector3.Zero;
        LevelCompleteGameCompleteButton.Owner.SetActive(false);
        var audio = AudioManager.Of(Host)!;
        if (audio.MusicOn)
            audio.ChangeBackgroundVolumeInTime(AudioManager.MenuMusicVolume);
        MenuController.Of(Host)!.IsOnMenu = true;
        foreach (var letter in AllCopyLetters)
            letter.Destroy();
        AllCopyLetters.Clear();
        GameUI.SetActive(false);
        MenuUI.SetActive(true);
        ShowNonUIElements(false);
        UtilManager.Of(Host)!.SetBackgroundImage(UtilManager.MenuBackground);
    }
}
