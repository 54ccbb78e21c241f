using SkiaSharp;
using static Rota.Content.Art.Colours;

namespace Rota.Content.Art.Backgrounds;

/// <summary>The scene of every country: its region's painter, its palette and its landmark.</summary>
public static class BackgroundBook
{
    public sealed record Scene(string Region, string Country, Action<Scenery> Paint);

    private static SKColor C(string hex) => Hex(hex);

    public static IReadOnlyList<Scene> Countries { get; } =
    [
        // Kumsal: lagoons, islands and palms.
        new("Kumsal", "Palau", s => RegionScenes.Beach(s, Look.Of("#7FD8F5 #D9F6FF #FFF3B0 #3FAE6A #3CCFD0 #FBE7B5 #35B05A"), s =>
        {
            foreach (var (x, size) in new[] { (0.2f, 0.16f), (0.42f, 0.1f), (0.72f, 0.19f), (0.9f, 0.11f) })
            {
                s.Oval(x, 0.6f, size * 0.55f, 0.012f, C("#2BB3B6"));
                s.At(x, 0.605f, size, c =>
                {
                    Ink.Poly(c, C("#8C7A5B"), -0.18f, 0, 0.18f, 0, 0.25f, -0.45f, -0.25f, -0.45f);
                    Ink.Dome(c, C("#3FAE6A"), 0, -0.4f, 0.6f, 0.6f, 0.1f);
                    Ink.Dome(c, C("#64C97E"), -0.1f, -0.5f, 0.3f, 0.4f, 0.1f);
                });
            }
        })),
        new("Kumsal", "Maldivler", s => RegionScenes.Beach(s, Look.Of("#2E9FD8 #9EE6F2 #FFE9A0 #2F8F9D #19B5C8 #F4DDA6 #2E9E5B"), s =>
        {
            s.Line(0.1f, 0.655f, 0.9f, 0.655f, 0.006f, C("#8A5A3B"));
            foreach (var x in new[] { 0.12f, 0.3f, 0.7f, 0.88f })
                s.At(x, 0.66f, 0.1f, Landmarks.Bungalow(C("#B07A4F"), C("#D9A35E")));
        })),
        new("Kumsal", "Fiji", s => RegionScenes.Beach(s, Look.Of("#F0728A #FFC785 #FFF1B8 #6A4C93 #3E8FB0 #F6D6A0 #2E8B57"), s =>
        {
            s.At(0.28f, 0.8f, 0.22f, Landmarks.Sailboat(C("#7A4A2A"), C("#FFF5E6")));
            s.At(0.78f, 0.6f, 0.13f, Landmarks.Bungalow(C("#8B5A3C"), C("#C98F4E")));
        })),
        new("Kumsal", "Bahamalar", s => RegionScenes.Beach(s, Look.Of("#38B6E8 #BDF0FF #FFF0A8 #58B86A #2CC4C4 #FDE3C0 #33A34F"), s =>
        {
            s.Ridge(0.585f, 0.02f, C("#6BC47A"), C("#4FA860"), 0.8f, 0.6f);
            s.At(0.82f, 0.6f, 0.3f, Landmarks.Lighthouse(C("#FFFFFF"), C("#E84A5F")));
            s.At(0.3f, 0.76f, 0.14f, Landmarks.Sailboat(C("#F2F2F2"), C("#FFD166")));
        })),
        new("Kumsal", "Jamaika", s => RegionScenes.Beach(s, Look.Of("#2F9E8F #B9E8C9 #FFE066 #2E7D4F #1FA6A0 #F3D9A4 #3FA34D"), s =>
        {
            s.Ridge(0.56f, 0.07f, C("#3A8F55"), C("#2E7D4F"), 0.9f, 0.58f);
            NatureMarks.Waterfall(s, 0.7f, 0.5f, 0.575f, 0.015f, C("#BDEBFF"), C("#FFFFFF"));
            s.At(0.22f, 0.72f, 0.16f, Landmarks.Sailboat(C("#333333"), C("#FFD100")));
        })),

        // Dag: snowy peaks and meadows.
        new("Dag", "Nepal", s => RegionScenes.Mountain(s, Look.Of("#6EC6FF #E3F6FF #FFF6C8 #8FA8C8 #9CCB7A #7DBB5C #E84A5F"), s =>
        {
            s.Peak(0.35f, 0.3f, 0.22f, 0.6f, C("#B8C8DE"), C("#8FA3C0"), C("#FFFFFF"));
            s.At(0.8f, 0.86f, 0.22f, Landmarks.Stupa(C("#FAFAFA"), C("#F2B33D"), C("#2B4C7E")));
            NatureMarks.PrayerFlags(s, -0.02f, 0.62f, 0.72f, 0.7f, 0.03f, ["#2F6FDE", "#FFFFFF", "#E84A5F", "#3DBE6B", "#FFD23F"]);
        })),
        new("Dag", "İsviçre", s => RegionScenes.Mountain(s, Look.Of("#3E7CC4 #A9D6F0 #FFF2C2 #6D7FA8 #5DAE5B #4F9A4A #D62839"), s =>
        {
            s.Shape(C("#8A97B8"), (0.48f, 0.62f), (0.6f, 0.26f), (0.64f, 0.25f), (0.66f, 0.33f), (0.8f, 0.62f));
            s.Shape(C("#6C7899"), (0.64f, 0.25f), (0.66f, 0.33f), (0.8f, 0.62f), (0.62f, 0.62f));
            s.Shape(C("#FFFFFF"), (0.55f, 0.4f), (0.6f, 0.26f), (0.64f, 0.25f), (0.68f, 0.37f), (0.62f, 0.34f));
            s.At(0.2f, 0.8f, 0.2f, Landmarks.Chalet(C("#A0643C"), C("#6B3B22"), C("#FFE8A3")));
        })),
        new("Dag", "Avusturya", s => RegionScenes.Mountain(s, Look.Of("#5A8FD6 #CBE6F7 #FFEFB5 #7B8CB5 #6CB36A #5AA05A #C8102E"), s =>
        {
            s.Band(0.655f, 0.72f, C("#7FC3E8"), C("#5AA8D6"));
            s.Shimmer(0.66f, 0.715f, SKColors.White.WithAlpha(120), 18);
            s.At(0.78f, 0.78f, 0.28f, Landmarks.OnionChurch(C("#F7F2E8"), C("#3E7A4A")));
        })),
        new("Dag", "Şili", s => RegionScenes.Mountain(s, Look.Of("#4A6FB5 #F2C7A5 #FFE3A8 #6D6A8F #7FA66A #6B9656 #2E86DE"), s =>
        {
            foreach (var (x, top, w) in new[] { (0.4f, 0.34f, 0.035f), (0.5f, 0.29f, 0.04f), (0.6f, 0.35f, 0.035f) })
            {
                s.Shape(C("#6A5C7E"), (x - w * 1.6f, 0.62f), (x - w, top + 0.05f), (x - w * 0.35f, top), (x + w * 0.35f, top + 0.006f), (x + w, top + 0.05f), (x + w * 1.6f, 0.62f));
                s.Shape(C("#54486A"), (x + w * 0.1f, top + 0.003f), (x + w * 0.35f, top + 0.006f), (x + w, top + 0.05f), (x + w * 1.6f, 0.62f), (x + w * 0.3f, 0.62f));
                s.Shape(C("#F4EEF5"), (x - w, top + 0.05f), (x - w * 0.35f, top), (x + w * 0.35f, top + 0.006f), (x + w * 0.7f, top + 0.03f), (x - w * 0.7f, top + 0.045f));
            }
            s.Band(0.655f, 0.7f, C("#45B5C9"), C("#2E97B0"));
        }, snow: true)),
        new("Dag", "Kırgızistan", s => RegionScenes.Mountain(s, Look.Of("#4C9BD9 #D7F0F0 #FFF0B8 #7E8FB0 #8CC46A #76B55A #E63946"), s =>
        {
            s.At(0.72f, 0.8f, 0.22f, Landmarks.Yurt(C("#F5EEDC"), C("#C0392B")));
            s.At(0.36f, 0.77f, 0.14f, Landmarks.Yurt(C("#EFE6D0"), C("#2E86DE")));
        })),

        // Orman: woods and lakes.
        new("Orman", "Kanada", s => RegionScenes.Forest(s, Look.Of("#3D8BD4 #BFE3F5 #FFF0B5 #5B7FA6 #2F6B45 #3C7A45 #D7263D"), s =>
        {
            s.At(0.62f, 0.7f, 0.12f, NatureMarks.Canoe(C("#D7263D"), C("#333A4D")));
            foreach (var (x, size) in new[] { (0.14f, 0.16f), (0.86f, 0.19f), (0.74f, 0.12f) })
                s.At(x, 0.615f, size, Flora.RoundTree(C("#5B3A1E"), C("#E0523A")));
        })),
        new("Orman", "Finlandiya", s => RegionScenes.Forest(s, Look.Of("#2B4A8C #7FB8D9 #E8F7FF #4C6E91 #2E5E4E #3F6E52 #FFFFFF"), s =>
        {
            RegionScenes.Aurora(s, 0.26f, 0.09f, C("#6FFFC4"));
            RegionScenes.Aurora(s, 0.19f, 0.07f, C("#8FF0FF"));
            s.At(0.8f, 0.612f, 0.1f, Landmarks.Chalet(C("#B23A48"), C("#3B3B4F"), C("#FFE29A")));
        }, Flora.Birch)),
        new("Orman", "Brezilya", s => RegionScenes.Forest(s, Look.Of("#2FA37A #C8F0C8 #FFF3A0 #2E8A5C #1F7A45 #2E8A3E #FFCC29"), s =>
        {
            for (var i = 0; i < 5; i++)
                s.At(0.1f + i * 0.2f, 0.62f, 0.18f + (i % 2) * 0.05f, Flora.RoundTree(C("#5B3A1E"), C("#2E8A3E")));
            s.At(0.3f, 0.845f, 0.1f, c =>
            {
                Ink.Oval(c, C("#1B1B1B"), 0, -0.5f, 0.22f, 0.35f);
                Ink.Circle(c, C("#FFFFFF"), 0.05f, -0.72f, 0.12f);
                Ink.Poly(c, C("#FF8C1A"), 0.12f, -0.8f, 0.7f, -0.65f, 0.12f, -0.6f);
            });
        }, Flora.RoundTree)),
        new("Orman", "Gabon", s => RegionScenes.Forest(s, Look.Of("#3A9D9B #D2F1E4 #FFF6B0 #3C7D6B #236B4A #2F7D48 #FCD116"), s =>
        {
            s.Band(0.66f, 0.8f, C("#5BB5C9"), C("#3D99B2"));
            s.At(0.3f, 0.76f, 0.14f, NatureMarks.Canoe(C("#7A4A2A"), C("#2E3440")));
            s.At(0.82f, 0.82f, 0.22f, NatureMarks.Elephant(C("#6E6A72")));
        }, Flora.RoundTree)),
        new("Orman", "Estonya", s => RegionScenes.Forest(s, Look.Of("#4F77B8 #D6E6F2 #FFF5D6 #6B84A8 #3C6B55 #57805A #0072CE"), s =>
        {
            s.Haze(0.62f, 0.05f, C("#FFFFFF").WithAlpha(160));
            s.Oval(0.76f, 0.66f, 0.14f, 0.02f, C("#6E9A5A"));
            s.At(0.76f, 0.665f, 0.2f, Landmarks.Windmill(C("#6B5240"), C("#4A3A30"), C("#E8DCC8")));
            s.At(0.3f, 0.72f, 0.1f, NatureMarks.Canoe(C("#7A5A3A"), C("#2E3440")));
        }, Flora.Birch)),

        // Col: dunes and desert sun.
        new("Col", "Mısır", s => RegionScenes.Desert(s, Look.Of("#3F8FD2 #FFE0A8 #FFF1B3 #E8B86C #E2A65A #F0C27A #C9873E"), s =>
            s.At(0.52f, 0.62f, 0.32f, Landmarks.Pyramids(C("#E9BD77"), C("#BF8B4C"))))),
        new("Col", "Fas", s => RegionScenes.Desert(s, Look.Of("#C8553D #FFC48C #FFE7A6 #D9774F #E39A5B #F0B777 #1F7A5C"), s =>
        {
            s.At(0.7f, 0.64f, 0.3f, Landmarks.MoroccanGate(C("#D98B5F"), C("#1F8A70"), C("#5A2E2E")));
            s.At(0.1f, 0.2f, 0.36f, Landmarks.Lantern(C("#9A6B12"), C("#FFD27A")));
            s.At(0.26f, 0.13f, 0.24f, Landmarks.Lantern(C("#9A6B12"), C("#FF9F5A")));
            s.At(0.9f, 0.15f, 0.27f, Landmarks.Lantern(C("#9A6B12"), C("#7FD8C8")));
        })),
        new("Col", "Moğolistan", s => RegionScenes.Desert(s, Look.Of("#5C9BD6 #F5E3C0 #FFF5C8 #C9A27A #D8B27F #E3C08C #8B5E3C"), s =>
        {
            s.At(0.8f, 0.6f, 0.16f, Landmarks.Yurt(C("#FBF6EA"), C("#2E86DE")));
            s.At(0.2f, 0.62f, 0.16f, NatureMarks.Camel(C("#8B5E3C")));
            s.At(0.34f, 0.615f, 0.13f, NatureMarks.Camel(C("#9C6B44")));
            s.At(0.45f, 0.61f, 0.1f, NatureMarks.Camel(C("#A8774E")));
        })),
        new("Col", "Cezayir", s => RegionScenes.Desert(s, Look.Of("#E07A5F #FFD3A0 #FFF0C0 #C8694E #D98E5F #E9AD72 #006233"), s =>
        {
            s.At(0.3f, 0.62f, 0.34f, NatureMarks.RockArch(C("#B8573F"), C("#8E3F2E")));
            s.At(0.82f, 0.62f, 0.16f, c =>
                Ink.Poly(c, C("#A94F3A"), -0.4f, 0, -0.3f, -0.7f, -0.1f, -1f, 0.15f, -0.95f, 0.35f, -0.6f, 0.4f, 0));
        })),
        new("Col", "Umman", s => RegionScenes.Desert(s, Look.Of("#2F86C9 #F9E4BC #FFF4C4 #D6AE7B #DDB47E #EAC58E #C8102E"), s =>
        {
            s.At(0.5f, 0.64f, 0.3f, Landmarks.Fort(C("#E5C18F"), C("#C39A66"), C("#6B4A2E")));
            s.At(0.1f, 0.75f, 0.26f, Flora.Palm(C("#7A5230"), C("#3E8E4A"), 0.1f));
            s.At(0.9f, 0.76f, 0.22f, Flora.Palm(C("#7A5230"), C("#3E8E4A"), 0.12f), mirror: true);
        })),

        // Kamp: savanna camps at sundown.
        new("Kamp", "Kenya", s => RegionScenes.Camp(s, Look.Of("#F08A4B #FFD39A #FFE9A0 #B5654A #C9A24E #B98A3F #2E7D32"), s =>
        {
            s.At(0.15f, 0.7f, 0.3f, Flora.Acacia(C("#4A2E1E"), C("#4E6B2E")));
            s.At(0.6f, 0.68f, 0.26f, NatureMarks.Giraffe(C("#C98A3D"), C("#7A4A1E")));
        })),
        new("Kamp", "Tanzanya", s => RegionScenes.Camp(s, Look.Of("#6A7FDB #F7B7A3 #FFE0A0 #7A6C9C #B6B15A #A39B4A #1EB53A"), s =>
        {
            s.Shape(C("#8F7FB0"), (0.2f, 0.6f), (0.42f, 0.43f), (0.58f, 0.42f), (0.82f, 0.6f));
            s.Shape(C("#FFFFFF"), (0.4f, 0.445f), (0.42f, 0.43f), (0.58f, 0.42f), (0.61f, 0.44f), (0.55f, 0.45f), (0.5f, 0.44f), (0.45f, 0.455f));
            s.At(0.82f, 0.72f, 0.26f, Flora.Acacia(C("#4A2E1E"), C("#55703A")));
        })),
        new("Kamp", "Namibya", s => RegionScenes.Camp(s, Look.Of("#3E7FC1 #FFD1A1 #FFE9B0 #D1603D #E07B48 #E9A15F #003580"), s =>
        {
            s.Ridge(0.6f, 0.06f, C("#E0703F"), C("#C2552F"), 0.5f, 0.66f);
            s.Band(0.645f, 0.7f, C("#F2E6CF"), C("#E6D3B0"));
            s.At(0.3f, 0.68f, 0.2f, Flora.DeadTree(C("#3A2A20")));
            s.At(0.7f, 0.69f, 0.15f, Flora.DeadTree(C("#3A2A20")));
        })),
        new("Kamp", "Botsvana", s => RegionScenes.Camp(s, Look.Of("#E36B5A #FFC9A0 #FFF0B0 #8A6A8F #9FB060 #8C9B4A #75AADB"), s =>
        {
            s.Band(0.65f, 0.72f, C("#7FB6D9"), C("#5D9CC6"));
            s.At(0.3f, 0.71f, 0.2f, NatureMarks.Elephant(C("#6F6470")));
            s.At(0.55f, 0.7f, 0.12f, NatureMarks.Elephant(C("#7A6E7A")));
        })),
        new("Kamp", "Zambiya", s => RegionScenes.Camp(s, Look.Of("#D96C3B #FFC46B #FFF0A8 #9B5B3F #B59A4A #A0833A #198A00"), s =>
        {
            s.At(0.7f, 0.7f, 0.32f, Flora.Baobab(C("#8A6A52"), C("#5D7A34")));
            s.At(0.15f, 0.68f, 0.16f, Flora.Acacia(C("#4A2E1E"), C("#5D7A34")));
        })),

        // Cicek: flower fields.
        new("Cicek", "Hollanda", s =>
        {
            var look = Look.Of("#4D8FD6 #CFE8F5 #FFF3C0 #6FA3C9 #5FA84E #4E9440 #FF6B35");
            RegionScenes.Flowers(s, look, s =>
            {
                s.At(0.72f, 0.66f, 0.34f, Landmarks.Windmill(C("#7A4E3A"), C("#5B3A2E"), C("#F7F2E8")));
                s.At(0.2f, 0.64f, 0.18f, Landmarks.Windmill(C("#8A5A44"), C("#5B3A2E"), C("#F0EAE0")));
            }, [C("#E63946"), C("#FF9F1C"), C("#FFD23F"), C("#F15BB5"), C("#FFFFFF")], striped: true);
            foreach (var (x, size, colour) in new[] { (0.04f, 0.16f, "#E63946"), (0.13f, 0.12f, "#FFD23F"), (0.88f, 0.13f, "#F15BB5"), (0.97f, 0.17f, "#FF9F1C") })
                s.At(x, 1.01f, size, Flora.Tulip(C(colour), C("#3E8A3A")));
        }),
        new("Cicek", "Japonya", s =>
        {
            var look = Look.Of("#8FD3FF #FFF0F5 #FFF6D0 #A8B8E0 #9BD17A #86C26A #F7A8C4");
            RegionScenes.Flowers(s, look, s =>
            {
                s.Peak(0.5f, 0.36f, 0.34f, 0.6f, C("#A3B5DB"), C("#8598C4"), C("#FFFFFF"));
                s.At(0.78f, 0.67f, 0.2f, Landmarks.Torii(C("#E5383B")));
                Flora.BlossomBranch(s, -0.02f, 0.08f, 0.5f, false, C("#6B4A3A"), [C("#FFB7C5"), C("#FFC8D6"), C("#FFFFFF")]);
                Flora.BlossomBranch(s, 1.02f, 0.16f, 0.4f, true, C("#6B4A3A"), [C("#FFB7C5"), C("#FF9EB5"), C("#FFFFFF")]);
            }, [C("#FFB7C5"), C("#FF8FAB"), C("#FFFFFF"), C("#FFD6E0")]);
        }),
        new("Cicek", "Ukrayna", s =>
        {
            var look = Look.Of("#5CC2FF #E6F8FF #FFF5B0 #8FC3E8 #8CC152 #6FA83E #FFD500");
            RegionScenes.Flowers(s, look, s => { }, [C("#FFD500"), C("#FFC300"), C("#FFB000")]);
            for (var i = 0; i < 7; i++)
                s.At(0.02f + i * 0.16f, 1.02f - (i % 2) * 0.03f, 0.22f + (i % 3) * 0.03f, Flora.Sunflower(C("#FFCC00"), C("#6B3E1E"), C("#4E8A2E")));
        }),
        new("Cicek", "Bulgaristan", s =>
        {
            var look = Look.Of("#6C7FD1 #F3D1E4 #FFF0C8 #7E8CB8 #77A85A #5E9446 #D6336C");
            RegionScenes.Flowers(s, look, s =>
                s.Peak(0.75f, 0.44f, 0.3f, 0.6f, C("#8E9BC4"), C("#76829F"), C("#F5F5FA")),
                [C("#D6336C"), C("#F06595"), C("#FFA8C5"), C("#C2255C")]);
            for (var i = 0; i < 6; i++)
                s.At(0.04f + i * 0.185f, 1.01f, 0.14f, Flora.Rose(i % 2 == 0 ? C("#E64980") : C("#F783AC"), C("#2F7D3A")));
        }),
        new("Cicek", "Kolombiya", s =>
        {
            var look = Look.Of("#2F9BD8 #D4F3E8 #FFF3A0 #4C9A6A #5DB85C #49A04A #FCD116");
            RegionScenes.Flowers(s, look, s =>
            {
                for (var i = 0; i < 4; i++)
                    s.At(0.1f + i * 0.27f, 0.6f, 0.34f + (i % 2) * 0.06f, Flora.Palm(C("#D8CFC0"), C("#3A8A4A"), 0.02f));
                s.At(0.5f, 0.66f, 0.2f, Landmarks.Houses([C("#FCD116"), C("#E63946"), C("#2E86DE"), C("#F77F00"), C("#8E44AD")], C("#B5533C"), C("#FFFFFF"), 5));
            }, [C("#FF006E"), C("#FB5607"), C("#FFBE0B"), C("#8338EC"), C("#FFFFFF")]);
        }),

        // Magara: views out of caves.
        new("Magara", "Türkiye", s => RegionScenes.Cave(s, Look.Of("#5AA9E6 #FFE5C4 #FFF2C0 #B98A63 #C99A6E #A87A55 #E30A17"), s =>
        {
            s.Ridge(0.6f, 0.02f, C("#E8C49A"), C("#D9AE80"), 0.8f);
            s.At(0.5f, 0.66f, 0.5f, NatureMarks.FairyChimneys(C("#F0CFA3"), C("#D5AD7E"), C("#A9805A")));
            s.At(0.3f, 0.3f, 0.14f, Landmarks.Balloon(C("#E63946"), C("#FFD166")));
            s.At(0.7f, 0.24f, 0.1f, Landmarks.Balloon(C("#2EC4B6"), C("#FFFFFF")));
            s.At(0.55f, 0.4f, 0.07f, Landmarks.Balloon(C("#FF9F1C"), C("#8338EC")));
        })),
        new("Magara", "Slovenya", s => RegionScenes.Cave(s, Look.Of("#6CB6E8 #D9F1E8 #FFF4C8 #8C8FA8 #A3A6BF #7F829A #005DA4"), s =>
        {
            s.Peak(0.5f, 0.38f, 0.3f, 0.62f, C("#A9BDD6"), C("#8EA3BF"), C("#FFFFFF"));
            s.Band(0.6f, 0.86f, C("#7CCBD9"), C("#4FA5BF"));
            s.Oval(0.55f, 0.66f, 0.06f, 0.02f, C("#5C9A4E"));
            s.At(0.55f, 0.66f, 0.14f, Landmarks.OnionChurch(C("#FFFFFF"), C("#B23A48")));
        }, s =>
        {
            for (var i = 0; i < 8; i++)
            {
                var x = i < 4 ? 0.08f + i * 0.05f : 0.78f + (i - 4) * 0.05f;
                s.Shape(C("#B8AFA0"), (x - 0.02f, 0.88f), (x + 0.02f, 0.88f), (x, 0.88f - s.Next(0.05f, 0.12f)));
            }
        })),
        new("Magara", "Vietnam", s => RegionScenes.Cave(s, Look.Of("#7CC8E8 #E8F8E0 #FFF8D0 #8C8778 #A39E8C #6F7A5E #DA251D"), s =>
        {
            s.Ridge(0.62f, 0.04f, C("#4E9A5A"), C("#3A7D47"), 1.5f);
            for (var i = 0; i < 10; i++)
                s.At(0.2f + i * 0.07f, 0.66f, s.Next(0.1f, 0.18f), Flora.RoundTree(C("#4A3A2A"), C("#3F9A4E")));
            using var ray = new SKPaint { IsAntialias = true, Shader = s.Vertical(0.05f, 0.8f, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)).Shader };
            using var path = s.Poly(s.P(0.55f, 0.05f), s.P(0.7f, 0.05f), s.P(0.62f, 0.85f), s.P(0.38f, 0.85f));
            s.Canvas.DrawPath(path, ray);
        })),
        new("Magara", "Malta", s => RegionScenes.Cave(s, Look.Of("#3E9BE0 #C9F0FF #FFF3C0 #C2A27E #D4B48C #B8966E #CF142B"), s =>
        {
            s.Band(0.5f, 0.86f, C("#1FA8D8"), C("#0B7FB8"));
            s.Shimmer(0.52f, 0.84f, C("#BFF4FF").WithAlpha(170), 40);
            s.At(0.5f, 0.6f, 0.5f, NatureMarks.RockArch(C("#D9B98C"), C("#BE9A6E")));
            s.At(0.3f, 0.76f, 0.1f, Landmarks.Sailboat(C("#F2F2F2"), C("#E63946")));
        })),
        new("Magara", "Gürcistan", s => RegionScenes.Cave(s, Look.Of("#7B9FD6 #F2E0D0 #FFF0C8 #9C7E6A #AE8E78 #8A6E5C #DA291C"), s =>
        {
            s.Ridge(0.56f, 0.05f, C("#8EA0C4"), C("#7A8BB0"), 1.2f);
            s.At(0.5f, 0.7f, 0.44f, Landmarks.CaveDwellings(C("#D6B48F"), C("#B8946E"), C("#5A3E2E")));
            s.Ridge(0.74f, 0.02f, C("#7FB069"), C("#5E9150"), 0.9f);
        })),

