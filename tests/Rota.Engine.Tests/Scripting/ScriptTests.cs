/*
 * Plays text scripts against a headless host and checks what the game sees of them. ScriptParser
 * turns the text into commands, and ScriptRunner carries them out through a HeadlessDriver that
 * feeds input and advances frames; both report failures as ScriptException with the script name
 * and line. The first class covers buttons, error messages and the JSON dump, the second swiping
 * over letters, and the third typing, keys and scrolling. The last two use components that note
 * down the input they find in their Update, so the tests can compare exact sequences.
 */
using Rota.Engine.Hosting;
using Rota.Engine.Scripting;
using Rota.Engine.Ui;
using System.Numerics;
using Rota.Engine.Drawing;

namespace Rota.Engine.Tests.Scripting;

public class ScriptTests
{
    /// <summary>
    /// Builds a canvas with an active button in the centre and an inactive element named "Hidden".
    /// The callback gets the button while the scene is being built, in time to subscribe before any
    /// frame. The caller owns the returned host and must dispose it.
    /// </summary>
    private static (Host Host, HeadlessPlatform Platform) Setup(Action<Button>? onButton = null)
    {
        var host = TestHost.WithScene(s =>
        {
            var canvas = UiFactory.Canvas(s, "Canvas");
            var go = UiFactory.Button(canvas, "GoButton", new Vector2(0.5f, 0.5f), new Vector2(300, 120), Color.White);
            onButton?.Invoke(go);
            UiFactory.Element(canvas, "Hidden", new Vector2(0.5f, 0.5f), new Vector2(10, 10)).SetActive(false);
        });
        return (host, (HeadlessPlatform)host.Platform);
    }

    /// <summary>
    /// The whole script is parsed before the runner starts, so a line that cannot be read stops it
    /// before anything is played.
    /// </summary>
    private static void Run(Host host, HeadlessPlatform platform, string script) =>
        new ScriptRunner(host, new HeadlessDriver(host, platform), "play.txt").Run(ScriptParser.Parse("play.txt", script));

    [Fact]
    public void Tap_presses_and_releases_on_the_named_object()
    {
        var clicks = 0;
        var (host, platform) = Setup(b => b.Clicked += () => clicks++);
        using var _ = host;
        Run(host, platform, "# start\nframes 2\ntap GoButton\nwait 0.5\n");
        Assert.Equal(1, clicks);
        // Two frames from the first command, two for the tap (one to press, one to release), and
        // 0.5 s at 60 frames a second is 30. The comment line costs none.
        Assert.Equal(2 + 2 + 30, host.FrameCount);
    }

    [Theory]
    [InlineData("frames 1\n\ntap Hidden\n", 3, "'Hidden' is not active")]
    [InlineData("tap Nowhere\n", 1, "no view object named 'Nowhere'")]
    [InlineData("wait soon\n", 1, "'soon' is not a number")]
    public void A_line_that_cannot_be_carried_out_fails_with_its_line_number(string script, int line, string reason)
    {
        var (host, platform) = Setup();
        using var _ = host;
        var e = Assert.Throws<ScriptException>(() => Run(host, platform, script));
        Assert.Equal(line, e.Line);
        Assert.Equal($"play.txt:{line}: {reason}", e.Message);
    }

    [Theory]
    [InlineData("frames 1\njump 3\n", 2, "unknown command 'jump'")]
    [InlineData("press 10\n", 1, "'press' takes 2 arguments")]
    [InlineData("quit now\n", 1, "'quit' takes no arguments")]
    public void A_line_that_cannot_be_read_fails_before_play(string script, int line, string reason)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("play.txt", script));
        Assert.Equal($"play.txt:{line}: {reason}", e.Message);
    }

    [Fact]
    public void Dump_writes_the_scene_settings_and_named_objects()
    {
        var (host, platform) = Setup();
        using var _ = host;
        // Quotes and letters outside ASCII show that the dump escapes its strings properly, since
        // the text is read back by a real JSON parser.
        host.Settings.SetString("displayName", "Ayşe \"İ\"");
        host.Settings.SetInt("level", 7);
        var path = Path.Combine(host.Options.DataDirectory, "dump.json");
        Run(host, platform, $"frames 3\ndump {path}\n");
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        Assert.Equal("Test", root.GetProperty("scene").GetString());
        // The dump takes no frame of its own before writing, so the count is still 3.
        Assert.Equal(3, root.GetProperty("frame").GetInt64());
        Assert.Equal(7, root.GetProperty("settings").GetProperty("level").GetInt32());
        Assert.Equal("Ayşe \"İ\"", root.GetProperty("settings").GetProperty("displayName").GetString());
        var objects = root.GetProperty("objects").EnumerateArray().ToList();
        var go = objects.Single(o => o.GetProperty("name").GetString() == "GoButton");
        Assert.True(go.GetProperty("interactable").GetBoolean());
        // Inactive objects are listed too, marked as such rather than left out.
        Assert.False(objects.Single(o => o.GetProperty("name").GetString() == "Hidden").GetProperty("active").GetBoolean());
    }
}

public class SwipeTests
{
    /// <summary>
    /// Casts a ray at the pointer while it is held and notes the letter under it followed by its
    /// owner's name, such as "Atop". The name is what tells the two letters A apart.
    /// </summary>
    private sealed class PathRecorder : Rota.Engine.Scenes.Component
    {
        public readonly List<string> Letters = new();

