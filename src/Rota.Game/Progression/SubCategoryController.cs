/*
 * Runs the level page of one country and holds the country now current. Show looks the country up
 * by name and fills Panel with a button per level; a press stores that level in LevelManager and
 * starts the board. Show only adds to Panel, so LevelButtonClick and BackToCategories both destroy
 * the buttons. LevelManager also sets CurrentSubCategory, through Select.
 */
using System.Numerics;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Board;
using Rota.Game.Data;
using Rota.Game.Meta;
using Rota.Game.Shared;

namespace Rota.Game.Progression;

/// <summary>The level page of one country, and the country being played or shown.</summary>
public sealed class SubCategoryController : Singleton<SubCategoryController>
{
    public ViewObject SubCategoryUI = null!;
    public SubCategory? CurrentSubCategory;
    public Template LevelButtonTemplate = null!;
    public ViewObject LevelBackground = null!;
    public BackgroundPicture LevelPicture = null!;
    public ViewObject Panel = null!;
    public UiLabel TitleText = null!;
    public UiImage TitleBackgroundImage = null!;
    public ViewObject CategoryUI = null!;

    /// <summary>The country being played or shown; the level counters choose it.</summary>
    public void Select(SubCategory? country) => CurrentSubCategory = country;

    /// <summary>Shows the level page of the country named <paramref name="subCategoryName"/>: one button per level of its range.</summary>
    public void Show(string subCategoryName)
    {
        SubCategoryUI.SetActive(true);
        TitleText.Text = subCategoryName;
        LevelBackground.SetActive(true);
        CategoryUI.SetActive(false);

        var levels = LevelManager.Of(Host)!;
        // The out argument writes the field itself, so an unknown name leaves it null; a match
        // also sets LevelManager's CurrentCategory.
        var category = levels.GetCategoryFromName(subCategoryName, out CurrentSubCategory);
        if (category == null || CurrentSubCategory == null)
        {
            Host.Log.Warn($"the category page names \"{subCategoryName}\", which the catalogue does not have");
            return;
        }
        var util = UtilManager.Of(Host)!;
        var colour = util.ColorMap.TryGetValue(category.Name.ToLowerInvariant(), out var c) ? c.ToColor() : TitleBackgroundImage.Color;
        TitleBackgroundImage.Color = colour;
        util.ShowBackground(LevelPicture, CurrentSubCategory.ImageName);

        var first = CurrentSubCategory.FirstLevel;
        // Both ends count: levels 11 to 20 run i from 0 to 9, ten buttons.
        for (var i = 0; i <= CurrentSubCategory.LastLevel - first; i++)
        {
            // A new local on every pass gives the click handler its own level; capturing i would
            // leave them all with its final value.
            var level = first + i;
            var button = LevelButtonTemplate(Scene, Panel);
            button.Name = "LevelButton" + level;
            button.LocalScale = Vector3.One;
            button.GetComponent<LevelButton>()!.Level = level;
            button.GetComponent<LevelButton>()!.Highlight = colour;
            button.GetComponent<Button>()!.Clicked += () => LevelButtonClick(level);
        }
    }

    public void LevelButtonClick(int level)
    {
        // MaxLevel stays as it is, so replaying an earlier level loses no progress.
        LevelManager.Of(Host)!.CurrentLevel = level;
        SubCategoryUI.SetActive(false);
        var game = GameController.Of(Host)!;
        game.ShowGameUI(true);
        game.ShowNonUIElements(true);
        game.StartGame(true);
        ClearLevelButtons();
    }

    public void BackToCategories()
    {
        CategoryUI.SetActive(true);
        ClearLevelButtons();
        SubCategoryUI.SetActive(false);
    }

    private void ClearLevelButtons()
    {
        // The copy keeps the loop independent of changes to Children.
        foreach (var button in Panel.Children.ToArray())
            button.Destroy();
    }
}
