using Rota.Engine.Scenes;

namespace Rota.Game.Scenes;

/// <summary>Keeps its object hidden while any of <see cref="Covers"/> is shown (the coin counter on the country pages).</summary>
internal sealed class HiddenWhileShown : Component
{
    public ViewObject[] Covers = [];
    public ViewObject Target = null!;

    protected override void Update(float deltaSeconds)
    {
        var covered = false;
        foreach (var cover in Covers)
            covered |= cover.ActiveInHierarchy;
        Target.SetActive(!covered);
    }
}
