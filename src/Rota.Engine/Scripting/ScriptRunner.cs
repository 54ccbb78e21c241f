/*
 * Carries out parsed script lines in order, turning each into pointer, key, text or wheel input
 * followed by game frames. Run passes each line to Execute, and game time advances only through
 * Frames, which hands the current pointer state to the input before every frame. That state
 * outlives a command, so a press stays down until a release, tap or swipe lifts it. A line that
 * cannot be carried out throws with its file and line number, ending the run.
 */
using System.Numerics;
using Rota.Engine.Hosting;
using Rota.Engine.Input;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;

namespace Rota.Engine.Scripting;

/// <summary>
/// Plays a script as a player would: it owns the pointer and keys for the whole run and steps
/// the game one fixed frame at a time through the driver.
/// </summary>
public sealed class ScriptRunner(Host host, IScriptDriver driver, string file)
{
    public const float FrameSeconds = 1f / 60f;
    /// <summary>
    /// Each leg between two letters takes this many frames, so a three-letter swipe lasts 1 + 2 * 4
    /// + 1 = 10 frames.
    /// </summary>
    private const int FramesPerSwipeStep = 4;

    /// <summary>
    /// Window position in pixels; it stays where the last command left it, also after a release.
    /// </summary>
    private Vector2 _pointer;
    private bool _held;

