using System.Globalization;

namespace Rota.Game.Shared;

/// <summary>Every text the game shows, in one place; those built from numbers or names are methods.</summary>
public static class GameTexts
{
    /// <summary>The game's language: the store's dates and the upper case of names (İ and I are two letters).</summary>
    public static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("tr-TR");

    /// <summary>A level's name: "SEVİYE " and its number.</summary>
    public static string Level(int level) => "SEVİYE " + level.ToString(CultureInfo.InvariantCulture);

    public static string LevelCompleted(int level) => Level(level) + " TAMAMLANDI";

    /// <summary>Where the player is: "SEVİYE 12 · PALAU" (the level alone when it belongs to no country).</summary>
    public static string LevelTitle(int level, string? country) =>
        country == null ? Level(level) : Level(level) + " · " + country.ToUpper(Culture);

    /// <summary>A country's progress; its name upper-cased the Turkish way (Şili reads ŞİLİ, not ŞILI).</summary>
    public static string CountryProgress(string country, int done, int count) =>
        country.ToUpper(Culture) + " - " + done.ToString(CultureInfo.InvariantCulture) + "/" + count.ToString(CultureInfo.InvariantCulture)
        + " DURAK GÖRÜLDÜ!";

    public static string Coins(int amount) => Number(amount);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string PageOf(int page, int pages) =>
        page.ToString(CultureInfo.InvariantCulture) + "/" + pages.ToString(CultureInfo.InvariantCulture);

    public static string Card(string word, string? meaning) => word + ": " + (meaning ?? "Anlam bulunamadı.");

    public static string PlayerId(string displayName) => "Oyuncu kimliğin: " + displayName;

    public const string NextCountry = "SONRAKİ ÜLKE";
    public const string AlreadyFound = "ZATEN BULUNDU";
    public const string FreeHint = "ÜCRETSİZ";
    public const string ExtraWordPays = "+1";
    public const string ExtraWordsExplained = "Her ekstra kelime bölüm sonunda 1 altın kazandırır.";
    public const string NoExtraWordsYet = "Bu bölümde henüz ekstra kelime bulmadın.";
    public const string BackToStart = "BAŞA DÖN";
    public const string GameComplete = "TEBRİKLER BÜTÜN SEVİYELERİ TAMAMLADIN! ÇOK YAKINDA YENİ SEVİYELER SİZLERLE";
    public const string Collect = "TOPLA";
    public const string Countries = "ÜLKELER";

    public static readonly string[] Praise = ["HARİKA", "MÜKEMMEL", "SÜPER", "MUHTEŞEM", "BRAVO", "ŞAHANE", "ÇOK İYİ"];

    /// <summary>The names the icon-only buttons show when the pointer rests on them, by button.</summary>
    public static readonly IReadOnlyDictionary<string, string> Tooltips = new Dictionary<string, string>
    {
        ["BackButton"] = "Ana menü",
        ["ShowLevelsButton"] = "Ülkeler",
        ["SettingsButton"] = "Ayarlar",
        ["MenuSettingsButton"] = "Ayarlar",
        ["ShuffleButton"] = "Harfleri karıştır (Boşluk)",
        ["ShowWordMeaningsButton"] = "Kelime anlamları",
        ["ExtraWordsButton"] = "Ekstra kelimeler",
        ["HintButton"] = "İpucu: bir harf aç",
        ["TutorialHintButton"] = "İpucu: bir harf aç",
        ["RewardedHintButton"] = "Video izle, ücretsiz ipucu al",
        ["ExtraWordsPopupCloseButton"] = "Kapat (Esc)",
        ["WordMeaningsPopupCloseButton"] = "Kapat (Esc)",
        ["SettingsPopupCloseButton"] = "Kapat (Esc)",
        ["LeftScrollButton"] = "Önceki (←)",
        ["RightScrollButton"] = "Sonraki (→)",
        ["CategoryBackButton"] = "Ana menü",
        ["LevelPageBackButton"] = "Ülkeler",
        ["MusicButton"] = "Müziği aç ya da kapat",
        ["SoundButton"] = "Sesleri aç ya da kapat",
    };

    // popups of the level screen
    public const string ExtraWordsTitle = "EKSTRA KELİMELER";
    public const string MeaningsTitle = "KELİME ANLAMLARI";
    public const string CategoryTitle = "DÜNYA TURU";

    // lessons
    public const string SwipeLesson = "Fareyle harflerin üzerinden geçerek ya da klavyeyle yazarak bulmacadaki kelimeleri bul!";
    public const string HintLesson = "Takıldığında ipucu bir harfi açar. Hadi bir tane dene!";
    public const string LessonOk = "TAMAM";

    // daily puzzle
    public const string DailyPuzzle = "GÜNÜN BULMACASI";
    public const string DailySolved = "GÜNÜN BULMACASI ÇÖZÜLDÜ";
    public const string DailyPaidAlready = "BU BULMACANIN ÖDÜLÜ ALINDI";
    public const string BackToMenu = "ANA MENÜ";

    /// <summary>A day as the daily puzzle names it: "25 ARALIK".</summary>
    public static string DailyDate(DateOnly date) => date.ToString("d MMMM", Culture).ToUpper(Culture);

    /// <summary>The daily puzzle's screen title: "GÜNÜN BULMACASI · 25 ARALIK".</summary>
    public static string DailyTitle(DateOnly date) => DailyPuzzle + " · " + DailyDate(date);

    /// <summary>The streak after a solve: "3 GÜNDÜR ÜST ÜSTE"; the first day of one says so.</summary>
    public static string DailyStreak(int days) =>
        days <= 1 ? "SERİNİN İLK GÜNÜ" : days.ToString(CultureInfo.InvariantCulture) + " GÜNDÜR ÜST ÜSTE";

    // daily reward
    public const string DailyRewardTitle = "GÜNLÜK ÖDÜL";
    public const string DailyRewardHint = "Bir hediye seç!";

    // settings
    public const string SettingsTitle = "AYARLAR";
    public const string Music = "MÜZİK";
    public const string Sound = "SES";
    public const string PrivacyLink = "GİZLİLİK POLİTİKASI";
    public const string ContactLink = "İLETİŞİM";
    public const string ConsentGiven = "KİŞİSEL REKLAM İZNİNİ GERİ AL";
    public const string ConsentRefused = "KİŞİSEL REKLAMLARA İZİN VER";

    // the stand-in's rewarded video
    public const string VideoTitle = "REKLAM";
    public const string VideoWatch = "Ödül için videonun sonuna kadar izle";
    public const string VideoDone = "Ödülün hazır! Kapatabilirsin.";

    // start screen
    public const string Connecting = "Bağlanıyor…";
    public const string PrivacyTitle = "GİZLİLİK";
    public const string PrivacyText =
        "Kelime Rotası'nı oynamak için gizlilik politikamızı kabul etmen gerekiyor. İlerlemen ve altınların kaybolmasın diye saklanır.";
    public const string PrivacyPolicyLink = "Gizlilik politikasını oku";
    public const string Accept = "KABUL EDİYORUM";
    public const string Reject = "REDDET";
    public const string ConsentTitle = "REKLAM İZNİ";
    public const string ConsentText =
        "Ücretsiz ipucu videolarında sana uygun reklamlar gösterebilmemiz için izin verir misin? Bu kararı ayarlardan her zaman değiştirebilirsin.";
    public const string Give = "İZİN VER";
    public const string Refuse = "İZİN VERME";
}