        // Harikalar: wonders of the world.
        new("Harikalar", "Çin", s => RegionScenes.Wonder(s, Look.Of("#5C8FD6 #F6D8C8 #FFF0C0 #7FA08A #6FA35C #5D9150 #DE2910"), s =>
        {
            s.Ridge(0.66f, 0.06f, C("#7FB06A"), C("#5E9150"), 1.1f);
            NatureMarks.GreatWall(s, [(-0.02f, 0.68f), (0.14f, 0.62f), (0.28f, 0.66f), (0.42f, 0.6f), (0.58f, 0.65f), (0.72f, 0.59f), (0.88f, 0.63f), (1.02f, 0.6f)],
                C("#D9C3A0"), C("#A88E6A"));
        })),
        new("Harikalar", "Ürdün", s => RegionScenes.Wonder(s, Look.Of("#D9735B #FFD0A8 #FFF0C0 #B5553F #C8694E #B5603F #007A3D"), s =>
        {
            s.Shape(C("#A8493A"), (-0.01f, 0.2f), (0.2f, 0.24f), (0.24f, 0.62f), (-0.01f, 0.7f));
            s.Shape(C("#A8493A"), (1.01f, 0.22f), (0.8f, 0.26f), (0.76f, 0.62f), (1.01f, 0.7f));
            s.At(0.5f, 0.64f, 0.42f, Landmarks.Petra(C("#E89A74"), C("#C8754F"), C("#5A2A22")));
        })),
        new("Harikalar", "Yunanistan", s => RegionScenes.Wonder(s, Look.Of("#2F7FD1 #CBE9FA #FFF5C8 #6C9BC8 #9DB86A #A9A06A #0D5EAF"), s =>
        {
            s.Ridge(0.63f, 0.03f, C("#B8A77A"), C("#9C8B5F"), 0.6f, 0.7f);
            s.At(0.5f, 0.62f, 0.5f, Landmarks.Parthenon(C("#F4ECD8"), C("#CFC2A4")));
        })),
        new("Harikalar", "Kamboçya", s => RegionScenes.Wonder(s, Look.Of("#F39C6B #FFE1B0 #FFF2B8 #B07A5A #5E9E5A #4F8A4A #032EA1"), s =>
        {
            s.At(0.5f, 0.66f, 0.5f, Landmarks.AngkorWat(C("#9A8A78"), C("#7A6C5E")));
            s.Band(0.66f, 0.76f, C("#F2C6A6"), C("#D9A48E"));
            s.Shimmer(0.67f, 0.75f, SKColors.White.WithAlpha(120), 22);
            s.At(0.1f, 0.7f, 0.32f, Flora.Palm(C("#5B3A22"), C("#3E8E4A"), 0.06f));
            s.At(0.9f, 0.7f, 0.28f, Flora.Palm(C("#5B3A22"), C("#3E8E4A"), 0.08f), mirror: true);
        })),
        new("Harikalar", "Peru", s => RegionScenes.Wonder(s, Look.Of("#4D9BE0 #E2F2EC #FFF3C0 #5E8A6A #6FAE5C #5C9A4E #D91023"), s =>
        {
            using (var peak = new SKPathBuilder())
            {
                peak.MoveTo(s.P(0.4f, 0.64f));
                peak.CubicTo(s.P(0.52f, 0.5f), s.P(0.56f, 0.33f), s.P(0.66f, 0.33f));
                peak.CubicTo(s.P(0.74f, 0.33f), s.P(0.8f, 0.5f), s.P(0.98f, 0.64f));
                peak.Close();
                using var green = s.Vertical(0.33f, 0.64f, C("#5E9A64"), C("#3E6B48"));
                s.Canvas.DrawPath(peak, green);
            }
            s.Haze(0.5f, 0.05f, SKColors.White.WithAlpha(120));
            NatureMarks.Terraces(s, 0.6f, 0.7f, C("#7DBA5E"), 5);
            foreach (var (x, y, size) in new[] { (0.12f, 0.62f, 0.07f), (0.2f, 0.615f, 0.08f), (0.29f, 0.62f, 0.07f), (0.16f, 0.645f, 0.09f), (0.27f, 0.65f, 0.09f), (0.37f, 0.64f, 0.07f) })
                s.At(x, y, size, c =>
                {
                    Ink.Rect(c, C("#C9BFA8"), -0.45f, -0.5f, 0.45f, 0);
                    Ink.Rect(c, C("#A89E88"), 0.2f, -0.5f, 0.45f, 0);
                    Ink.Poly(c, C("#8C6A4A"), -0.55f, -0.5f, 0, -0.95f, 0.55f, -0.5f);
                    Ink.Rect(c, C("#5A4A3A"), -0.12f, -0.32f, 0.08f, 0);
                });
            s.At(0.72f, 0.835f, 0.16f, c =>
            {
                Ink.Oval(c, C("#F5EEE0"), 0, -0.5f, 0.3f, 0.14f);
                foreach (var x in new[] { -0.22f, -0.12f, 0.12f, 0.22f })
                    Ink.Line(c, C("#F5EEE0"), 0.06f, x, -0.45f, x, 0);
                Ink.Line(c, C("#F5EEE0"), 0.1f, 0.24f, -0.55f, 0.3f, -0.9f);
                Ink.Oval(c, C("#F5EEE0"), 0.33f, -0.92f, 0.1f, 0.06f);
                Ink.Poly(c, C("#F5EEE0"), 0.27f, -0.95f, 0.3f, -1.05f, 0.33f, -0.95f);
                Ink.Circle(c, C("#333333"), 0.36f, -0.94f, 0.015f);
                Ink.Rect(c, C("#E63946"), -0.12f, -0.66f, 0.12f, -0.58f, 0.03f);
            });
        })),

