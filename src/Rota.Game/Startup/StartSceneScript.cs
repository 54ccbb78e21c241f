using Rota.Engine.Scenes;
using Rota.Game.Meta;
using Rota.Game.Scenes;

namespace Rota.Game.Startup;

/// <summary>
/// The start screen: the game scene loads in the first frame in which the login has ended, the
/// privacy terms are accepted, consent is decided and the game scene is built. It is built ahead
/// on the thread pool from the second frame (once the first is on screen), while the questions
/// and the login run, so the switch only wakes it; its pictures decode meanwhile.
/// </summary>
public sealed class StartSceneScript : Component
{
    public ViewObject BackgroundImage = null!;
    public BackendLogin Login = null!;
    public ConsentController Consent = null!;
    public PrivacyController Privacy = null!;
    private int _updates;
    private bool _preparing;

    protected override void Start() => SetBackgroundImageSize();

    /// <summary>The background covers the window (its picture keeps it so after every change).</summary>
    public void SetBackgroundImageSize() => BackgroundImage.GetComponent<BackgroundPicture>()!.Refit();

    protected override void Update(float deltaSeconds)
    {
        var answered = Login.BackendReady && Privacy.Accepted && Consent.ConsentDecided;
        // nothing left to wait for (a reload while logged in): the scene is built at the switch
        if (!_preparing && !answered && ++_updates >= 2)
        {
            _preparing = true;
            Host.Scenes.Prepare(GameSceneBuilder.Name);
        }
        if (answered && (!_preparing || Host.Scenes.IsPrepared(GameSceneBuilder.Name)))
            GoToGameScene();
    }

    public void GoToGameScene() => Host.Scenes.Load(GameSceneBuilder.Name);
}
