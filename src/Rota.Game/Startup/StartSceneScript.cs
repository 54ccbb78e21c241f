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
    public float DefaultAspectRatio = 0.5625f;

    protected override void Start() => SetBackgroundImageSize();

    public void SetBackgroundImageSize() => UtilManager.FitBackground(BackgroundImage, DefaultAspectRatio, Host);

    protected override void Update(float deltaSeconds)
    {
        if (Login.BackendReady && Privacy.Accepted && Consent.ConsentDecided)
            GoToGameScene();
    }

    public void GoToGameScene() => Host.Scenes.Load(GameSceneBuilder.Name);
}