        // Sehir: city landmarks.
        new("Sehir", "Fransa", s => RegionScenes.City(s, Look.Of("#6A8FD8 #F9D7D2 #FFF0C8 #A9A6C8 #8C87AE #7DB36A #5E9E50"), s =>
            s.At(0.5f, 0.7f, 0.62f, Landmarks.Eiffel(C("#6E5C7E"))),
            s => RegionScenes.River(s, C("#6FA8DC"), C("#D9CBB0")))),
        new("Sehir", "İngiltere", s => RegionScenes.City(s, Look.Of("#5A7FB8 #D6E2EE #FFF5D8 #9AA8C0 #7F8CA8 #6A9E62 #4F8A4A"), s =>
        {
            s.At(0.55f, 0.72f, 0.6f, Landmarks.BigBen(C("#D8B97A"), C("#B8965A"), C("#FFF6DA")));
        }, s =>
        {
            s.Rect(-0.01f, 0.895f, 1.01f, 0.935f, C("#7A7F8F"));
            for (var x = 0.03f; x < 1f; x += 0.09f)
                s.Rect(x, 0.913f, x + 0.04f, 0.917f, C("#F2F2F2"));
            s.At(0.72f, 0.93f, 0.26f, c =>
            {
                Ink.Rect(c, C("#D62839"), -0.45f, -0.72f, 0.45f, -0.08f, 0.08f);
                Ink.Rect(c, C("#B01E2D"), -0.45f, -0.42f, 0.45f, -0.37f);
                for (var x = -0.38f; x < 0.35f; x += 0.19f)
                {
                    Ink.Rect(c, C("#FFF3D6"), x, -0.66f, x + 0.14f, -0.5f, 0.03f);
                    Ink.Rect(c, C("#FFF3D6"), x, -0.32f, x + 0.14f, -0.2f, 0.03f);
                }
                Ink.Circle(c, C("#333344"), -0.28f, -0.08f, 0.09f);
                Ink.Circle(c, C("#333344"), 0.28f, -0.08f, 0.09f);
            });
        })),
        new("Sehir", "Almanya", s => RegionScenes.City(s, Look.Of("#4F8BC9 #E7E0CF #FFF0C0 #9AA3B5 #818BA0 #7FAE6A #5E9150"), s =>
        {
            s.At(0.84f, 0.64f, 0.62f, c =>
            {
                Ink.Poly(c, C("#8E97AC"), -0.03f, 0, 0.03f, 0, 0.012f, -0.62f, -0.012f, -0.62f);
                Ink.Circle(c, C("#B8C0D0"), 0, -0.66f, 0.06f);
                Ink.Rect(c, C("#D62839"), -0.055f, -0.665f, 0.055f, -0.65f);
                Ink.Line(c, C("#8E97AC"), 0.012f, 0, -0.72f, 0, -0.95f);
            });
            s.At(0.5f, 0.72f, 0.6f, Landmarks.Brandenburg(C("#E3D2B0"), C("#BFA982")));
        }, s => Flora.Field(s, 0.9f, 1.0f, [C("#E63946"), C("#FFD23F"), C("#FFFFFF")], C("#3E7A3A"), 90, 0.014f))),
        new("Sehir", "Singapur", s => RegionScenes.City(s, Look.Of("#3A4FA8 #F7A8B8 #FFE0B0 #6C6FA8 #565A90 #3F8F8A #2E7D6E"), s =>
        {
            s.Band(0.7f, 0.76f, C("#6C8FD0"), C("#5575BA"));
            s.At(0.45f, 0.7f, 0.6f, Landmarks.MarinaBay(C("#D9DCEB"), C("#A9ADC8"), C("#8EC5FF")));
        }, s =>
        {
            foreach (var (x, size) in new[] { (0.08f, 0.34f), (0.2f, 0.26f), (0.82f, 0.28f), (0.94f, 0.36f) })
                s.At(x, 1.0f, size, c =>
                {
                    Ink.Poly(c, C("#7A4E8C"), -0.04f, 0, 0.04f, 0, 0.02f, -0.8f, -0.02f, -0.8f);
                    Ink.Dome(c, C("#9B5DE5"), 0, -0.78f, 0.26f, -0.16f, 0.2f);
                    Ink.Oval(c, C("#FF70A6"), 0, -0.8f, 0.22f, 0.035f);
                    for (var i = -2; i <= 2; i++)
                        Ink.Line(c, C("#7A4E8C"), 0.012f, 0, -0.45f, i * 0.1f, -0.8f);
                });
        })),
        new("Sehir", "ABD", s => RegionScenes.City(s, Look.Of("#3B6FC2 #F6C9A8 #FFE9B8 #8A95B8 #6E7AA0 #3F8F9A #3C7A6E"), s =>
        {
            s.Band(0.66f, 0.73f, C("#5D8FC9"), C("#4A78B0"));
            s.At(0.25f, 0.68f, 0.5f, Landmarks.Liberty(C("#6FBFA0"), C("#FFC93C")));
        })),

