/*
 * Checks how ResourceLoader turns a name without extension into text, a texture or a clip from the
 * content folder. Each test puts files there with Put, asks the loader for them, and then reads
 * the result together with the log and the fake texture source. Failures share one contract: the
 * caller gets null and the log gains a line, without an exception.
 */
using System.Text;
using Rota.Engine.Diagnostics;
using Rota.Engine.Resources;

namespace Rota.Engine.Tests.Resources;

public class ResourceLoaderTests
{
    /// <summary>
    /// The content folder is a child of the temporary one, which leaves its parent free for a file
    /// that must stay out of reach.
    /// </summary>
    private readonly string _content = Path.Combine(TempFolder.Create(), "content");
    private readonly Log _log = new() { EchoToConsole = false };
    private readonly TestHost.FakeTextures _textures = new();
    private readonly ResourceLoader _loader;

    public ResourceLoaderTests()
    {
        Directory.CreateDirectory(_content);
        _loader = new ResourceLoader(_content, _textures, _log);
    }

    private string Put(string relative, string text = "x") => Put(relative, Encoding.UTF8.GetBytes(text));

    private string Put(string relative, byte[] bytes)
    {
        var file = Path.Combine(_content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return file;
    }

    /// <summary>
    /// Splits accented letters into a base letter and combining marks, so "İ" becomes "I" followed
    /// by U+0307, a different string for the same visible name.
    /// </summary>
    private static string Nfd(string s) => s.Normalize(NormalizationForm.FormD);

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Names_match_in_NFC_whichever_form_the_file_and_the_request_use(bool storedDecomposed, bool askedDecomposed)
    {
        string Form(string s, bool decomposed) => decomposed ? Nfd(s) : s;
        var stored = Put(Path.Combine(Form("Bölge Avrupa", storedDecomposed), Form("İtalya.png", storedDecomposed)));

        var texture = _loader.LoadTexture(Form("Bölge Avrupa/İtalya", askedDecomposed));

        // The path must come back in the form the file was stored in, not the form asked for,
        // since a file system may treat the two as different names.
        Assert.Equal(stored, texture?.Path);
        Assert.Empty(_log.Recent);
    }

    [Fact]
    public void Dotted_and_dotless_capitals_are_different_names()
    {
        Put("Flags/İtalya.png");

        // Matching must compose the marks, not strip them; stripping would turn "İtalya" into
        // "Italya" and find the wrong file.
        Assert.Null(_loader.LoadTexture("Flags/Italya"));
        Assert.NotNull(_loader.LoadTexture("Flags/İtalya"));
    }

    [Fact]
    public void A_picture_is_loaded_once_and_a_missing_one_is_logged_once()
    {
        Put("Backgrounds/ana menu.png");

        var first = _loader.LoadTexture("Backgrounds/ana menu");
        var again = _loader.LoadTexture("Backgrounds/ana menu");
        _loader.LoadTexture("Backgrounds/yok");
        _loader.LoadTexture("Backgrounds/yok");

        Assert.Same(first, again);
        // A single entry also shows that the missing picture never reached the texture source.
        Assert.Single(_textures.Loaded);
        Assert.Single(_log.Recent, line => line.Contains("'Backgrounds/yok'"));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("picture")]
    [InlineData("sound")]
    public void A_missing_resource_logs_one_line_naming_its_path_and_gives_null(string kind)
    {
        object? loaded = kind switch
        {
            "text" => _loader.LoadText("Levels/level9999"),
            "picture" => _loader.LoadTexture("Flags/Atlantis"),
            _ => _loader.LoadClip("Audio/Nothing"),
        };

        Assert.Null(loaded);
        var line = Assert.Single(_log.Recent);
        Assert.Matches("'(Levels/level9999|Flags/Atlantis|Audio/Nothing)'", line);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("Levels/../../secret")]
    [InlineData("..\\secret")]
    [InlineData("/tmp/secret")]
    [InlineData("C:\\secret")]
    [InlineData("Levels//level1")]
    [InlineData("./Levels/level1")]
    [InlineData("")]
    public void Paths_that_could_leave_the_content_folder_are_refused_and_logged(string path)
    {
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(_content)!, "secret.txt"), "outside");
        // With this file in place, "Levels//level1" and "./Levels/level1" would lead to real text
        // if simply joined to the folder, so null for them has to come from the refusal and not
        // from a missing file.
        Put("Levels/level1.txt", "inside");

        Assert.Null(_loader.LoadText(path));
        Assert.Contains("refused", Assert.Single(_log.Recent));
    }

    [Fact]
    public void Text_comes_back_as_stored_in_UTF8_with_CR_LF_kept_and_a_byte_order_mark_dropped()
    {
        const string level = "ÇİLEK,5,0,0\r\nELMA,2,1,1\r\n\r\nİĞNE\n";
        Put("Levels/level12.txt", Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes(level)).ToArray());

        Assert.Equal(level, _loader.LoadText("Levels/level12"));
    }

    [Fact]
    public void Text_that_is_not_UTF8_is_logged_and_gives_null()
    {
        // In UTF-8, 0xDD opens a two-byte sequence and needs a byte from 0x80 to 0xBF next; 0x0D
        // is not one, so strict decoding fails.
        Put("Levels/level3.txt", [0x41, 0xDD, 0x0D, 0x0A]); // "AÝ" in the Turkish code page

        Assert.Null(_loader.LoadText("Levels/level3"));
        Assert.Contains("'Levels/level3'", Assert.Single(_log.Recent));
    }

    /// <summary>
    /// When both formats exist the wav wins; the ogg is used only when no wav is there.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Correct.ogg" }, "Correct.ogg")]
    [InlineData(new[] { "Correct.wav", "Correct.ogg" }, "Correct.wav")]
    public void A_sound_is_a_wav_or_else_an_ogg_named_after_its_file_and_cached(string[] files, string expected)
    {
        foreach (var f in files)
            Put(Path.Combine("Audio", f));

        var clip = _loader.LoadClip("Audio/Correct");

        Assert.Equal(Path.Combine(_content, "Audio", expected), clip?.FilePath);
        Assert.Equal("Correct", clip?.Name);
        Assert.Same(clip, _loader.LoadClip("Audio/Correct"));
    }
}
