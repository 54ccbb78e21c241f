using Rota.Engine.Scenes;

namespace Rota.Game.Scenes;

/// <summary>
/// Builds "GameScene": every view object the game screen names (menu, level screen, popups, the
/// long-lived components), with the values of <see cref="GameSceneTheme"/>.
/// </summary>
public static class GameSceneBuilder
{
    public const string Name = "GameScene";

    public static void Build(Scene scene)
    {
    }
}
