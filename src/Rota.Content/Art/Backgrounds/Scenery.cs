using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

/// <summary>
/// The painting kit of the backgrounds. Positions are fractions of the picture (x of its width,
/// y of its height) and sizes fractions of its short side, so a figure keeps its proportions in
/// the portrait and the landscape frame alike.
/// </summary>
public sealed class Scenery
{
    public Scenery(SKCanvas canvas, int width, int height, int seed) : this(canvas, width, height, new Random(seed))
    {
    }

    private Scenery(SKCanvas canvas, float width, float height, Random rng)
    {
        Canvas = canvas;
        W = width;
        H = height;
        U = Math.Min(width, height);
        Rng = rng;
    }

    public SKCanvas Canvas { get; }
    public float W { get; }
    public float H { get; }
    /// <summary>The short side in pixels: the unit of every size.</summary>
    public float U { get; }
    public bool Wide => W > H;
    public Random Rng { get; }

    /// <summary>How far a landscape cloud keeps from the sun painted before it, in fractions of the width.</summary>
    private const float SunClearance = 0.14f;
    private float? _sunX;

    public float X(float f) => f * W;
    public float Y(float f) => f * H;
    public float S(float f) => f * U;
    /// <summary>A size as a fraction of the width, to step across by it.</summary>
    public float Across(float size) => size * U / W;
    /// <summary>A size as a fraction of the height, to step down by it.</summary>
    public float Down(float size) => size * U / H;
    /// <summary>A height given as a fraction of the long side (a portrait's y fraction) as a fraction of this picture's height.</summary>
    public float Tall(float f) => f * Math.Max(W, H) / H;
    public SKPoint P(float fx, float fy) => new(X(fx), Y(fy));

    public float Next(float min, float max) => min + (float)Rng.NextDouble() * (max - min);

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    public SKPaint Vertical(float topF, float bottomF, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(P(0, topF), P(0, bottomF), colors, SKShaderTileMode.Clamp),
    };