    /// <exception cref="ScriptException">a line cannot be carried out.</exception>
    public void Run(IReadOnlyList<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            // A quit can be requested while an earlier line's frames run; the remaining lines are
            // then dropped without an error.
            if (driver.QuitRequested)
                return;
            if (!Execute(line))
                return;
        }
    }

    /// <returns>false when the script asked to quit.</returns>
    private bool Execute(ScriptLine line)
    {
        switch (line.Command)
        {
            case "wait":
                // Rounded, because the float division can land just under a whole number and the
                // cast alone would lose a frame; "wait 0.5" runs 30 frames.
                Frames((int)MathF.Round(Number(line, 0) / FrameSeconds));
                break;
            case "frames":
                // The cast drops any fraction, so "frames 2.9" runs two; zero or a negative count
                // runs none.
                Frames((int)Number(line, 0));
                break;
            case "tap":
                Tap(line, line.Arguments[0]);
                break;
            case "swipe":
                Swipe(line, line.Arguments[0]);
                break;
            case "press":
                _pointer = new Vector2(Number(line, 0), Number(line, 1));
                _held = true;
                Frames(1);
                break;
            case "move":
                // The held flag is left alone, so a move after a press drags and one after a
                // release only hovers.
                _pointer = new Vector2(Number(line, 0), Number(line, 1));
                Frames(1);
                break;
            case "release":
                _held = false;
                Frames(1);
                break;
            case "key":
                PressKey(line, line.Arguments[0]);
                break;
            case "type":
                Type(line.Arguments[0]);
                break;
            case "scroll":
                host.Input.TurnWheel(Number(line, 0));
                Frames(1);
                break;
            case "minimize":
                driver.Minimize();
                Frames(1);
                break;
            case "restore":
                driver.Restore();
                Frames(1);
                break;
            case "screenshot":
                // Without a window the script goes on, so the same script also runs headless.
                if (!driver.Screenshot(line.Arguments[0]))
                    host.Log.Info($"{file}:{line.Number}: no window, screenshot skipped");
                break;
            case "dump":
                Dump(line, line.Arguments[0]);
                break;
            case "quit":
                return false;
        }
        return true;
    }

    private void Frames(int count)
    {
        // Checked before each frame, so a long wait ends as soon as a quit is requested.
        for (var i = 0; i < count && !driver.QuitRequested; i++)
        {
            host.Input.SetPointer(_pointer, _held);
            driver.RunFrame();
        }
    }

    private void PressKey(ScriptLine line, string name)
    {
        if (!KeyNames.IsKnown(name))
            throw Fail(line, $"unknown key '{name}'");
        // Handed over before the frame, so that the frame run next can see the key.
        host.Input.PressKey(name);
        Frames(1);
    }

    /// <summary>One character a frame, as a quick typist would.</summary>
    private void Type(string text)
    {
        // Runes keep a character made of two UTF-16 units whole, where a loop over chars would
        // send its halves separately.
        foreach (var rune in text.EnumerateRunes())
        {
            host.Input.TypeText(rune.ToString());
            Frames(1);
        }
    }

    private void Tap(ScriptLine line, string name)
    {
        // The point is worked out once, so the release lands where the press did even if the
        // object moves in between.
        var target = FindActive(line, name);
        _pointer = ScreenPointOf(target);
        _held = true;
        Frames(1);
        _held = false;
        Frames(1);
    }

    private ViewObject FindActive(ScriptLine line, string name)
    {
        var scene = host.Scene ?? throw Fail(line, "no scene is loaded");
        // Remembered only to choose the error message: a name that exists but is hidden reads
        // differently from a misspelt one. The first active match wins, even after inactive
        // objects of the same name.
        ViewObject? inactive = null;
        foreach (var o in scene.AllObjects())
        {
            if (o.Name != name)
                continue;
            if (o.ActiveInHierarchy)
                return o;
            inactive ??= o;
        }
        throw Fail(line, inactive != null ? $"'{name}' is not active" : $"no view object named '{name}'");
    }

    private Vector2 ScreenPointOf(ViewObject o)
    {
        // Interface objects are aimed at by the centre of their rectangle; anything without a
        // rectangle or a canvas above it goes through the camera by its position.
        if (o.Rect != null)
        {
            var canvas = UiTree.InParents<Canvas>(o);
            if (canvas != null)
                return canvas.CanvasToScreen(o.Rect.CanvasCentre());
        }
        return host.Camera.WorldToScreen(o.Position);
    }

    private void Swipe(ScriptLine line, string letters)
    {
        // With no swipe target service the list is empty, and the first letter fails below.
        var targets = host.Services.Get<ISwipeTargets>()?.SwipeTargets ?? [];
        var used = new List<int>();
        var points = new List<Vector2>();
        // Every letter is resolved before the pointer goes down, so a missing one fails without
        // leaving a half-made swipe.
        foreach (var rune in letters.EnumerateRunes())
        {
            var letter = rune.ToString();
            var target = FindLetter(targets, letter, used, points.Count > 0 ? points[^1] : null);
            if (target < 0)
                throw Fail(line, $"no active letter '{letter}' to swipe over");
            used.Add(target);
            points.Add(targets[target].ScreenPoint);
        }
        if (points.Count == 0)
            throw Fail(line, "nothing to swipe");
        _pointer = points[0];
        _held = true;
        Frames(1);
        for (var i = 1; i < points.Count; i++)
        {
            var from = points[i - 1];
            for (var step = 1; step <= FramesPerSwipeStep; step++)
            {
                // The fractions run 1/4, 2/4, 3/4, 1: from x = 0 to x = 100 the pointer visits 25,
                // 50, 75 and 100, ending each leg on the letter itself.
                _pointer = Vector2.Lerp(from, points[i], step / (float)FramesPerSwipeStep);
                Frames(1);
            }
        }
        _held = false;
        Frames(1);
    }

    /// <summary>
    /// The index of a target with this letter that this swipe has not used yet, or -1; of several,
    /// the first, or after the first letter the one nearest the previous point, as a player's
    /// finger would go.
    /// </summary>
    private static int FindLetter(IReadOnlyList<SwipeTarget> targets, string letter, List<int> used, Vector2? from)
    {
        var best = -1;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < targets.Count; i++)
        {
            // Targets are marked used by index, not by letter, so a word with a double letter
            // needs two separate targets.
            if (targets[i].Letter != letter || used.Contains(i))
                continue;
            if (from == null)
                return i;
            var distance = Vector2.Distance(from.Value, targets[i].ScreenPoint);
            // Strictly less, so of two equally near targets the earlier in the list is kept.
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }
        return best;
    }

    private void Dump(ScriptLine line, string path)
    {
        try
        {
            // A bare file name has no folder part; the full path supplies one for CreateDirectory,
            // which does nothing when the folder exists.
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using var stream = File.Create(full);
            SceneDump.Write(host, stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw Fail(line, $"cannot write '{path}': {e.Message}");
        }
    }

    private float Number(ScriptLine line, int index) => ScriptParser.Number(line, index, file);

    private ScriptException Fail(ScriptLine line, string reason) => new(file, line.Number, reason);
}
