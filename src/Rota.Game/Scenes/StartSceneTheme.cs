using System.Numerics;
using Rota.Engine.Drawing;

namespace Rota.Game.Scenes;

/// <summary>The designer's values of the start screen: texts, colours and sizes of its popups.</summary>
internal static class StartSceneTheme
{
    public static readonly Vector2 LogoSize = new(920, 460);
    public static readonly Vector2 LogoPosition = new(0, -430);
    public const string Connecting = "Bağlanıyor…";

    public const string PrivacyTitle = "GİZLİLİK";
    public const string PrivacyText =
        "Kelime Rotası'nı oynamak için gizlilik politikamızı kabul etmen gerekiyor. İlerlemen ve altınların kaybolmasın diye saklanır.";
    public const string PrivacyLink = "Gizlilik politikasını oku";
    public const string Accept = "KABUL EDİYORUM";
    public const string Reject = "REDDET";

    public const string ConsentTitle = "REKLAM İZNİ";
    public const string ConsentText =
        "Ücretsiz ipucu videolarında sana uygun reklamlar gösterebilmemiz için izin verir misin? Bu kararı ayarlardan her zaman değiştirebilirsin.";
    public const string Give = "İZİN VER";
    public const string Refuse = "İZİN VERME";

    public static readonly Vector2 CardSize = new(920, 1020);
    public static readonly Color Accent = Color.FromHex("#FF7F50");
    public static readonly Color Play = Color.FromHex("#39B64F");
    public static readonly Color Ink = Color.FromHex("#2B2D42");
    public static readonly Vector2 ButtonSize = new(640, 140);
}