    /// <summary>A sky that keeps most of its top colour behind the grid and pales only near the horizon.</summary>
    public void Sky(SKColor top, SKColor bottom, float bottomF = 0.6f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(P(0, 0), P(0, bottomF), [top, top.Mix(bottom, 0.45f), bottom], [0, 0.7f, 1], SKShaderTileMode.Clamp),
        };
        Canvas.DrawRect(0, 0, W, H, paint);
    }

    public void Sky(SKColor top, SKColor middle, SKColor bottom, float bottomF = 0.6f)
    {
        using var paint = Vertical(0, bottomF, top, middle, bottom);
        Canvas.DrawRect(0, 0, W, H, paint);
    }

    /// <summary>A soft radial light, strongest at the centre and gone at the radius.</summary>
    public void Glow(float fx, float fy, float fr, SKColor color, float strength = 1)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(P(fx, fy), S(fr),
                [color.WithAlpha((byte)(color.Alpha * strength)), color.WithAlpha((byte)(color.Alpha * strength * 0.35f)), color.WithAlpha(0)],
                [0, 0.45f, 1], SKShaderTileMode.Clamp),
        };
        Canvas.DrawCircle(P(fx, fy), S(fr), paint);
    }

    public void Sun(float fx, float fy, float fr, SKColor color)
    {
        _sunX = fx;
        Glow(fx, fy, fr * 4.5f, color.WithAlpha(120));
        Glow(fx, fy, fr * 2f, color.WithAlpha(150));
        using var paint = Fill(color);
        Canvas.DrawCircle(P(fx, fy), S(fr), paint);
    }

    /// <summary>A puffy cloud of overlapping circles on a flat base, lighter at the top.</summary>
    public void Cloud(float fx, float fy, float fw, SKColor color)
    {
        using var path = new SKPathBuilder();
        var r = fw / 4;
        path.AddCircle(X(fx - Across(fw * 0.28f)), Y(fy), S(r * 0.8f));
        path.AddCircle(X(fx), Y(fy) - S(r * 0.45f), S(r * 1.15f));
        path.AddCircle(X(fx + Across(fw * 0.27f)), Y(fy) - S(r * 0.1f), S(r * 0.9f));
        path.AddRoundRect(new SKRect(X(fx - Across(fw * 0.5f)), Y(fy) - S(r * 0.2f), X(fx + Across(fw * 0.5f)), Y(fy) + S(r * 0.8f)), S(r * 0.8f), S(r * 0.8f));
        using var outline = path.Detach();
        using var simple = outline.Simplify() ?? outline;
        var bounds = simple.Bounds;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
                [color, color.Mix(SKColors.LightSteelBlue, 0.25f)], SKShaderTileMode.Clamp),
        };
        Canvas.DrawPath(simple, paint);
    }

    /// <summary>
    /// Clouds at the sides in portrait; in landscape at the left edge, over the gap between grid
    /// and wheel and on the right, stepping aside from the sun so that it stays in sight.
    /// </summary>
    public void Clouds(SKColor color, int count, float topF = 0.05f, float bottomF = 0.3f, float minW = 0.18f, float maxW = 0.34f)
    {
        for (var i = 0; i < count; i++)
        {
            var x = Wide
                ? (i % 3) switch { 0 => Next(-0.04f, 0.16f), 1 => Next(0.48f, 0.64f), _ => Next(0.72f, 1.04f) }
                : i % 2 == 0 ? Next(-0.05f, 0.32f) : Next(0.68f, 1.05f);
            if (Wide && _sunX is { } sun && Math.Abs(x - sun) < SunClearance)
                x = sun + (x < sun ? -SunClearance : SunClearance);
            Cloud(x, Next(topF, bottomF), Next(minW, maxW), color);
        }
    }

    /// <summary>An outline of rolling land: the sum of a few seeded waves about baseF.</summary>
    public SKPath RidgePath(float baseF, float ampF, float roughness = 1, float bottomF = 1.01f)
    {
        var waves = Enumerable.Range(0, 4)
            .Select(k => (Freq: (1.2f + k * 1.9f) * roughness, Phase: Next(0, MathF.Tau), Amp: 1f / (1 + k * 1.6f)))
            .ToArray();
        var norm = waves.Sum(w => w.Amp);
        using var path = new SKPathBuilder();
        path.MoveTo(-2, Y(bottomF));
        for (var px = -2f; px <= W + 8; px += 6)
        {
            var t = px / W;
            var v = waves.Sum(w => w.Amp * MathF.Sin(t * w.Freq * MathF.PI + w.Phase)) / norm;
            path.LineTo(px, Y(baseF) - S(ampF) * v);
        }
        path.LineTo(W + 8, Y(bottomF));
        path.Close();
        return path.Detach();
    }

    public void Ridge(float baseF, float ampF, SKColor top, SKColor bottom, float roughness = 1, float bottomF = 1.01f)
    {
        using var path = RidgePath(baseF, ampF, roughness, bottomF);
        using var paint = Vertical(baseF - Down(ampF), Math.Min(bottomF, baseF + 0.25f), top, bottom);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A mountain with a lit face and a shaded face, and a snow cap when snow is given.</summary>
    public void Peak(float fx, float topF, float halfW, float baseF, SKColor lit, SKColor shade, SKColor? snow = null)
    {
        var top = P(fx, topF);
        var left = P(fx - halfW, baseF);
        var right = P(fx + halfW, baseF);
        var mid = P(fx + halfW * 0.12f, baseF);
        using var litPath = Poly(top, left, mid);
        using var shadePath = Poly(top, mid, right);
        using var litPaint = Fill(lit);
        using var shadePaint = Fill(shade);
        Canvas.DrawPath(litPath, litPaint);
        Canvas.DrawPath(shadePath, shadePaint);
        if (snow is { } white)
        {
            var depth = 0.26f;
            SKPoint Along(SKPoint to, float t) => new(top.X + (to.X - top.X) * t, top.Y + (to.Y - top.Y) * t);
            var l = Along(left, depth);
            var r = Along(right, depth * 0.9f);
            var m = Along(mid, depth * 1.1f);
            using var cap = new SKPathBuilder();
            cap.MoveTo(top);
            cap.LineTo(l);
            cap.LineTo(Lerp(l, m, 0.35f) + new SKPoint(0, -S(0.02f)));
            cap.LineTo(Lerp(l, m, 0.65f) + new SKPoint(0, S(0.012f)));
            cap.LineTo(m);
            cap.LineTo(Lerp(m, r, 0.5f) + new SKPoint(0, -S(0.018f)));
            cap.LineTo(r);
            cap.Close();
            using var snowPaint = Fill(white);
            Canvas.DrawPath(cap, snowPaint);
            using var snowShade = Fill(white.Mix(shade, 0.22f));
            using var shadeCap = Poly(top, m, Lerp(m, r, 0.5f) + new SKPoint(0, -S(0.018f)), r);
            Canvas.DrawPath(shadeCap, snowShade);
        }
    }

    public void Band(float topF, float bottomF, params SKColor[] colors)
    {
        using var paint = Vertical(topF, bottomF, colors);
        Canvas.DrawRect(0, Y(topF), W, Y(bottomF) - Y(topF), paint);
    }

    /// <summary>A smooth hill: a half-ellipse rising from baseF.</summary>
    public void Hill(float fx, float topF, float halfW, float baseF, SKColor top, SKColor bottom)
    {
        using var paint = Vertical(topF, baseF + 0.05f, top, bottom);
        var rect = new SKRect(X(fx - halfW), Y(topF), X(fx + halfW), Y(baseF) + (Y(baseF) - Y(topF)));
        Canvas.DrawOval(rect, paint);
    }

    /// <summary>A rounded hill that stands on baseF and ends there, with feet that spread into the ground.</summary>
    public void Mound(float fx, float topF, float halfW, float baseF, SKColor top, SKColor bottom)
    {
        using var hill = new SKPathBuilder();
        hill.MoveTo(P(fx - halfW, baseF));
        hill.CubicTo(P(fx - halfW * 0.5f, baseF - (baseF - topF) * 0.06f), P(fx - halfW * 0.42f, topF), P(fx, topF));
        hill.CubicTo(P(fx + halfW * 0.42f, topF), P(fx + halfW * 0.5f, baseF - (baseF - topF) * 0.06f), P(fx + halfW, baseF));
        hill.Close();
        using var paint = Vertical(topF, baseF, top, bottom);
        Canvas.DrawPath(hill, paint);
    }

    /// <summary>Sparkling stripes on water.</summary>
    public void Shimmer(float topF, float bottomF, SKColor color, int count)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        for (var i = 0; i < count; i++)
        {
            var fy = Next(topF, bottomF);
            var depth = (fy - topF) / Math.Max(0.001f, bottomF - topF);
            paint.StrokeWidth = S(0.004f + 0.006f * depth);
            var len = Across(Next(0.03f, 0.09f) * (0.6f + depth));
            var fx = Next(0, 1);
            Canvas.DrawLine(X(fx), Y(fy), X(fx + len), Y(fy), paint);
        }
    }

    /// <summary>A horizontal band of mist that fades out above and below.</summary>
    public void Haze(float centreF, float halfF, SKColor color)
    {
        using var paint = Vertical(centreF - halfF, centreF + halfF, color.WithAlpha(0), color, color.WithAlpha(0));
        Canvas.DrawRect(0, Y(centreF - halfF), W, Y(centreF + halfF) - Y(centreF - halfF), paint);
    }

    /// <summary>
    /// Quietens the places the board sits on: a soft wash over the grid (upper middle) and
    /// the wheel (lower middle), so letters and closed cells stay readable on any scene.
    /// </summary>
    public void Calm(SKColor wash, float strength = 1)
    {
        var grid = wash.WithAlpha((byte)(wash.Alpha * strength));
        var wheel = wash.WithAlpha((byte)(wash.Alpha * strength * 0.8f));
        Soft(GridCentre.X, GridCentre.Y, Wide ? 0.7f : 0.62f, grid, stretch: Wide ? 1.3f : 1);
        Soft(WheelCentre.X, WheelCentre.Y, Wide ? 0.52f : 0.46f, wheel);
    }

    /// <summary>The wash of a menu whose logo and buttons stand in the middle of a landscape picture.</summary>
    public void CalmMiddle(SKColor wash) => Soft(0.5f, 0.5f, 0.62f, wash, stretch: 1.5f);

    /// <summary>
    /// Where the board sits, in fractions: in portrait the grid over the upper middle and the wheel
    /// below it; in landscape the grid over the left two thirds and the wheel in the right third.
    /// </summary>
    private (float X, float Y) GridCentre => Wide ? (1 / 3f, 0.5f) : (0.5f, 0.29f);
    private (float X, float Y) WheelCentre => Wide ? (5 / 6f, 0.56f) : (0.5f, 0.7f);

    /// <summary>True where a detail would sit right behind the grid's cells.</summary>
    public bool BehindGrid(float fx, float fy) => Wide
        ? fx is > 0.08f and < 0.6f && fy is > 0.1f and < 0.92f
        : fx is > 0.05f and < 0.95f && fy is > 0.08f and < 0.5f;

    /// <summary>True where a detail would sit right behind the wheel's letters.</summary>
    public bool BehindWheel(float fx, float fy) => Wide
        ? fx is > 0.7f and < 0.97f && fy is > 0.3f and < 0.86f
        : fx is > 0.2f and < 0.8f && fy is > 0.6f and < 0.86f;

    public bool BehindBoard(float fx, float fy) => BehindGrid(fx, fy) || BehindWheel(fx, fy);

    private void Soft(float fx, float fy, float fr, SKColor color, float stretch = 1)
    {
        var centre = P(fx, fy);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, S(fr), [color, color.WithAlpha((byte)(color.Alpha * 0.6f)), color.WithAlpha(0)],
                [0, 0.5f, 1], SKShaderTileMode.Clamp, SKMatrix.CreateScale(stretch, 1, centre.X, centre.Y)),
        };
        Canvas.DrawRect(0, 0, W, H, paint);
    }

    /// <summary>
    /// Paints a piece drawn in a portrait frame's fractions into this picture: the portrait point
    /// (px, py) lands on (fx, fy) and the piece keeps its proportions, at its portrait size relative
    /// to the height times scale. The piece shares this picture's random numbers.
    /// </summary>
    public void Transplant(float px, float py, float fx, float fy, float scale, Action<Scenery> piece)
    {
        var portrait = new Scenery(Canvas, U, U * 16 / 9, Rng);
        var k = scale * H / portrait.H;
        Canvas.Save();
        Canvas.Translate(X(fx), Y(fy));
        Canvas.Scale(k);
        Canvas.Translate(-portrait.X(px), -portrait.Y(py));
        piece(portrait);
        Canvas.Restore();
    }

    public SKPath Poly(params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(points, close: true);
        return path.Detach();
    }

    public void Shape(SKColor color, params (float X, float Y)[] fractions)
    {
        using var path = Poly(fractions.Select(f => P(f.X, f.Y)).ToArray());
        using var paint = Fill(color);
        Canvas.DrawPath(path, paint);
    }

    public void Rect(float l, float t, float r, float b, SKColor color, float radius = 0)
    {
        using var paint = Fill(color);
        Canvas.DrawRoundRect(new SKRect(X(l), Y(t), X(r), Y(b)), S(radius), S(radius), paint);
    }

    public void Circle(float fx, float fy, float fr, SKColor color)
    {
        using var paint = Fill(color);
        Canvas.DrawCircle(P(fx, fy), S(fr), paint);
    }

    public void Oval(float fx, float fy, float frx, float fry, SKColor color)
    {
        using var paint = Fill(color);
        Canvas.DrawOval(P(fx, fy), new SKSize(S(frx), S(fry)), paint);
    }

    /// <summary>Five blades of grass fanning up from (x, y), the middle one tallest.</summary>
    public void GrassTuft(float x, float y, float size, SKColor color)
    {
        foreach (var (lean, length) in new[] { (-0.8f, 0.7f), (-0.35f, 1f), (0f, 1.3f), (0.35f, 1f), (0.8f, 0.7f) })
            Line(x, y, x + Across(lean * size), y - Down(size * length * 1.4f), size * 0.16f, color);
    }

    public void Line(float x0, float y0, float x1, float y1, float width, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = S(width), StrokeCap = SKStrokeCap.Round };
        Canvas.DrawLine(P(x0, y0), P(x1, y1), paint);
    }

    /// <summary>Draws a figure in its own units (see Ink) with its foot at (fx, baseF), one unit = size of the width.</summary>
    public void At(float fx, float baseF, float size, Action<SKCanvas> draw, bool mirror = false)
    {
        Canvas.Save();
        Canvas.Translate(X(fx), Y(baseF));
        Canvas.Scale(mirror ? -S(size) : S(size), S(size));
        draw(Canvas);
        Canvas.Restore();
    }

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