        // Yaz: sunny coasts.
        new("Yaz", "İtalya", s => RegionScenes.Summer(s, Look.Of("#56C2FF #E8FAFF #FFF3B8 #9CC7E0 #2EB8E6 #FCE3B8 #FF6B6B"), s =>
        {
            s.Shape(C("#8CC46A"), (0.55f, 0.57f), (0.7f, 0.5f), (0.9f, 0.48f), (1.01f, 0.5f), (1.01f, 0.7f), (0.6f, 0.6f));
            s.At(0.83f, 0.6f, 0.26f, Landmarks.Houses([C("#FFB347"), C("#FF6F61"), C("#FFD166"), C("#F4A6A6")], C("#C8553D"), C("#FFFFFF"), 4));
            s.Shape(C("#9CCF72"), (-0.01f, 0.555f), (0.14f, 0.545f), (0.34f, 0.575f), (0.42f, 0.62f), (-0.01f, 0.635f));
            s.Shape(C("#F6E3B8"), (-0.01f, 0.62f), (0.42f, 0.62f), (0.44f, 0.63f), (-0.01f, 0.645f));
            s.At(0.2f, 0.6f, 0.34f, Landmarks.LeaningTower(C("#FFFDF5"), C("#E2DCCB")));
            s.At(0.06f, 0.6f, 0.12f, Flora.RoundTree(C("#6B4A2A"), C("#4E9A48")));
        })),
        new("Yaz", "İspanya", s => RegionScenes.Summer(s, Look.Of("#2F8FE0 #D0F0FF #FFE98A #C8A07A #1E9CD8 #F8D8A0 #E63946"), s =>
        {
            s.Shape(C("#C99A6A"), (-0.01f, 0.5f), (0.2f, 0.46f), (0.45f, 0.55f), (0.5f, 0.6f), (-0.01f, 0.66f));
            s.At(0.2f, 0.58f, 0.3f, Landmarks.Houses([C("#FFFFFF"), C("#F7F3EA"), C("#FFFFFF")], C("#C8553D"), C("#2E6FD8"), 5, flatRoofs: true));
            s.At(0.8f, 0.62f, 0.16f, Landmarks.Windmill(C("#FFFFFF"), C("#333344"), C("#E8E0D0")));
        })),
        new("Yaz", "Portekiz", s => RegionScenes.Summer(s, Look.Of("#3C88D8 #E0F2FA #FFEFB0 #B8A088 #2A9DCB #F2DAB0 #FFC93C"), s =>
        {
            s.Shape(C("#A8C97A"), (0.6f, 0.58f), (0.8f, 0.52f), (1.01f, 0.53f), (1.01f, 0.66f), (0.62f, 0.62f));
            s.At(0.3f, 0.62f, 0.34f, Landmarks.BelemTower(C("#F2E8D2"), C("#D6C7A6"), C("#5A4A3A")));
            s.At(0.85f, 0.6f, 0.2f, Landmarks.Houses([C("#FFC93C"), C("#4DA3FF"), C("#FF8C69")], C("#C8553D"), C("#FFFFFF"), 3));
        })),
        new("Yaz", "Hırvatistan", s => RegionScenes.Summer(s, Look.Of("#2D7FCF #C8EEFA #FFF0B8 #A88E6A #1793C8 #F0DCB8 #E85D3A"), s =>
        {
            s.Shape(C("#8BAF6A"), (-0.01f, 0.5f), (0.3f, 0.45f), (0.7f, 0.48f), (1.01f, 0.46f), (1.01f, 0.6f), (-0.01f, 0.6f));
            s.At(0.5f, 0.64f, 0.5f, Landmarks.CityWalls(C("#E8D6B0"), C("#C8B08A"), C("#E85D3A")));
        })),
        new("Yaz", "Küba", s => RegionScenes.Summer(s, Look.Of("#2E9BD6 #D8F4F0 #FFE98A #6A9A6A #22A8C8 #F4E0B0 #FF5D8F"), s =>
        {
            s.Shape(C("#E8DCC0"), (0.52f, 0.6f), (1.01f, 0.56f), (1.01f, 0.66f), (0.5f, 0.64f));
            s.At(0.78f, 0.6f, 0.46f, Landmarks.Houses([C("#FF8FAB"), C("#4CC9F0"), C("#FFD166"), C("#80ED99"), C("#F4A261")], C("#C8553D"), C("#FFFFFF"), 5, flatRoofs: true));
            s.At(0.12f, 0.6f, 0.3f, Flora.Palm(C("#6B4A2A"), C("#2E8B57"), 0.05f));
        }, s => s.At(0.5f, 0.985f, 0.36f, Landmarks.ClassicCar(C("#3FA7D6"), C("#F2F2F2"))))),

