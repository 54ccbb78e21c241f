using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Resources;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Board;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

public static partial class GameSceneBuilder
{
    /// <summary>The objects the game makes at run time: cells, wheel letters, path lines, flying letters, list entries and cards.</summary>
    private sealed class Templates(ResourceLoader resources)
    {
        private readonly Texture? _cell = resources.LoadTexture("Interface/cell");
        private readonly Texture? _circle = resources.LoadTexture("Interface/letter-circle");
        private readonly Texture? _coin = resources.LoadTexture("Interface/coin");
        private readonly Texture? _lock = resources.LoadTexture("Interface/lock");
        private readonly Texture? _check = resources.LoadTexture("Icons/check");
        private readonly Texture? _coinStack = resources.LoadTexture("Interface/coin-stack");

        /// <summary>A square cell one world unit wide, with no children and no cell component of its own.</summary>
        public ViewObject Cell(Scene scene, ViewObject? parent)
        {
            var cell = scene.CreateObject("Cell", parent);
            cell.AddComponent<SpriteRenderer>(s =>
            {
                s.Texture = _cell;
                s.Size = T.CellSize;
                s.Shape = SpriteShape.RoundedRectangle;
            });
            return cell;
        }

        /// <summary>A wheel letter: its text, a circle the pointer hits, and the highlight behind it; it starts at scale 0.</summary>
        public ViewObject WheelLetter(Scene scene, ViewObject? parent)
        {
            var letter = scene.CreateObject("Letter", parent);
            letter.LocalScale = Vector3.Zero;
            letter.AddComponent<TextRenderer>(t =>
            {
                t.Height = T.LetterHeight;
                t.Color = Color.Black;
            });
            letter.AddComponent<CircleCollider2D>(c => c.Radius = T.LetterColliderRadius);
            var highlight = scene.CreateObject("Background", letter);
            // just behind the text
            highlight.LocalPosition = new Vector3(0, 0, 0.1f);
            highlight.AddComponent<SpriteRenderer>(s =>
            {
                s.Texture = _circle;
                s.Size = T.LetterHighlightSize;
                s.Shape = SpriteShape.Circle;
            });
            highlight.SetActive(false);
            letter.AddComponent<LetterBox>(b => b.Background = highlight);
            return letter;
        }

        /// <summary>A path line with round ends; the game sizes and turns it.</summary>
        public ViewObject PathLine(Scene scene, ViewObject? parent)
        {
            var line = scene.CreateObject("PathLine", parent);
            line.LocalScale = T.LineScale;
            line.AddComponent<SpriteRenderer>(s =>
            {
                s.Shape = SpriteShape.RoundedRectangle;
                s.CornerRadius = 0.5f;
                s.Size = new Vector2(0, 0.5f);
            });
            line.AddComponent<Line>();
            return line;
        }

        /// <summary>One flying or placed letter, with a cell's tile behind it that the game shows while it flies.</summary>
        public ViewObject CopyLetter(Scene scene, ViewObject? parent)
        {
            var letter = scene.CreateObject("CopyLetter", parent);
            letter.AddComponent<TextRenderer>(t =>
            {
                t.Height = T.CopyLetterHeight;
                t.Color = T.CopyLetterColor;
            });
            var tile = scene.CreateObject(GameController.FlightTileName, letter);
            tile.LocalPosition = new Vector3(0, 0, 0.1f);
            tile.AddComponent<SpriteRenderer>(s =>
            {
                s.Texture = _cell;
                s.Size = T.CellSize / T.CopyLetterScale;
                s.Shape = SpriteShape.RoundedRectangle;
            });
            tile.SetActive(false);
            return letter;
        }

        /// <summary>One found extra word in the list (the list's grid places it).</summary>
        public ViewObject ExtraWord(Scene scene, ViewObject? parent)
        {
            var label = UiFactory.Label(parent!, "ExtraWord", "", T.ExtraWordFontSize, T.Ink, UiKit.Centre, T.ExtraWordCell);
            label.ShrinkToFit = true;
            return label.Owner;
        }

        /// <summary>One meaning card, exactly one page wide.</summary>
        public ViewObject MeaningCard(Scene scene, ViewObject? parent)
        {
            var card = UiFactory.Element(parent!, "MeaningCard", new Vector2(0, 0.5f), new Vector2(Board.GameController.MeaningPageWidth, T.MeaningCardHeight));
            var label = UiFactory.Label(card, "MeaningText", "", T.MeaningFontSize, T.Ink, UiKit.Centre,
                new Vector2(Board.GameController.MeaningPageWidth - 40, T.MeaningCardHeight - 20));
            label.Wrap = true;
            label.ShrinkToFit = true;
            return card;
        }

        /// <summary>A flying coin, drawn over the interface.</summary>
        public ViewObject Coin(Scene scene, ViewObject? parent) => OverInterface(scene, parent, "Coin", _coin, T.CoinSize);

        /// <summary>The daily reward's flying coin stack, drawn over the interface.</summary>
        public ViewObject CoinStack(Scene scene, ViewObject? parent) => OverInterface(scene, parent, "CoinStack", _coinStack, T.CoinStackSize);

        private static ViewObject OverInterface(Scene scene, ViewObject? parent, string name, Texture? picture, Vector2 size)
        {
            var flying = scene.CreateObject(name, parent);
            flying.AddComponent<SpriteRenderer>(s =>
            {
                s.Texture = picture;
                s.Size = size;
                s.DrawOverUi = true;
            });
            return flying;
        }

        /// <summary>
        /// One level of a level page, sized by the page's grid: its number on a light tile, a check
        /// mark once finished, the region's colour on the level being played, a lock above it.
        /// </summary>
        public ViewObject LevelButtonTemplate(Scene scene, ViewObject? parent)
        {
            var button = UiFactory.Button(parent!, "LevelButton", UiKit.Centre, T.LevelButtonSize, T.Plate, ImageShape.RoundedRectangle);
            button.DisabledTint = T.LockedTint;
            var text = UiFactory.Label(button.Owner, "LevelButtonText", "", T.LevelFontSize, T.Ink, UiKit.Centre, T.LevelButtonSize);
            text.Owner.Rect!.Stretch(12);
            text.ShrinkToFit = true;
            var lockImage = UiFactory.Image(button.Owner, "LevelButtonLock", UiKit.Centre, T.LockSize, T.Ink);
            lockImage.Texture = _lock;
            lockImage.PreserveAspect = true;
            lockImage.RaycastTarget = false;
            lockImage.Owner.Rect!.Stretch(T.LevelButtonSize.X / 4);
            var done = UiFactory.Image(button.Owner, "LevelButtonDone", new Vector2(1, 1), new Vector2(T.LevelDoneSize), T.Play);
            done.Shape = ImageShape.Ellipse;
            done.RaycastTarget = false;
            done.Owner.Rect!.AnchoredPosition = new Vector2(-T.LevelDoneSize / 2 - 6, -T.LevelDoneSize / 2 - 6);
            var check = UiFactory.Image(done.Owner, "LevelButtonDoneMark", UiKit.Centre, new Vector2(T.LevelDoneSize * 0.7f), Color.White);
            check.Texture = _check;
            check.PreserveAspect = true;
            check.RaycastTarget = false;
            button.Owner.AddComponent<Progression.LevelButton>(b =>
            {
                b.LockImage = lockImage.Owner;
                b.DoneMark = done.Owner;
                b.Text = text;
            });
            return button.Owner;
        }
    }
}
