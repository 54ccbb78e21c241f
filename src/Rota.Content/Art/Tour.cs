namespace Rota.Content.Art;

/// <summary>A country of the tour and the ISO code its flag is filed under in svg-country-flags.</summary>
public sealed record TourCountry(string Name, string FlagCode);

public sealed record TourRegion(string Name, IReadOnlyList<TourCountry> Countries);

/// <summary>
/// The twelve regions and sixty countries in play order, spelt as in docs/catalogue.md.
/// The art tool paints one background per entry; the validator falls back to this list
/// when the content folder has no Category.txt yet.
/// </summary>
public static class Tour
{
    public static IReadOnlyList<TourRegion> Regions { get; } =
    [
        Region("Kumsal", ("Palau", "pw"), ("Maldivler", "mv"), ("Fiji", "fj"), ("Bahamalar", "bs"), ("Jamaika", "jm")),
        Region("Dag", ("Nepal", "np"), ("İsviçre", "ch"), ("Avusturya", "at"), ("Şili", "cl"), ("Kırgızistan", "kg")),
        Region("Orman", ("Kanada", "ca"), ("Finlandiya", "fi"), ("Brezilya", "br"), ("Gabon", "ga"), ("Estonya", "ee")),
        Region("Col", ("Mısır", "eg"), ("Fas", "ma"), ("Moğolistan", "mn"), ("Cezayir", "dz"), ("Umman", "om")),
        Region("Kamp", ("Kenya", "ke"), ("Tanzanya", "tz"), ("Namibya", "na"), ("Botsvana", "bw"), ("Zambiya", "zm")),
        Region("Cicek", ("Hollanda", "nl"), ("Japonya", "jp"), ("Ukrayna", "ua"), ("Bulgaristan", "bg"), ("Kolombiya", "co")),
        Region("Magara", ("Türkiye", "tr"), ("Slovenya", "si"), ("Vietnam", "vn"), ("Malta", "mt"), ("Gürcistan", "ge")),
        Region("Harikalar", ("Çin", "cn"), ("Ürdün", "jo"), ("Yunanistan", "gr"), ("Kamboçya", "kh"), ("Peru", "pe")),
        Region("Sehir", ("Fransa", "fr"), ("İngiltere", "gb-eng"), ("Almanya", "de"), ("Singapur", "sg"), ("ABD", "us")),
        Region("Yaz", ("İtalya", "it"), ("İspanya", "es"), ("Portekiz", "pt"), ("Hırvatistan", "hr"), ("Küba", "cu")),
        Region("Selale", ("İzlanda", "is"), ("Venezuela", "ve"), ("Zimbabve", "zw"), ("Arjantin", "ar"), ("Norveç", "no")),
        Region("Rengarenk", ("Meksika", "mx"), ("Hindistan", "in"), ("Endonezya", "id"), ("Tayland", "th"), ("Bolivya", "bo")),
    ];

    public static IEnumerable<(string Region, TourCountry Country)> Countries =>
        Regions.SelectMany(r => r.Countries.Select(c => (r.Name, c)));

    private static TourRegion Region(string name, params (string Name, string Code)[] countries) =>
        new(name, countries.Select(c => new TourCountry(c.Name, c.Code)).ToList());
}
