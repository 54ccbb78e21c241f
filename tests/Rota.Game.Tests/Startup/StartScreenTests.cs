/*
 * Opens the start scene with chosen stored answers and a chosen login reply, then counts frames or
 * taps buttons to see which popup shows and when the scene changes. Open writes the settings and
 * the script before the game starts; the tests read the outcome from the scene, the settings and
 * the headless platform's records.
 */
using Rota.Engine.Hosting;
using Rota.Game.Shared;
using Rota.Game.Startup;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Startup;

/// <summary>The start screen's three gates: privacy accepted, consent decided, login ended; then the game scene.</summary>
public class StartScreenTests
{
    /// <summary>
    /// Null leaves a setting unwritten, as on a first launch, which differs from a stored 0.
    /// </summary>
    private static Host Open(int? privacy = null, int? consent = null, Reply login = Reply.Answer, bool newAccount = false)
    {
        var host = GameTestHost.StartGame(scene: "StartScene", prepare: h =>
        {
            // a name stored earlier: the login is one request
            h.Settings.SetString("displayName", "Ab12");
            if (privacy != null)
                h.Settings.SetInt("privacy", privacy.Value);
            if (consent != null)
                h.Settings.SetInt("consentAsked", consent.Value);
            h.Backend().Replies["Login"] = login;
            h.Backend().NewAccount = newAccount;
        });
        return host;
    }

    /// <summary>
    /// False both for an object that is missing and for one that is inactive, itself or through a
    /// parent.
    /// </summary>
    private static bool Shown(Host host, string name) => host.Scene!.Find(name) is { ActiveInHierarchy: true };

    [Fact]
    public void With_both_answers_stored_the_game_scene_opens_as_soon_as_the_login_ends()
    {
        using var host = Open(privacy: 1, consent: 1);
        host.Frame(1 / 60f);
        Assert.False(Shown(host, "PrivacyPopup") || Shown(host, "ConsentPopup"));
        Assert.Equal("StartScene", host.Scene!.Name);
        // the device id is read off the main thread, then the login is asked and answered
        host.Frame(1 / 60f);
        Assert.Equal("StartScene", host.Scene!.Name);
        host.Frame(1 / 60f);
        Assert.Equal("GameScene", host.Scene!.Name);
        Assert.True(DataCarrier.ConsentGiven);
    }

    [Fact]
    public void A_first_launch_asks_privacy_then_consent_and_opens_the_game_after_the_last_answer()
    {
        using var host = Open();
        // Half a second is more than the login needs, so from here on only the two answers hold
        // the game back.
        host.Run(0.5f);
        Assert.True(Shown(host, "PrivacyPopup"));
        Assert.False(Shown(host, "ConsentPopup"));
        host.Play("tap PrivacyAcceptButton;frames 1");
        Assert.Equal(1, host.Settings.GetInt("privacy"));
        Assert.True(Shown(host, "ConsentPopup"));
        Assert.Equal("StartScene", host.Scene!.Name);
        host.Play("tap ConsentRefuseButton;frames 2");
        Assert.Equal("GameScene", host.Scene!.Name);
        // A refusal is stored as 0, and the default of -1 tells that apart from nothing stored.
        Assert.Equal(0, host.Settings.GetInt("consentAsked", -1));
        Assert.False(DataCarrier.ConsentGiven);
    }

    /// <summary>
    /// One value above and one below the valid answers: both count as undecided, so the popup
    /// returns and its answer replaces the stored value.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_consent_answer_other_than_0_or_1_asks_again(int stored)
    {
        using var host = Open(privacy: 1, consent: stored);
        host.Run(0.5f);
        Assert.True(Shown(host, "ConsentPopup"));
        host.Play("tap ConsentGiveButton;frames 2");
        Assert.Equal(1, host.Settings.GetInt("consentAsked"));
        Assert.True(DataCarrier.ConsentGiven);
    }

    [Fact]
    public void Refusing_the_privacy_terms_quits_and_stores_nothing()
    {
        using var host = Open();
        host.Play("frames 2;tap PrivacyRejectButton");
        // The headless platform only notes the request to quit, so the test can go on and look at
        // the settings.
        Assert.True(((HeadlessPlatform)host.Platform).QuitRequested);
        Assert.False(host.Settings.HasKey("privacy"));
    }

    /// <summary>
    /// A failed login ends the wait just as a successful one does; only a login still unanswered
    /// keeps the start scene open.
    /// </summary>
    [Theory]
    [InlineData(Reply.Silent)]
    [InlineData(Reply.Fail)]
    public void The_game_waits_for_the_login_to_end_and_opens_whatever_its_outcome(Reply login)
    {
        using var host = Open(privacy: 1, consent: 0, login: login);
        host.Run(1f);
        Assert.Equal(login == Reply.Silent ? "StartScene" : "GameScene", host.Scene!.Name);
        if (login != Reply.Silent)
            return;
        // Delivers the reply held back by Silent, after which the scene opens without another tap.
        host.Backend().ReleaseHeld();
        host.Run(0.1f);
        Assert.Equal("GameScene", host.Scene!.Name);
    }

    [Fact]
    public void The_privacy_link_opens_the_configured_page()
    {
        using var host = Open();
        host.Play("frames 2;tap PrivacyPolicyLink");
        // The whole list is compared, so one tap must open exactly one page.
        Assert.Equal(["https://kelimerotasi.example/gizlilik"], ((HeadlessPlatform)host.Platform).OpenedUrls);
    }
}
