/*
 * Assembles the scene in four passes that depend on each other. World objects and canvas panels
 * come first, and each helper hands back the pieces it made. The controllers are then created and
 * given those pieces, and after that the buttons' clicks are joined to controller methods. Last,
 * everything that waits for a level is switched off. Objects needed in varying numbers during play
 * are not built here: the controllers receive methods of Templates and call them when they need a
 * new cell, letter, line or card.
 */
using System.Numerics;
using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Resources;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Board;
using Rota.Game.Meta;
using Rota.Game.Progression;
using Rota.Game.Services;
using Rota.Game.Shared;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

/// <summary>
/// Builds "GameScene": the world (background, grid root, wheel), the canvas with the main menu,
/// the level screen and its popups, and the long-lived components, created in the order their
/// creation steps rely on (the menu's label and the country before the counters' start-up).
/// </summary>
public static partial class GameSceneBuilder
{
    public const string Name = "GameScene";

    /// <summary>
    /// Fills the given scene, which supplies its resources and configuration through its host. The
    /// order matters: a panel must exist before a controller can be given its parts, and a
    /// controller must exist before a button can be joined to it. A new button or popup therefore
    /// needs three edits: its builder, the controller's fields and the click list.
    /// </summary>
    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var kit = new UiKit(resources);

        var camera = scene.CreateObject("Main Camera");
        // the keys' controller ticks first, so a press ends a typed path before the pointer's controller reads it
        camera.AddComponent<KeyboardController>();
        camera.AddComponent<CameraController>();
        var background = BuildBackground(scene, resources);
        var crosswordRoot = scene.CreateObject("CrosswordRoot");
        var wheel = BuildWheel(scene, resources);

        // The canvas is the parent of the menu, the level screen, the pages, the daily reward, the
        // settings and the hud. It also carries components that switch or arrange those children.
        var canvas = UiFactory.Canvas(scene, "Canvas");
        var menu = BuildMenu(canvas, kit);
        var level = BuildLevelScreen(canvas, kit);
        // The completion screen, the two word popups and the lessons are built under the level
        // screen's root rather than under the canvas, so they belong to that screen and go away
        // with it.
        var complete = BuildLevelComplete(level.Root, kit);
        var extraWords = BuildExtraWordsPopup(level.Root, kit);
        var meanings = BuildMeaningsPopup(level.Root, kit);
        var lessons = BuildLessons(level.Root, kit, resources, scene);
        var pages = BuildCategoryPage(canvas, kit, resources);
        var daily = BuildDailyReward(canvas, kit);
        var settings = BuildSettings(canvas, kit);
        // The one coin label is shared: UtilManager and GameController both get it below, and the
        // arrangement moves the object that holds it. Replacing the label means passing the new
        // one to all three.
        var (hud, coinAmount) = BuildHud(canvas, kit);
        var config = GameConfig.Of(scene.Host);
        // Ties the hud to the two level-choosing pages: with WhileHidden set, the hud is meant to
        // be seen while those pages are not. The component sits on the canvas and not on the hud
        // it switches, so switching the hud off does not switch off the component as well.
        canvas.AddComponent<ActiveWhile>(a =>
        {
            a.Target = hud;
            a.Watched = [pages.CategoryUI, pages.SubCategoryUI];
            a.WhileHidden = true;
        });
        // Loads the templates' textures once, here, as its fields are set. Its methods are handed
        // out below without being called, so no cell, letter or card exists yet; each later call
        // makes a new object.
        var templates = new Templates(resources);

