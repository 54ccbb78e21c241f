using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Ui;
using Rota.Engine.Tweening;
using Rota.Game.Shared;

namespace Rota.Game.Meta;

/// <summary>
/// The game's sounds and music through six sources. Every effect plays only while sound is on;
/// the music plays on the menus at 0.35 and is silent in a level.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const float MenuMusicVolume = 0.35f;

    public AudioClip?[] AudioClips = [];
    public AudioSource BackgroundAudio = null!;
    public AudioSource MainAudio = null!;
    public AudioSource ExtraAudio = null!;
    public AudioSource ButtonAudio = null!;
    public AudioSource PowerUpAudio = null!;
    public AudioSource LettersAudio = null!;
    public AudioClip? PopupClip, CorrectClip, WrongClip, HintClip, AlreadyFoundClip, ShuffleClip, CoinClip,
        TadaaClip, GameStartClip, LevelCompletedClip, PopClip, UnlockClip;
    public AudioClip?[] BackgroundClips = [];
    public int BackgroundClipIndex = -1;
    public Texture? OffSprite;
    public Texture? OnSprite;
    public Button SoundButton = null!;
    public Button MusicButton = null!;
    public bool soundOn = true;
    public bool musicOn = true;

    public bool SoundOn { get => soundOn; set => soundOn = value; }
    public bool MusicOn { get => musicOn; set => musicOn = value; }

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
            return;
        soundOn = Host.Settings.GetInt(StoredKeys.SoundOn, 1) == 1;
        musicOn = Host.Settings.GetInt(StoredKeys.MusicOn, 1) == 1;
        ShowSwitch(SoundButton, soundOn);
        ShowSwitch(MusicButton, musicOn);
        if (musicOn)
            BackgroundAudio.Volume = MenuMusicVolume;
    }

    /// <summary>When the scene starts: the music plays if it is on (it already runs silently from the load, so it is not restarted).</summary>
    protected override void Start()
    {
        if (musicOn && !BackgroundAudio.IsPlaying)
            BackgroundAudio.Play();
    }

    public void PlayCorrectSound() => SetAndPlay(MainAudio, CorrectClip);
    public void PlayWrongSound() => SetAndPlay(MainAudio, WrongClip);
    public void PlayAlreadyFoundSound() => SetAndPlay(MainAudio, AlreadyFoundClip);
    public void PlayGameStartSound() => SetAndPlay(MainAudio, GameStartClip);
    public void PlayLevelCompleteSound() => SetAndPlay(MainAudio, LevelCompletedClip);

    /// <summary>Leaves the main source at 0.2 for every later sound of it.</summary>
    public void PlayPopupSound()
    {
        MainAudio.Volume = 0.2f;
        SetAndPlay(MainAudio, PopupClip);
    }

    public void PlayPopSound() => SetAndPlay(ExtraAudio, PopClip);
    public void PlayUnlockSound() => SetAndPlay(ExtraAudio, UnlockClip);
    public void PlayTadaaSound() => SetAndPlay(ExtraAudio, TadaaClip);

    public void PlayCoinSound()
    {
        if (soundOn)
            MainAudio.PlayOneShot(CoinClip, 1f);
    }

    public void PlayButtonSound()
    {
        if (soundOn)
            ButtonAudio.Play();
    }

    public void PlayShuffleSound() => AssignAndPlayIfOn(PowerUpAudio, ShuffleClip);
    public void PlayHintSound() => AssignAndPlayIfOn(PowerUpAudio, HintClip);

    public void SwitchSound()
    {
        soundOn = !soundOn;
        ShowSwitch(SoundButton, soundOn);
        Host.Settings.SetInt(StoredKeys.SoundOn, soundOn ? 1 : 0);
        Host.Settings.Save();
    }

    /// <summary>On the menu the music fades in or out; in a level only the switch changes (the level keeps it silent).</summary>
    public void SwitchMusic()
    {
        musicOn = !musicOn;
        ShowSwitch(MusicButton, musicOn);
        Host.Settings.SetInt(StoredKeys.MusicOn, musicOn ? 1 : 0);
        if (Rota.Game.Progression.MenuController.Of(Host) is { IsOnMenu: true })
            ChangeBackgroundVolumeInTime(musicOn ? MenuMusicVolume : 0);
        Host.Settings.Save();
    }

    /// <summary>The next track, from the first; it does not start playing by itself.</summary>
    public void ChangeBackgroundMusic()
    {
        BackgroundAudio.Stop();
        if (BackgroundClips.Length == 0)
            return;
        BackgroundClipIndex = (BackgroundClipIndex + 1) % BackgroundClips.Length;
        BackgroundAudio.Clip = BackgroundClips[BackgroundClipIndex];
    }

    public void PauseBackgroundMusic() => BackgroundAudio.Pause();

    public void UnPauseBackgroundMusic() => BackgroundAudio.UnPause();

    private void ShowSwitch(Button button, bool on) => button.GetComponent<UiImage>()!.Texture = on ? OnSprite : OffSprite;

    /// <summary>Fades the music to <paramref name="toAmount"/> (and its pitch back to 1) over 0.8 s.</summary>
    public void ChangeBackgroundVolumeInTime(float toAmount)
    {
        BackgroundAudio.VolumeTo(toAmount, 0.8f);
        BackgroundAudio.PitchTo(1, 0.8f);
    }

    /// <summary>A letter tone: entry <paramref name="index"/> (the letters drawn so far) at half volume; the caller checks that sound is on.</summary>
    public void PlayClip(int index)
    {
        if (index >= 0 && index < AudioClips.Length)
            LettersAudio.PlayOneShot(AudioClips[index], 0.5f);
    }

    private void AssignAndPlayIfOn(AudioSource source, AudioClip? clip)
    {
        if (!soundOn)
            return;
        source.Clip = clip;
        source.Play();
    }

    private void SetAndPlay(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        if (soundOn)
            source.Play();
    }
}