        protected internal override void Update(float deltaSeconds)
        {
            if (!Host.Input.PointerHeld)
                return;
            var hit = Rota.Engine.World.Physics2D.Raycast(Scene, Host.Camera, Host.Input.PointerPosition);
            var letter = hit?.Owner.GetComponentInChildren<Rota.Engine.World.TextRenderer>()?.Text;
            // A slide stays over one letter for several frames, so repeats in a row are dropped.
            // Coming back to a letter after another would be noted again.
            if (letter != null && (Letters.Count == 0 || Letters[^1] != letter + hit!.Owner.Name))
                Letters.Add(letter + hit!.Owner.Name);
        }
    }

    /// <summary>The letters of the test wheel as a game would offer them to scripts.</summary>
    private sealed class Letters(Host host, List<Rota.Engine.Scenes.ViewObject> letters) : ISwipeTargets
    {
        /// <summary>
        /// Worked out afresh on each read, so the screen positions and the set of active letters
        /// follow the current state of the scene.
        /// </summary>
        public IReadOnlyList<SwipeTarget> SwipeTargets => letters
            .Where(o => o.ActiveInHierarchy)
            .Select(o => new SwipeTarget(o.GetComponentInChildren<Rota.Engine.World.TextRenderer>()!.Text, host.Camera.WorldToScreen(o.Position)))
            .ToList();
    }

    [Fact]
    public void Swipe_slides_over_distinct_letters_in_order()
    {
        PathRecorder recorder = null!;
        var made = new List<Rota.Engine.Scenes.ViewObject>();
        using var host = TestHost.WithScene(s =>
        {
            // four letters on a wheel: top, right, bottom, left
            var places = new[] { (0f, 1.5f), (1.5f, 0f), (0f, -1.5f), (-1.5f, 0f) };
            var letters = new[] { ("A", "top"), ("M", "right"), ("T", "bottom"), ("A", "left") };
            for (var i = 0; i < 4; i++)
            {
                var o = s.CreateObject(letters[i].Item2);
                o.LocalPosition = new System.Numerics.Vector3(places[i].Item1, places[i].Item2, 0);
                o.AddComponent<Rota.Engine.World.CircleCollider2D>(c => c.Radius = 0.4f);
                var (letter, _) = letters[i];
                // The text sits on a child of the object with the collider, which is why both the
                // recorder and the targets search the children for it.
                s.CreateObject("text", o).AddComponent<Rota.Engine.World.TextRenderer>(t => t.Text = letter);
                made.Add(o);
            }
            recorder = s.CreateObject("recorder").AddComponent<PathRecorder>();
        });
        var platform = (HeadlessPlatform)host.Platform;
        // The swipe command finds its letters through this service, so it must be set before the
        // script runs.
        host.Services.Set<ISwipeTargets>(new Letters(host, made));
        // The word needs A twice and each letter object can be used once, so the slide has to
        // visit both of them.
        new ScriptRunner(host, new HeadlessDriver(host, platform), "p").Run(ScriptParser.Parse("p", "swipe MATA\n"));
        // from M (right) the nearest unused A is either; both are equally near, the first made (top) wins
        Assert.Equal(["Mright", "Atop", "Tbottom", "Aleft"], recorder.Letters);
        Assert.False(host.Input.PointerHeld);

        // There is a single M on the wheel. The first M takes it, and nothing is left for the
        // second.
        var e = Assert.Throws<ScriptException>(() =>
            new ScriptRunner(host, new HeadlessDriver(host, platform), "p").Run(ScriptParser.Parse("p", "swipe MM\n")));
        Assert.Equal("p:1: no active letter 'M' to swipe over", e.Message);
    }
}

public class ScriptKeyboardTests
{
    /// <summary>
    /// Writes one entry per frame as typed text, keys and wheel notches, parted by bars. A frame
    /// without input would give "||0", so idle frames show up as well.
    /// </summary>
    private sealed class Recorder : Rota.Engine.Scenes.Component
    {
        public readonly List<string> Frames = new();

        protected internal override void Update(float deltaSeconds)
        {
            var input = Host.Input;
            // Keys outside this list go unnoticed; a new key name in a script needs an entry here
            // to be seen.
            var keys = string.Join(",", new[] { "Enter", "Backspace", "Space", "F11", "Alt+Enter" }.Where(input.KeyDown));
            Frames.Add($"{input.TypedText}|{keys}|{input.WheelNotches}");
        }
    }

    /// <summary>
    /// The host is disposed on return, but the recorded list is plain data and can still be read.
    /// </summary>
    private static List<string> Play(string script)
    {
        Recorder recorder = null!;
        using var host = TestHost.WithScene(s => recorder = s.CreateObject("recorder").AddComponent<Recorder>());
        new ScriptRunner(host, new HeadlessDriver(host, (HeadlessPlatform)host.Platform), "p").Run(ScriptParser.Parse("p", script));
        return recorder.Frames;
    }

    [Fact]
    public void Type_gives_one_character_a_frame_and_key_and_scroll_one_frame_each()
    {
        // Three characters, five keys and one scroll make exactly nine frames, with no idle ones
        // between. Alt+Enter comes through as its own key and does not also report Enter.
        Assert.Equal(["ç||0", "ı||0", "İ||0", "|Enter|0", "|Backspace|0", "|Space|0", "|F11|0", "|Alt+Enter|0", "||-2"],
            Play("type çıİ\nkey Enter\nkey Backspace\nkey Space\nkey F11\nkey Alt+Enter\nscroll -2\n"));
    }

    [Fact]
    public void An_unknown_key_name_fails_the_line()
    {
        var e = Assert.Throws<ScriptException>(() => Play("frames 1\nkey Return\n"));
        Assert.Equal("p:2: unknown key 'Return'", e.Message);
    }
}