        // Comes after the settings are built because the audio manager holds the music and sound
        // buttons.
        var audio = BuildAudio(scene, resources, settings.Music, settings.Sound);
        scene.CreateObject("MenuController").AddComponent<MenuController>(m =>
        {
            m.MenuPage = menu.Page;
            m.GamePage = level.Root;
            m.StartButtonText = menu.StartButtonText;
        });
        var subCategories = scene.CreateObject("SubCategoryController").AddComponent<SubCategoryController>(c =>
        {
            c.SubCategoryUI = pages.SubCategoryUI;
            // A method, not an object: the controller calls it with a scene and a parent for each
            // level button it wants. The parent must not be null, since the template builds its
            // button straight onto it.
            c.LevelButtonTemplate = templates.LevelButtonTemplate;
            c.LevelBackground = pages.LevelBackground;
            c.LevelPicture = pages.LevelPicture;
            c.Panel = pages.Panel;
            c.TitleText = pages.TitleText;
            c.TitleBackgroundImage = pages.TitleBackground;
            c.CategoryUI = pages.CategoryUI;
        });
        // Gets parts of three different panels: the world's background, the hud's coin label, and
        // the settings and daily reward popups. The result is kept because the click list below
        // needs its methods.
        var util = scene.CreateObject("UtilManager").AddComponent<UtilManager>(u =>
        {
            u.BackgroundImage = background;
            u.CoinAmountText = coinAmount;
            u.UserIdText = settings.UserId;
            u.SettingsPopup = settings.Popup;
            u.IDFAButtonText = settings.ConsentText;
            u.PrivacyPolicyUrl = config.PrivacyPolicyUrl;
            u.ContactUrl = config.ContactUrl;
            u.DailyRewardPopupBlockingImage = daily.Blocking;
            u.DailyRewardPopup = daily.Popup;
            u.CoinStackTemplate = templates.CoinStack;
            u.GreenReward = daily.Green.Owner;
            u.YellowReward = daily.Yellow.Owner;
            u.BlueReward = daily.Blue.Owner;
            // This is the daily reward's collect button. GameController has a field of the same
            // name that holds the completion screen's button, so the two must not be swapped.
            u.CollectRewardButton = daily.Collect;
            u.LightImage = daily.Light;
            u.CoinImage = daily.Coins;
            u.DailyRewardText = daily.Amount;
            u.DailyRewardHint = daily.Hint;
        });
        var levels = scene.CreateObject("LevelManager").AddComponent<LevelManager>(l =>
        {
            l.CategoryPage = pages.Page;
            l.MenuPage = menu.Page;
        });
        // Takes the pieces of the level screen and its popups, plus the world's grid root and
        // wheel. These are plain assignments, so a piece left out here is not reported during the
        // build.
        var game = scene.CreateObject("GameController").AddComponent<GameController>(g =>
        {
            g.CrosswordRoot = crosswordRoot;
            g.LettersBackground = wheel;
            g.GameUI = level.Root;
            g.MenuUI = menu.Page;
            g.CategoryPage = pages.Page;
            g.CategoryScroll = pages.Scroll;
            g.ShuffleButton = level.Shuffle;
            g.ExtraWordsButton = level.ExtraWords;
            g.HintButton = level.Hint;
            g.RewardedHintButton = level.RewardedHint;
            g.SettingsButton = level.Settings;
            g.ShowLevelsButton = level.ShowLevels;
            g.BackButton = level.Back;
            g.ShowWordMeaningsButton = level.Meanings;
            g.WordText = level.WordText;
            g.WordTextBackground = level.WordPlate;
            g.ExtraWordCountText = level.ExtraWordCount;
            g.CoinAmountText = coinAmount;
            g.CoinTemplate = templates.Coin;
            g.GazImage = level.Gaz;
            g.GazText = level.GazText;
            g.LevelTitleText = level.LevelTitle;
            g.RejectedWordPlate = level.RejectedPlate;
            g.RejectedWordText = level.RejectedText;
            g.AlreadyFoundNote = level.AlreadyFound;
            g.ExtraWordNote = level.ExtraWordPlusOne;
            g.GazWords = GameTexts.Praise;
            g.ExtraWordsPopup = extraWords.Root;
            g.ExtraWordsPanel = extraWords.Panel;
            g.ExtraWordsEmptyText = extraWords.Empty;
            g.MeaningScrollContent = meanings.Content;
            g.MeaningsScroll = meanings.Scroll;
            g.LeftScrollButton = meanings.Left;
            g.RightScrollButton = meanings.Right;
            g.WordMeaningsPopup = meanings.Root;
            g.MeaningsPageText = meanings.PageCount;
            g.LevelCompletedUI = complete.Root;
            g.LevelCompleteLogo = complete.Logo;
            g.LevelCompleteText = complete.Title;
            g.LevelCompleteLightImage = complete.Light;
            g.LevelCompleteFlagImage = complete.Flag;
            g.ProgressBar = complete.Progress;
            g.ProgressBarText = complete.ProgressText;
            g.RewardPopup = complete.RewardPopup;
            g.RewardAmountText = complete.RewardAmount;
            g.LevelCompleteStartGameButton = complete.NextLevel;
            g.LevelCompleteNewCountryButton = complete.NextCountry;
            g.LevelCompleteStartGameButtonText = complete.NextLevelText;
            g.LevelCompleteNewCountryButtonText = complete.NextCountryText;
            g.LevelCompleteGameCompleteButton = complete.GameComplete;
            g.LevelCompleteGameCompleteButtonText = complete.GameCompleteText;
            g.CollectRewardButton = complete.Collect;
            g.TutorialBlocking = lessons.Blocking;
            g.TutorialPopup = lessons.SwipePopup;
            g.HintTutorialPopup = lessons.HintPopup;
            g.TutorialHintButton = lessons.LessonHint;
            g.TutorialFinger = lessons.Finger;
            g.DarkBoxColor = T.DarkBoxColor;
            g.LightBoxColor = T.LightBoxColor;
            // From here to the end of the block the fields get template methods. Cell,
            // WheelLetter, PathLine and CopyLetter accept a null parent, while ExtraWord and
            // MeaningCard build on the parent directly and need a real one.
            g.CrosswordLetterBox = templates.Cell;
            g.RandomLetter = templates.WheelLetter;
            g.lines = templates.PathLine;
            g.CopyWordTextLetter = templates.CopyLetter;
            g.ExtraWordTemplate = templates.ExtraWord;
            g.MeaningTextTemplate = templates.MeaningCard;
        });

