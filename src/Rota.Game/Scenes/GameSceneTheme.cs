namespace Rota.Game.Scenes;

/// <summary>The designer's values of the game scene: colours, sizes, places, texts, intervals and the praise words.</summary>
internal static class GameSceneTheme
{
}