        // Selale: waterfalls.
        new("Selale", "İzlanda", s => RegionScenes.Falls(s, Look.Of("#4F7FBF #CFE3EE #FFF5D8 #6C8AA8 #5FA8C0 #4E7A5A #FFFFFF"), s =>
        {
            RegionScenes.Cliffs(s, C("#5E8A5A"), C("#4A6E48"), 0.38f, 0.4f);
            s.Shape(C("#5E8A5A"), (0.26f, 0.6f), (0.3f, 0.4f), (0.7f, 0.41f), (0.74f, 0.62f));
            NatureMarks.Waterfall(s, 0.5f, 0.41f, 0.74f, 0.08f, C("#D6EEF8"), C("#FFFFFF"));
            s.Haze(0.73f, 0.04f, SKColors.White.WithAlpha(170));
            NatureMarks.Rainbow(s, 0.56f, 0.76f, 0.16f, 0.008f, 120);
        })),
        new("Selale", "Venezuela", s => RegionScenes.Falls(s, Look.Of("#2F8FCF #D8F2E8 #FFF0B0 #5E8A6A #3FA0A8 #3E7A48 #FFCC00"), s =>
        {
            s.At(0.6f, 0.74f, 0.8f, NatureMarks.Tepui(C("#A86E4E"), C("#8A563C"), C("#4E8A4A")));
            NatureMarks.Waterfall(s, 0.55f, 0.30f, 0.74f, 0.018f, C("#E6F6FF"), C("#FFFFFF"));
            s.At(0.1f, 0.8f, 0.3f, Flora.RoundTree(C("#4A3A2A"), C("#3F8F4A")));
        })),
        new("Selale", "Zimbabve", s => RegionScenes.Falls(s, Look.Of("#3F8FD0 #E0F0D8 #FFF0B0 #7A8A5A #4AA0A8 #5E8A3E #FFD200"), s =>
        {
            s.Ridge(0.48f, 0.012f, C("#6E9A4A"), C("#5E8A3E"), 1.6f, 0.51f);
            s.Rect(-0.01f, 0.495f, 1.01f, 0.52f, C("#8A6A4A"));
            foreach (var x in new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.9f })
                NatureMarks.Waterfall(s, x, 0.51f, 0.74f, 0.088f, C("#DDF1FA"), C("#FFFFFF"));
            foreach (var x in new[] { 0.2f, 0.4f, 0.6f, 0.8f })
                s.Shape(C("#7A5A3E"), (x - 0.025f, 0.505f), (x + 0.025f, 0.505f), (x + 0.008f, 0.6f), (x - 0.006f, 0.6f));
            s.Haze(0.72f, 0.09f, SKColors.White.WithAlpha(230));
            NatureMarks.Rainbow(s, 0.5f, 0.8f, 0.42f, 0.014f, 130);
        })),
        new("Selale", "Arjantin", s => RegionScenes.Falls(s, Look.Of("#5AA7E0 #E8F5E0 #FFF5C0 #5E9A5A #56A8B0 #3F8A48 #75AADB"), s =>
        {
            s.Ridge(0.5f, 0.015f, C("#3F8A48"), C("#2E7A3A"), 2f, 0.53f);
            foreach (var x in new[] { 0.08f, 0.22f, 0.38f, 0.55f, 0.72f, 0.9f })
                NatureMarks.Waterfall(s, x, 0.525f, 0.63f, 0.045f, C("#E0F2FA"), C("#FFFFFF"));
            s.Ridge(0.625f, 0.012f, C("#4E9A50"), C("#3F8A48"), 1.8f, 0.655f);
            for (var i = 0; i < 12; i++)
                s.At(i / 11f, 0.64f, s.Next(0.06f, 0.09f), Flora.RoundTree(C("#4A3A2A"), C("#3F8A48")));
            foreach (var x in new[] { 0.15f, 0.45f, 0.62f, 0.85f })
                NatureMarks.Waterfall(s, x, 0.65f, 0.745f, 0.07f, C("#E0F2FA"), C("#FFFFFF"));
            s.Haze(0.74f, 0.04f, SKColors.White.WithAlpha(200));
            for (var i = 0; i < 8; i++)
                s.At(i / 7f, 0.505f, s.Next(0.07f, 0.1f), Flora.RoundTree(C("#4A3A2A"), C("#2E7A3A")));
        })),
        new("Selale", "Norveç", s => RegionScenes.Falls(s, Look.Of("#3E6FB0 #C8DCEB #FFF5D0 #5A7098 #4A88B0 #3E6A50 #BA0C2F"), s =>
        {
            s.Shape(C("#4E6E80"), (-0.01f, 0.25f), (0.18f, 0.28f), (0.32f, 0.6f), (0.38f, 0.76f), (-0.01f, 0.76f));
            s.Shape(C("#5B7E90"), (1.01f, 0.3f), (0.8f, 0.32f), (0.66f, 0.6f), (0.62f, 0.76f), (1.01f, 0.76f));
            s.Shape(C("#F4F8FF"), (-0.01f, 0.25f), (0.18f, 0.28f), (0.195f, 0.3f), (0.12f, 0.292f), (0.05f, 0.3f), (-0.01f, 0.285f));
            NatureMarks.Waterfall(s, 0.2f, 0.34f, 0.74f, 0.014f, C("#E6F4FF"), C("#FFFFFF"));
            s.At(0.82f, 0.745f, 0.12f, Landmarks.Chalet(C("#B3263A"), C("#3B3B4F"), C("#FFE29A")));
        })),

        // Rengarenk: colour festivals and rainbows.
        new("Rengarenk", "Meksika", s => RegionScenes.Rainbow(s, Look.Of("#F26B8A #FFD3B0 #FFF0A0 #C86B8A #E88B3A #D8A050 #2EC4B6"), s =>
        {
            s.At(0.5f, 0.66f, 0.46f, Landmarks.StepPyramid(C("#C8A27A"), C("#A8825A")));
            s.At(0.1f, 0.75f, 0.16f, c =>
            {
                Ink.Rect(c, C("#2E9A4A"), -0.1f, -0.9f, 0.1f, 0, 0.1f);
                Ink.Rect(c, C("#2E9A4A"), -0.4f, -0.55f, -0.25f, -0.2f, 0.08f);
                Ink.Rect(c, C("#2E9A4A"), -0.4f, -0.3f, -0.05f, -0.2f);
                Ink.Rect(c, C("#2E9A4A"), 0.25f, -0.7f, 0.4f, -0.35f, 0.08f);
                Ink.Rect(c, C("#2E9A4A"), 0.05f, -0.45f, 0.4f, -0.35f);
            });
        }, ["#FF006E", "#FB5607", "#FFBE0B", "#3A86FF", "#8338EC", "#2EC4B6"])),
        new("Rengarenk", "Hindistan", s => RegionScenes.Rainbow(s, Look.Of("#FF8E72 #FFE3C8 #FFF3B8 #D98A9A #E8A24A #D8B068 #138808"), s =>
        {
            s.Band(0.655f, 0.78f, C("#8CCB6E"), C("#6FB55A"));
            s.Shape(C("#8FC8E8"), (0.46f, 0.66f), (0.54f, 0.66f), (0.62f, 0.78f), (0.38f, 0.78f));
            s.Shape(C("#F2E6D0"), (0.44f, 0.66f), (0.46f, 0.66f), (0.38f, 0.78f), (0.34f, 0.78f));
            s.Shape(C("#F2E6D0"), (0.54f, 0.66f), (0.56f, 0.66f), (0.66f, 0.78f), (0.62f, 0.78f));
            s.At(0.5f, 0.66f, 0.48f, Landmarks.TajMahal(C("#FFFAF2"), C("#E2D8C8"), C("#B8A890")));
            for (var i = 0; i < 5; i++)
            {
                var t = i / 4f;
                var y = 0.675f + t * 0.09f;
                var size = 0.05f + t * 0.06f;
                foreach (var side in new[] { -1, 1 })
                    s.At(0.5f + side * (0.1f + t * 0.2f), y, size, c => Ink.Oval(c, C("#2E6B3A"), 0, -0.5f, 0.14f, 0.5f));
            }
        }, ["#FF9933", "#FFFFFF", "#138808", "#F72585", "#FFD60A", "#7209B7"])),
        new("Rengarenk", "Endonezya", s => RegionScenes.Rainbow(s, Look.Of("#3FB8C8 #E8F8D8 #FFF5B0 #5E9A7A #78B85A #5E9E48 #E63946"), s =>
        {
            s.Shape(C("#8A7E9C"), (0.18f, 0.62f), (0.42f, 0.42f), (0.56f, 0.42f), (0.84f, 0.62f));
            s.Shape(C("#6E6384"), (0.5f, 0.42f), (0.56f, 0.42f), (0.84f, 0.62f), (0.62f, 0.62f));
            foreach (var (x, y, r) in new[] { (0.49f, 0.4f, 0.035f), (0.52f, 0.37f, 0.045f), (0.56f, 0.33f, 0.055f), (0.6f, 0.29f, 0.06f) })
                s.Circle(x, y, r, SKColors.White.WithAlpha(170));
            NatureMarks.Terraces(s, 0.62f, 0.76f, C("#7CC255"), 6);
            s.At(0.82f, 0.64f, 0.22f, Landmarks.Pagoda(C("#8A5A3A"), C("#3B3B4F")));
            s.At(0.14f, 0.66f, 0.3f, Flora.Palm(C("#6B4A2A"), C("#3E8E4A"), 0.08f));
        }, ["#E63946", "#FFFFFF", "#FFB703", "#06D6A0", "#118AB2"])),
        new("Rengarenk", "Tayland", s => RegionScenes.Rainbow(s, Look.Of("#7A6FE0 #F8D0E8 #FFF0C0 #A87AB8 #5FAE6A #4E9A5A #F4B400"), s =>
        {
            s.At(0.5f, 0.67f, 0.42f, Landmarks.ThaiTemple(C("#FFF4E0"), C("#C0392B"), C("#F4B400")));
            foreach (var (x, y) in new[] { (0.15f, 0.3f), (0.28f, 0.22f), (0.75f, 0.26f), (0.88f, 0.34f), (0.62f, 0.18f) })
            {
                s.Glow(x, y, 0.05f, C("#FFB347"));
                s.Oval(x, y, 0.018f, 0.014f, C("#FFB347"));
            }
        }, ["#F4B400", "#E63946", "#FFFFFF", "#2E86DE", "#FF70A6"])),
        new("Rengarenk", "Bolivya", s => RegionScenes.Rainbow(s, Look.Of("#5E7FE0 #F2D8F0 #FFF3C8 #9A8AC0 #E8E4F2 #D8D2E8 #F4E409"), s =>
        {
            s.Band(0.62f, 0.86f, C("#C9D4F5"), C("#EDEAF6"));
            s.Canvas.Save();
            s.Canvas.Scale(1, -1, 0, s.Y(0.62f));
            s.Ridge(0.6f, 0.04f, C("#9A8AC0").WithAlpha(110), C("#9A8AC0").WithAlpha(0), 1.1f, 0.66f);
            NatureMarks.Rainbow(s, 0.5f, 0.62f, 0.62f, 0.03f, 45);
            s.Canvas.Restore();
            s.Hill(0.2f, 0.6f, 0.1f, 0.625f, C("#B59A8A"), C("#9A8070"));
            foreach (var (x, h) in new[] { (0.15f, 0.05f), (0.19f, 0.07f), (0.24f, 0.05f) })
                s.At(x, 0.615f, h, c =>
                {
                    Ink.Rect(c, C("#3E7A4A"), -0.1f, -1f, 0.1f, 0, 0.1f);
                    Ink.Rect(c, C("#3E7A4A"), -0.35f, -0.6f, -0.2f, -0.25f, 0.07f);
                    Ink.Rect(c, C("#3E7A4A"), -0.35f, -0.33f, 0f, -0.25f);
                });
        }, ["#D62828", "#F4E409", "#007A33", "#FF70A6", "#3A86FF"])),
    ];

    /// <summary>The main menu: balloons over bright rolling hills under a rainbow.</summary>
    public static Scene MainMenu { get; } = new("", ImageNames.MainMenu, s =>
    {
        s.Sky(C("#4FA3F7"), C("#BDE7FF"), C("#FFE8C8"), 0.65f);
        s.Sun(0.78f, 0.12f, 0.07f, C("#FFF1A8"));
        NatureMarks.Rainbow(s, 0.5f, 0.66f, 0.6f, 0.028f, 150);
        s.Clouds(new SKColor(255, 255, 255, 240), 6, 0.05f, 0.4f);
        s.Ridge(0.62f, 0.05f, C("#8ED081"), C("#6DBB6A"), 1.0f);
        s.Ridge(0.72f, 0.04f, C("#6CC35F"), C("#4FAE4E"), 0.8f);
        s.At(0.78f, 0.72f, 0.14f, Landmarks.Windmill(C("#FFFFFF"), C("#E76F51"), C("#FFF6E8")));
        s.At(0.2f, 0.735f, 0.16f, Flora.RoundTree(C("#6B4A2A"), C("#3E9A4A")));
        s.Ridge(0.85f, 0.03f, C("#5FBF5A"), C("#3FA04A"), 0.9f);
        Flora.Field(s, 0.86f, 1.0f, [C("#FF5A5F"), C("#FFD93D"), C("#FFFFFF"), C("#F15BB5"), C("#4D96FF")], C("#2E7D3A"), 160, 0.018f);
        s.At(0.16f, 0.36f, 0.2f, Landmarks.Balloon(C("#FF5A5F"), C("#FFD93D")));
        s.At(0.86f, 0.44f, 0.15f, Landmarks.Balloon(C("#4D96FF"), C("#FFFFFF")));
        s.At(0.62f, 0.22f, 0.1f, Landmarks.Balloon(C("#9B5DE5"), C("#6BCB77")));
        s.At(0.34f, 0.12f, 0.07f, Landmarks.Balloon(C("#FF9F43"), C("#FFFFFF")));
        s.Calm(new SKColor(255, 255, 255, 40));
    });
}