        scene.CreateObject("AdManager").AddComponent<Startup.AdManager>(a => a.ApplicationKey = config.RewardedVideoKey);
        // Hands over the rectangles of the controls around the board. It is added after the game
        // controller because it keeps a reference to it in Board.
        canvas.AddComponent<LevelScreenArrangement>(a =>
        {
            a.WordArea = level.WordArea.Rect!;
            a.Shuffle = level.Shuffle.Owner.Rect!;
            a.Meanings = level.Meanings.Owner.Rect!;
            a.ExtraWords = level.ExtraWords.Owner.Rect!;
            a.Hint = level.Hint.Owner.Rect!;
            a.LessonHint = lessons.LessonHint.Owner.Rect!;
            a.RewardedHint = level.RewardedHint.Owner.Rect!;
            a.Praise = level.Gaz.Rect!;
            // Takes the rectangle of the label's parent, so the plate moves together with its
            // text. The coin amount below is treated the same way. Putting another object between
            // label and plate would make this pick the wrong one.
            a.LevelTitle = level.LevelTitle.Owner.Parent!.Rect!;
            a.TopLeft = [level.Back.Owner.Rect!, level.ShowLevels.Owner.Rect!];
            a.TopRight = [level.Settings.Owner.Rect!, coinAmount.Owner.Parent!.Rect!, menu.Settings.Owner.Rect!];
            a.Board = game;
        });

