using Rota.Engine.Scenes;
using Rota.Game.Meta;
using Rota.Game.Scenes;

namespace Rota.Game.Startup;

/// <summary>The start screen: the game scene loads in the first frame in which the login has ended, the privacy terms are accepted and consent is decided.</summary>
public sealed class StartSceneScript : Component
{
    public ViewObject BackgroundImage = null!;
    public BackendLogin Login = null!;
    public ConsentController Consent = null!;
    public PrivacyController Privacy = null!;
    protected override void Start() => SetBackgroundImageSize();

    /// <summary>The background covers the window (its picture keeps it so after every change).</summary>
    public void SetBackgroundImageSize() => BackgroundImage.GetComponent<BackgroundPicture>()!.Refit();

    protected override void Update(float deltaSeconds)
    {
        if (Login.BackendReady && Privacy.Accepted && Consent.ConsentDecided)
            GoToGameScene();
    }

    public void GoToGameScene() => Host.Scenes.Load(GameSceneBuilder.Name);
}
