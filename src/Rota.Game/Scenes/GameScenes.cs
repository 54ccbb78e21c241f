using Rota.Engine.Hosting;

namespace Rota.Game.Scenes;

/// <summary>The game's scenes by name; the app opens on <see cref="First"/>.</summary>
public static class GameScenes
{
    public const string First = StartSceneBuilder.Name;

    public static void Register(Host host)
    {
        host.Scenes.Register(StartSceneBuilder.Name, StartSceneBuilder.Build);
        host.Scenes.Register(GameSceneBuilder.Name, GameSceneBuilder.Build);
    }
}