        // The menu controller was not kept when it was created, so it is looked up here. It must
        // already be in the scene: the null check is suppressed, and a missing one would fail at
        // the first subscription that uses it.
        var menuController = scene.FindComponent<MenuController>()!;
        menu.Settings.Clicked += util.ShowSettings;
        level.Settings.Clicked += util.ShowSettings;
        level.Hint.Clicked += game.HintButtonClick;
        level.RewardedHint.Clicked += game.RewardedHintButtonClick;
        lessons.SwipeOk.Clicked += game.TutorialOkButtonClick;
        lessons.HintOk.Clicked += game.HintTutorialOkButtonClick;
        lessons.LessonHint.Clicked += game.TutorialHintButtonClick;
        // The loop variable is new on each pass, so each handler keeps its own gift and tells
        // UtilManager which of the three was clicked.
        foreach (var gift in new[] { daily.Green, daily.Yellow, daily.Blue })
            gift.Clicked += () => util.DailyRewardClick(gift);
        daily.Collect.Clicked += util.CollectRewardButtonClick;
        settings.Close.Clicked += util.CloseSettingsPopup;
        settings.Music.Clicked += audio.SwitchMusic;
        settings.Sound.Clicked += audio.SwitchSound;
        settings.Consent.Clicked += util.IDFAButtonClick;
        settings.Privacy.Clicked += util.ShowPrivacyPolicy;
        settings.Contact.Clicked += util.ShowCommunication;
        menu.StartButton.Clicked += menuController.StartGame;
        menu.MapButton.Clicked += menuController.ShowCategoryPage;
        menu.DailyPuzzleButton.Clicked += menuController.OpenDailyPuzzle;
        level.Back.Clicked += game.BackToMenu;
        // Wrapped in a lambda because ShowCategoryPage takes an argument and a click handler
        // passes none.
        level.ShowLevels.Clicked += () => game.ShowCategoryPage(false);
        pages.Back.Clicked += levels.BackToMainMenu;
        pages.LevelBack.Clicked += subCategories.BackToCategories;
        complete.NextLevel.Clicked += game.LevelCompleteStartGameButtonClick;
        complete.NextCountry.Clicked += game.NewCountryButtonClick;
        complete.Collect.Clicked += game.CollectRewardButtonClick;
        complete.GameComplete.Clicked += game.BackToMenu;
        level.Shuffle.Clicked += game.Shuffle;
        level.ExtraWords.Clicked += game.ShowExtraWords;
        // A second handler on the same button. Handlers run in the order they were added, so a
        // click first opens the list, then plays the popup sound, then the click sound added by
        // the loop below.
        level.ExtraWords.Clicked += audio.PlayPopupSound;
        extraWords.Close.Clicked += game.CloseExtraWords;
        level.Meanings.Clicked += game.ShowMeanings;
        level.Meanings.Clicked += audio.PlayPopupSound;
        meanings.Close.Clicked += game.CloseWordMeaningsPopup;
        meanings.Left.Clicked += game.LeftScrollButtonClick;
        meanings.Right.Clicked += game.RightScrollButtonClick;
        // Adds the click sound to the buttons found in the scene at this moment, after their own
        // handlers. Buttons made later from a template, such as the level buttons, are not reached
        // by this loop.
        foreach (var button in scene.FindComponents<Button>())
            button.Clicked += audio.PlayButtonSound;
        // Finds each button by its object name, so renaming an object means changing its key in
        // the tooltip table too. A name with no object in the scene is skipped without an error.
        foreach (var (name, text) in GameTexts.Tooltips)
            scene.Find(name)?.AddComponent<Tooltip>(t => t.Text = text);
        BuildTooltip(canvas, kit);

