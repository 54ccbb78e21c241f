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

        var canvas = UiFactory.Canvas(scene, "Canvas");
        var menu = BuildMenu(canvas, kit);
        var level = BuildLevelScreen(canvas, kit);
        var complete = BuildLevelComplete(level.Root, kit);
        var extraWords = BuildExtraWordsPopup(level.Root, kit);
        var meanings = BuildMeaningsPopup(level.Root, kit);
        var categoryPage = UiFactory.Fill(canvas, "CategoryPage");

        var audio = BuildAudio(scene, resources);
        scene.CreateObject("MenuController").AddComponent<MenuController>(m =>
        {
            m.MenuPage = menu.Page;
            m.GamePage = level.Root;
            m.StartButtonText = menu.StartButtonText;
        });
        scene.CreateObject("SubCategoryController").AddComponent<SubCategoryController>();
        scene.CreateObject("UtilManager").AddComponent<UtilManager>(u => u.BackgroundImage = background);
        scene.CreateObject("LevelManager").AddComponent<LevelManager>(l =>
        {
            l.CategoryPage = categoryPage;
            l.MenuPage = menu.Page;
        });
        var templates = new Templates(resources);
        var game = scene.CreateObject("GameController").AddComponent<GameController>(g =>
        {
            g.CrosswordRoot = crosswordRoot;
            g.LettersBackground = wheel;
            g.GameUI = level.Root;
            g.MenuUI = menu.Page;
            g.CategoryPage = categoryPage;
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
            g.CoinAmountText = level.CoinAmount;
            g.GazImage = level.Gaz;
            g.GazText = level.GazText;
            g.GazWords = T.GazWords;
            g.ExtraWordsPopup = extraWords.Root;
            g.ExtraWordsPanel = extraWords.Panel;
            g.MeaningScrollContent = meanings.Content;
            g.MeaningsScroll = meanings.Scroll;
            g.LeftScrollButton = meanings.Left;
            g.RightScrollButton = meanings.Right;
            g.WordMeaningsPopup = meanings.Root;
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
            g.DarkBoxColor = T.DarkBoxColor;
            g.LightBoxColor = T.LightBoxColor;
            g.CrosswordLetterBox = templates.Cell;
            g.RandomLetter = templates.WheelLetter;
            g.lines = templates.PathLine;
            g.CopyWordTextLetter = templates.CopyLetter;
            g.ExtraWordTemplate = templates.ExtraWord;
            g.MeaningTextTemplate = templates.MeaningCard;
        });

        menu.StartButton.Clicked += () => MenuController.Instance?.StartGame();
        level.Shuffle.Clicked += game.Shuffle;
        level.ExtraWords.Clicked += game.ShowExtraWords;
        level.ExtraWords.Clicked += audio.PlayPopupSound;
        extraWords.Close.Clicked += game.CloseExtraWords;
        level.Meanings.Clicked += game.ShowMeanings;
        level.Meanings.Clicked += audio.PlayPopupSound;
        meanings.Close.Clicked += game.CloseWordMeaningsPopup;
        meanings.Left.Clicked += game.LeftScrollButtonClick;
        meanings.Right.Clicked += game.RightScrollButtonClick;
        foreach (var button in scene.FindComponents<Button>())
            button.Clicked += audio.PlayButtonSound;

        // the menu shows first; the board and the level screen wait for a level
        level.Root.SetActive(false);
        complete.Root.SetActive(false);
        extraWords.Root.SetActive(false);
        meanings.Root.SetActive(false);
        crosswordRoot.SetActive(false);
        wheel.SetActive(false);
    }

    private static ViewObject BuildBackground(Scene scene, ResourceLoader resources)
    {
        var background = scene.CreateObject("BackgroundImage");
        background.LocalPosition = new Vector3(0, 0, T.BackgroundDepth);
        background.LocalScale = T.BackgroundScale;
        background.AddComponent<SpriteRenderer>(s =>
        {
            s.IsBackground = true;
            s.Texture = resources.LoadTexture("Backgrounds/ana menu");
            s.Color = s.Texture == null ? T.MissingBackground : Color.White;
        });
        background.AddComponent<BackgroundFit>();
        return background;
    }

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

    private static AudioManager BuildAudio(Scene scene, ResourceLoader resources)
    {
        var root = scene.CreateObject("AudioManager");
        AudioSource Source(string name, float volume, AudioClip? clip = null, bool music = false) =>
            scene.CreateObject(name, root).AddComponent<AudioSource>(a =>
            {
                a.Volume = volume;
                a.Clip = clip;
                a.Loop = music;
                a.PlayOnAwake = music;
            });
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
            m.BackgroundClips = music;
        });
    }
}
