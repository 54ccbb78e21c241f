using Rota.Engine.Hosting;

namespace Rota.Game.Scenes;

/// <summary>The game's scenes by name; the app opens on <see cref="First"/>.</summary>
public static class GameScenes
{
    public const string First = GameSceneBuilder.Name;

    public static void Register(Host host)
    {
        host.Scenes.Register("StartScene", ProofStartScene.Build);
        host.Scenes.Register(GameSceneBuilder.Name, GameSceneBuilder.Build);
    }
}
