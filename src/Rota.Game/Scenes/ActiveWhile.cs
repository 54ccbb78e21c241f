using Rota.Engine.Scenes;

namespace Rota.Game.Scenes;

/// <summary>
/// Keeps <see cref="Target"/> shown exactly while any of <see cref="Watched"/> is shown, or, with
/// <see cref="WhileHidden"/>, while none of them is (a popup's dimmed backdrop; the coin counter
/// kept off the country pages).
/// </summary>
internal sealed class ActiveWhile : Component
{
    public ViewObject Target = null!;
    public ViewObject[] Watched = [];
    public bool WhileHidden;

    protected override void Update(float deltaSeconds)
    {
        var shown = false;
        foreach (var watched in Watched)
            shown |= watched.ActiveInHierarchy;
        Target.SetActive(shown != WhileHidden);
    }
}
