/*
 * Starts the game in StartScene and checks what moves and sounds there: looping music, turning
 * light rays, and a popup opened by a button. Sounds are read from the host's record of plays, and
 * motion by comparing a transform before and after running frames.
 */
using System.Numerics;
using Rota.Engine.Scripting;
using Rota.Engine.Hosting;

namespace Rota.Game.Tests.Scenes;

public class ProofStartSceneTests
{
    [Fact]
    public void The_start_screen_plays_music_and_its_button_grows_a_popup_with_a_sound()
    {
        using var host = GameTestHost.StartGame(scene: "StartScene");
        host.Run(0.1f);
        var music = host.Sounds().Plays.Single(v => v.Source == "BackgroundAudio");
        Assert.Equal(("Music1", true, 0.35f), (music.Clip, music.Loop, music.Volume));
        var rays = host.Scene!.Find("LightRays")!;
        var angle = rays.LocalEulerAngles.Z;
        host.Run(1f);
        Assert.NotEqual(angle, rays.LocalEulerAngles.Z);

        var platform = (HeadlessPlatform)host.Platform;
        // Three frames are few enough to catch the popup still growing; half a second later it
        // must rest at exactly full size.
        new ScriptRunner(host, new HeadlessDriver(host, platform), "t").Run(ScriptParser.Parse("t", "tap OpenPopupButton\nframes 3\n"));
        var popup = host.Scene.Find("Popup")!;
        Assert.True(popup.ActiveInHierarchy);
        Assert.True(popup.LocalScale.X < 1f, "the popup grows rather than appearing at full size");
        Assert.Contains(host.Sounds().Plays, v => v.Clip == "Popup" && v.Source == "MainAudio" && v.OneShot);
        host.Run(0.5f);
        Assert.Equal(Vector3.One, popup.LocalScale);
    }
}
