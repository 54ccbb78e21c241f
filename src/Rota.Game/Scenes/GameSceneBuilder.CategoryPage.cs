/*
 * Builds the category page, with its country list and the level page of one country, as a hidden
 * tree of views. BuildCategoryPage reads the catalogue and passes its regions to RegionBlock,
 * which calls CountryButton for the countries in them. The buttons start in their locked look, and
 * SubCategoryButton changes it from the player's progress. Level buttons are not made here:
 * SubCategoryController adds them to Panel when a country is opened. Other code depends on the
 * nesting and the labels made here.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Input;
using Rota.Engine.Resources;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Data;
using Rota.Game.Meta;
using Rota.Game.Progression;
using Rota.Game.Shared;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

public static partial class GameSceneBuilder
{
    /// <summary>
    /// The objects that other code needs from the finished page. No click handler is attached here
    /// to either back button: Back belongs to the country list, LevelBack to the level page.
    /// </summary>
    private sealed record CategoryPageRefs(
        ViewObject Page, ViewObject CategoryUI, ScrollView Scroll, Button Back,
        ViewObject SubCategoryUI, ViewObject LevelBackground, BackgroundPicture LevelPicture, ViewObject Panel, UiLabel TitleText, UiImage TitleBackground,
        Button LevelBack);

    /// <summary>
    /// The category page: the tour as a scrolling list of the twelve regions, each a header in its
    /// colour over a row of its five countries; and the level page of one country. The countries
    /// are placed from the catalogue, as a designer would place them, each labelled with its name.
    /// </summary>
    private static CategoryPageRefs BuildCategoryPage(ViewObject canvas, UiKit kit, ResourceLoader resources)
    {
        var page = UiFactory.Fill(canvas, "CategoryPage");

        var list = UiFactory.Fill(page, "CategoryUI");
        Backdrop(list);
        var back = PageHeader(list, kit, "Category", GameTexts.CategoryTitle);
        var viewport = UiFactory.Element(list, "CategoryScroll", UiKit.Centre, Vector2.Zero);
        var rect = viewport.Rect!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        // With the anchors at the parent's corners, the size is relative to the parent: as tall as
        // the page less the header. Moving down by half the header puts the whole gap at the top.
        // For a header of 100, the viewport is 100 shorter and moves down 50, so its bottom edge
        // stays on the page's.
        rect.SizeDelta = new Vector2(0, -T.PageHeaderHeight);
        rect.AnchoredPosition = new Vector2(0, -T.PageHeaderHeight / 2);
        // an unseen surface, so the wheel and a drag work over the gaps between the buttons too
        viewport.AddComponent<UiImage>(i => i.Color = Color.Clear);
        var content = UiFactory.Element(viewport, "CategoryList", new Vector2(0.5f, 1), new Vector2(T.RegionBlockSize.X, 0));
        var regions = content.AddComponent<LayoutGroup>(l =>
        {
            l.Direction = LayoutDirection.Grid;
            l.CellSize = T.RegionBlockSize;
            l.GridSpacing = new Vector2(T.RegionSpacing, T.RegionSpacing);
            l.Padding = 30;
            l.Columns = 1;
            l.FitContent = true;
        });
        // a wide window shows the regions side by side
        viewport.AddComponent<GridColumnsToWidth>(g =>
        {
            g.Grid = regions;
            g.MaxColumns = T.MaxRegionColumns;
        });
        // This must sit on the same object as GridColumnsToWidth: GameController looks that
        // component up on the scroll view's owner, to fit the columns before it measures how far
        // to scroll.
        var scroll = viewport.AddComponent<ScrollView>(s =>
        {
            s.Content = content;
            s.Axis = ScrollAxis.Vertical;
            s.WheelStep = T.CategoryWheelStep;
            s.StepKeys = (KeyNames.Up, KeyNames.Down);
            s.KeyStep = T.CategoryKeyStep;
        });

        var catalogue = CategoryFile.Read(resources.LoadText("Category") ?? "");
        // Regions supplies only the names shown in the headers. A region without an entry there
        // shows its catalogue name in capitals, and a missing text is read as empty.
        var regionNames = RegionNamesFile.Read(resources.LoadText("Regions") ?? "");
        foreach (var region in catalogue.Categories)
            RegionBlock(content, kit, region, regionNames.GetValueOrDefault(region.Name, region.Name.ToUpperInvariant()));

        var levelsPage = UiFactory.Fill(page, "SubCategoryUI");
        var levelBackground = UiFactory.Fill(levelsPage, "LevelBackground");
        levelBackground.AddComponent<UiImage>(i => i.Color = T.Ink);
        var pictureObject = UiFactory.Fill(levelBackground, "GameBackgroundImage");
        pictureObject.AddComponent<UiImage>(i =>
        {
            i.CropToFill = true;
            i.RaycastTarget = false;
        });
        var picture = pictureObject.AddComponent<BackgroundPicture>();
        var title = kit.Shape(levelsPage, "TitleBackgroundImage", new Vector2(0.5f, 1), T.LevelPageTitleSize, T.Accent, ImageShape.Pill,
            new Vector2(0, -40));
        // Empty until SubCategoryController.Show writes the country's name into it.
        var titleText = kit.Text(title.Owner, "TitleText", "", T.LevelPageTitleFontSize, Color.White, T.LevelPageTitleSize - new Vector2(80, 20));
        titleText.ShrinkToFit = true;
        var levelBack = kit.IconButton(levelsPage, "LevelPageBackButton", new Vector2(0, 1), new Vector2(40, -45), T.IconButtonSize, "Icons/back", T.Plate, T.Ink);
        var panel = UiFactory.Element(levelsPage, "Panel", new Vector2(0.5f, 1), T.LevelButtonSize, new Vector2(0, -230));
        // Unlike the region grid, this one gets no column count or spacing here; LevelPageGrid
        // below receives the grid together with the page's rectangle, the gap and the largest
        // button size.
        var levelGrid = panel.AddComponent<LayoutGroup>(l =>
        {
            l.Direction = LayoutDirection.Grid;
            l.CellSize = T.LevelButtonSize;
            l.Padding = 10;
            l.FitContent = true;
        });
        panel.AddComponent<LevelPageGrid>(g =>
        {
            g.Grid = levelGrid;
            g.Page = levelsPage.Rect!;
            g.Gap = T.LevelGridGap;
            g.MaxButton = T.MaxLevelButton;
        });
        // The level page is hidden separately from the page around it, so activating the category
        // page alone reveals just the country list.
        levelsPage.SetActive(false);
        page.SetActive(false);
        return new CategoryPageRefs(page, list, scroll, back, levelsPage, levelBackground, picture, panel, titleText, title, levelBack);
    }

    /// <summary>The menu's picture over the whole page, taking the pointer, so nothing behind the page is pressed.</summary>
    private static void Backdrop(ViewObject page)
    {
        var image = page.AddComponent<UiImage>(i =>
        {
            i.Color = T.MissingBackground;
            i.CropToFill = true;
        });
        page.AddComponent<BackgroundPicture>().Show(Meta.UtilManager.MenuBackground);
        // The image's colour tints its texture, so the fallback colour gives way to white once
        // there is a picture; without one, the flat colour stays. The test runs right after Show
        // and sees only a texture set by then.
        if (image.Texture != null)
            image.Color = Color.White;
    }

    /// <summary>A dark band across the top with the page's title and its back button.</summary>
    private static Button PageHeader(ViewObject page, UiKit kit, string name, string title)
    {
        var header = UiFactory.Image(page, name + "Header", new Vector2(0.5f, 1), Vector2.Zero, T.PageHeader);
        var rect = header.Owner.Rect!;
        // Anchored to both top corners, the band takes the page's full width with a size delta of
        // 0, and the pivot on its top edge makes it hang down from there. BuildCategoryPage
        // shortens the scroll viewport by the same height, so the two meet.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, T.PageHeaderHeight);
        kit.Text(header.Owner, name + "Title", title, T.HeaderFontSize, Color.White, new Vector2(700, T.PageHeaderHeight));
        return kit.IconButton(header.Owner, name + "BackButton", new Vector2(0, 0.5f), new Vector2(40, 0), T.IconButtonSize, "Icons/back", T.Plate, T.Ink);
    }

    /// <summary>
    /// Object names and the colour lookup use the region's catalogue name; displayName is only the
    /// header's text. A region missing from the colour table gets the accent colour.
    /// </summary>
    private static void RegionBlock(ViewObject list, UiKit kit, Category region, string displayName)
    {
        var block = UiFactory.Element(list, "Region" + region.Name, new Vector2(0.5f, 1), T.RegionBlockSize);
        var colour = Meta.UtilManager.LevelColours.TryGetValue(region.Name.ToLowerInvariant(), out var c) ? c.ToColor() : T.Accent;
        var header = kit.Shape(block, "Region" + region.Name + "Header", new Vector2(0.5f, 1), T.RegionHeaderSize, colour, ImageShape.Pill);
        kit.Text(header.Owner, "Region" + region.Name + "Name", displayName, T.RegionFontSize, Color.White, T.RegionHeaderSize - new Vector2(60, 10));
        // The row is moved down by the header's height plus 16, so a header 90 high gives -106.
        // The outer list spaces regions by the fixed RegionBlockSize, so more rows of countries
        // need a larger block.
        var rows = UiFactory.Element(block, "Region" + region.Name + "Countries", new Vector2(0.5f, 1), new Vector2(T.RegionBlockSize.X, 0),
            new Vector2(0, -T.RegionHeaderSize.Y - 16));
        rows.AddComponent<LayoutGroup>(l =>
        {
            l.Direction = LayoutDirection.Grid;
            l.Columns = T.CountryColumns;
            l.CellSize = T.CountryButtonSize;
            l.GridSpacing = new Vector2(T.CountrySpacing, T.CountrySpacing);
        });
        // The buttons must stay exactly two levels below the region's block: GameController takes
        // a button's grandparent as the region to scroll to.
        foreach (var country in region.SubCategories)
            CountryButton(rows, kit, country.Name);
    }

    /// <summary>
    /// A country's button, named whether locked or not: in its locked look the lock stands where
    /// the flag will be and the button is greyed; a finished country carries a check mark.
    /// </summary>
    private static void CountryButton(ViewObject row, UiKit kit, string country)
    {
        var button = UiFactory.Button(row, "Country" + country, UiKit.Centre, T.CountryButtonSize, T.Plate, ImageShape.RoundedRectangle);
        button.DisabledTint = T.LockedTint;
        // The flag has no texture yet; SubCategoryButton.Unlock loads it when the country opens.
        var flag = kit.Shape(button.Owner, "Country" + country + "Flag", new Vector2(0.5f, 1), T.CountryFlagSize, Color.White, ImageShape.Rectangle,
            new Vector2(0, -18));
        flag.PreserveAspect = true;
        var plate = UiFactory.Element(button.Owner, "Country" + country + "Plate", new Vector2(0.5f, 0), new Vector2(T.CountryButtonSize.X - 16, 70),
            new Vector2(0, 8));
        // The label is also a key, so it must remain the catalogue name: SubCategoryButton finds
        // its record and its flag texture by it, SubCategoryController opens the country by it,
        // and GameController compares it with the current country. A translated label would break
        // all of these.
        var name = kit.Text(plate, "Country" + country + "Name", country, T.CountryFontSize, T.Ink, new Vector2(T.CountryButtonSize.X - 24, 64));
        name.ShrinkToFit = true;
        var lockImage = kit.Icon(button.Owner, "Country" + country + "Lock", "Interface/lock", T.LockSize.X, Color.White, new Vector2(0, 30));
        // The offset from the top right corner is half the mark's size plus 8 on both axes: a mark
        // of 40 gives -28.
        var done = kit.Shape(button.Owner, "Country" + country + "Done", new Vector2(1, 1), new Vector2(T.DoneMarkSize), T.Play, ImageShape.Ellipse,
            new Vector2(-T.DoneMarkSize / 2 - 8, -T.DoneMarkSize / 2 - 8));
        kit.Icon(done.Owner, "Country" + country + "DoneMark", "Icons/check", T.DoneMarkSize * 0.7f, Color.White);
        // Unlock shows the flag and removes the lock; ShowFinished decides on the check mark.
        flag.Owner.SetActive(false);
        done.Owner.SetActive(false);
        button.Owner.AddComponent<SubCategoryButton>(b =>
        {
            b.NameText = name;
            b.FlagImage = flag;
            b.LockImage = lockImage;
            b.DoneMark = done.Owner;
        });
    }
}
