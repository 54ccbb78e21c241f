using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Data;

namespace Rota.Game.Progression;

/// <summary>
/// One country on the category page. Its label is the country's name and is how it finds its
/// record. Locked, it shows only its lock; unlocked, its flag and name, and it opens the
/// country's level page.
/// </summary>
public sealed class SubCategoryButton : Component
{
    public bool Unlocked;
    public UiLabel NameText = null!;
    public UiImage FlagImage = null!;
    public UiImage? LockImage;
    public ViewObject? DoneMark;
    public SubCategory? SubCat;

    private Button Button => GetComponent<Button>()!;

    /// <summary>When the button first becomes active.</summary>
    protected override void Start()
    {
        SetSubCategory();
        if (SubCat is { Unlocked: false })
            Button.Interactable = false;
        ShowFinished();
        Button.Clicked += HandleOnClick;
    }

    /// <summary>Binds, once, the first country in catalogue order whose name contains the label.</summary>
    public void SetSubCategory()
    {
        if (SubCat != null)
            return;
        SubCat = LevelManager.Of(Host)!.SubCategories.FirstOrDefault(s => s.Name.Contains(NameText.Text, StringComparison.Ordinal));
    }

    public void Unlock()
    {
        Unlocked = true;
        if (LockImage != null)
        {
            LockImage.Owner.Destroy();
            LockImage = null;
        }
        NameText.Owner.SetActive(true);
        NameText.Owner.Parent?.SetActive(true);
        // the flag is read when it is first shown, so the page costs only the flags it shows
        FlagImage.Texture ??= Host.Resources.LoadTexture("Flags/" + NameText.Text);
        FlagImage.Owner.SetActive(true);
        Button.Interactable = true;
    }

    /// <summary>A country whose every level is finished carries its check mark.</summary>
    public void ShowFinished()
    {
        var levels = LevelManager.Of(Host)!;
        var finished = SubCat != null && (levels.MaxLevel > SubCat.LastLevel || (levels.TourCompleted && SubCat.LastLevel >= levels.LastLevel));
        DoneMark?.SetActive(finished);
    }

    public void HandleOnClick() => SubCategoryController.Of(Host)!.Show(NameText.Text);
}
