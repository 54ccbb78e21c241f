using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

/// <summary>
/// The painting kit of the backgrounds. Positions and sizes are fractions of the picture
/// (x of its width, y of its height, sizes of its width) so a scene reads the same at any size.
/// </summary>
public sealed class Scenery(SKCanvas canvas, int width, int height, int seed)
{
    public SKCanvas Canvas { get; } = canvas;
    public float W { get; } = width;
    public float H { get; } = height;
    public Random Rng { get; } = new(seed);

    public float X(float f) => f * W;
    public float Y(float f) => f * H;
    public float S(float f) => f * W;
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
        path.AddCircle(X(fx - fw * 0.28f), Y(fy), S(r * 0.8f));
        path.AddCircle(X(fx), Y(fy) - S(r * 0.45f), S(r * 1.15f));
        path.AddCircle(X(fx + fw * 0.27f), Y(fy) - S(r * 0.1f), S(r * 0.9f));
        path.AddRoundRect(new SKRect(X(fx - fw * 0.5f), Y(fy) - S(r * 0.2f), X(fx + fw * 0.5f), Y(fy) + S(r * 0.8f)), S(r * 0.8f), S(r * 0.8f));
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

    public void Clouds(SKColor color, int count, float topF = 0.05f, float bottomF = 0.3f, float minW = 0.18f, float maxW = 0.34f)
    {
        for (var i = 0; i < count; i++)
        {
            var side = i % 2 == 0 ? Next(-0.05f, 0.32f) : Next(0.68f, 1.05f);
            Cloud(side, Next(topF, bottomF), Next(minW, maxW), color);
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
        using var paint = Vertical(baseF - ampF * W / H, Math.Min(bottomF, baseF + 0.25f), top, bottom);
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

    /// <summary>Sparkling stripes on water.</summary>
    public void Shimmer(float topF, float bottomF, SKColor color, int count)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        for (var i = 0; i < count; i++)
        {
            var fy = Next(topF, bottomF);
            var depth = (fy - topF) / Math.Max(0.001f, bottomF - topF);
            paint.StrokeWidth = S(0.004f + 0.006f * depth);
            var len = Next(0.03f, 0.09f) * (0.6f + depth);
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
        Soft(0.5f, 0.29f, 0.62f, wash.WithAlpha((byte)(wash.Alpha * strength)));
        Soft(0.5f, 0.7f, 0.46f, wash.WithAlpha((byte)(wash.Alpha * strength * 0.8f)));
    }

    private void Soft(float fx, float fy, float fr, SKColor color)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(P(fx, fy), S(fr), [color, color.WithAlpha((byte)(color.Alpha * 0.6f)), color.WithAlpha(0)],
                [0, 0.5f, 1], SKShaderTileMode.Clamp),
        };
        Canvas.DrawRect(0, 0, W, H, paint);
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