        // the menu shows first; the board and the level screen wait for a level
        level.Root.SetActive(false);
        // These three are switched off themselves although their parent already is. Otherwise they
        // would all appear as soon as the level screen is shown.
        complete.Root.SetActive(false);
        extraWords.Root.SetActive(false);
        meanings.Root.SetActive(false);
        // The grid root and the wheel are world objects outside the canvas, so hiding the level
        // screen does not hide them and they need their own switch.
        crosswordRoot.SetActive(false);
        wheel.SetActive(false);
    }

    /// <summary>The pill that names the button under a resting pointer, over everything else on the canvas.</summary>
    private static void BuildTooltip(ViewObject canvas, UiKit kit)
    {
        // Starts hidden and empty; text and plate share one size, so the label fills the pill.
        var plate = kit.Shape(canvas, "Tooltip", UiKit.Centre, T.TooltipSize, T.Ink.WithAlpha(0.92f), ImageShape.Pill);
        var label = kit.Text(plate.Owner, "TooltipText", "", T.TooltipFontSize, Color.White, T.TooltipSize);
        plate.Owner.SetActive(false);
        // The view is added to the canvas because the plate is inactive until a tip is due, and
        // the view has to keep working while it is.
        canvas.AddComponent<TooltipView>(v =>
        {
            v.Plate = plate;
            v.Label = label;
        });
    }

    /// <summary>The background quad behind everything, showing "ana menu" until a level asks for its country.</summary>
    internal static ViewObject BuildBackground(Scene scene, ResourceLoader resources)
    {
        // Sets a plain colour first, then asks for the menu picture, then looks at whether a
        // texture arrived. That order lets a missing picture leave a coloured backdrop instead of
        // a white one.
        var background = scene.CreateObject("BackgroundImage");
        background.LocalPosition = new Vector3(0, 0, T.BackgroundDepth);
        background.LocalScale = T.BackgroundScale;
        var sprite = background.AddComponent<SpriteRenderer>(s =>
        {
            s.IsBackground = true;
            s.Color = T.MissingBackground;
        });
        background.AddComponent<BackgroundPicture>().Show(UtilManager.MenuBackground);
        // White leaves the picture's own colours untinted. Without a texture the fallback colour
        // stays.
        if (sprite.Texture != null)
            sprite.Color = Color.White;
        return background;
    }

    /// <summary>
    /// Makes only the disc. The letters on it are made later by the game controller through its
    /// WheelLetter template.
    /// </summary>
    private static ViewObject BuildWheel(Scene scene, ResourceLoader resources)
    {
        var wheel = scene.CreateObject("LettersBackground");
        wheel.LocalPosition = T.WheelPosition;
        wheel.AddComponent<SpriteRenderer>(s =>
        {
            s.Texture = resources.LoadTexture("Interface/wheel");
            s.Size = T.WheelSize;
            s.Color = T.WheelColor;
            s.Shape = SpriteShape.Circle;
        });
        return wheel;
    }

    /// <summary>
    /// Puts six sources under one root, one for each kind of sound, so that a sound on one need not
    /// cut off another. The manager on the root then gets the sources, the clips and the two
    /// settings buttons.
    /// </summary>
    private static AudioManager BuildAudio(Scene scene, ResourceLoader resources, Button musicButton, Button soundButton)
    {
        var root = scene.CreateObject("AudioManager");
        // Makes a child object with one source. The music flag sets both looping and playing at
        // start; left at its default, the source stays silent until something plays it.
        AudioSource Source(string name, float volume, AudioClip? clip = null, bool music = false) =>
            scene.CreateObject(name, root).AddComponent<AudioSource>(a =>
            {
                a.Volume = volume;
                a.Clip = clip;
                a.Loop = music;
                a.PlayOnAwake = music;
            });
        // Turns a short name into a resource path, so "Popup" loads "Audio/Popup". The result can
        // be null, and it is passed on as it is.
        AudioClip? Clip(string name) => resources.LoadClip("Audio/" + name);
        var music = new[] { Clip("Music1"), Clip("Music2") };
        // the music plays from the start at volume 0, so switching it on later is heard
        var background = Source("BackgroundAudio", 0, music[0], music: true);
        var main = Source("MainAudio", 0.2f);
        var extra = Source("ExtraAudio", 1);
        var button = Source("ButtonAudio", 1, Clip("ButtonClick"));
        var powerUp = Source("PowerUpAudio", 1);
        var letters = Source("LettersAudio", 1);
        return root.AddComponent<AudioManager>(m =>
        {
            m.BackgroundAudio = background;
            m.MainAudio = main;
            m.ExtraAudio = extra;
            m.ButtonAudio = button;
            m.PowerUpAudio = powerUp;
            m.LettersAudio = letters;
            // Loads Letter01 to Letter12 in order, so index 0 holds Letter01 and index 11 holds
            // Letter12. A clip that is missing leaves a null in its place and does not shift the
            // others.
            m.AudioClips = Enumerable.Range(1, 12).Select(i => Clip($"Letter{i:00}")).ToArray();
            m.PopupClip = Clip("Popup");
            m.CorrectClip = Clip("Correct");
            m.WrongClip = Clip("Wrong");
            m.HintClip = Clip("Hint");
            m.AlreadyFoundClip = Clip("AlreadyFound");
            m.ShuffleClip = Clip("Shuffle");
            m.CoinClip = Clip("Coin");
            m.TadaaClip = Clip("Tadaa");
            m.GameStartClip = Clip("GameStart");
            m.LevelCompletedClip = Clip("LevelCompleted");
            m.PopClip = Clip("Pop");
            m.UnlockClip = Clip("Unlock");
            // The same array whose first clip is already playing on the background source.
            m.BackgroundClips = music;
            m.OnSprite = resources.LoadTexture("Icons/check");
            m.OffSprite = resources.LoadTexture("Icons/close");
            m.MusicButton = musicButton;
            m.SoundButton = soundButton;
        });
    }
}
