using Rota.Engine.Scripting;
using Rota.Engine.World;

namespace Rota.Game.Board;

/// <summary>The wheel letters that can be swiped now, for scripted play: shown letters in wheel order with their screen points.</summary>
internal sealed class WheelSwipeTargets(GameController game) : ISwipeTargets
{
    public IReadOnlyList<SwipeTarget> SwipeTargets
    {
        get
        {
            var targets = new List<SwipeTarget>();
            if (game.IsDestroyed || game.boxArr == null)
                return targets;
            foreach (var letter in game.boxArr)
            {
                if (letter.IsDestroyed || !letter.ActiveInHierarchy || letter.GetComponent<TextRenderer>() is not { Visible: true } text)
                    continue;
                targets.Add(new SwipeTarget(text.Text, game.Host.Camera.WorldToScreen(letter.Position)));
            }
            return targets;
        }
    }
}
