/*
 * Gives back-end addresses to CommandLine.Parse, which throws a UsageError for plain http to
 * another machine unless --allow-insecure-backend is there too. A run through GameLauncher then
 * shows that error turned into an exit code and a message.
 */
using Rota.Desktop.Startup;

namespace Rota.Desktop.Tests.Startup;

/// <summary>--backend: the device id, the account's only key, travels unencrypted only within this machine unless the player allows it.</summary>
public class BackendOptionTests
{
    [Theory]
    [InlineData("https://rota.example.org/", false)]
    [InlineData("http://127.0.0.1:8080/", false)]
    [InlineData("http://127.3.4.5/", false)]
    [InlineData("http://localhost:8080/", false)]
    [InlineData("http://[::1]:8080/", false)]
    [InlineData("http://rota.example.org/", true)]
    [InlineData("http://192.168.1.20:8080/", true)]
    [InlineData("http://[2001:db8::1]/", true)]
    public void A_plain_http_back_end_off_this_machine_needs_the_players_leave(string url, bool insecure)
    {
        if (insecure)
            Assert.Contains("--allow-insecure-backend", Assert.Throws<UsageError>(() => CommandLine.Parse(["--backend", url])).Message);
        else
            Assert.Equal(url, CommandLine.Parse(["--backend", url]).Backend);
        // in either order
        Assert.Equal(url, CommandLine.Parse(["--allow-insecure-backend", "--backend", url]).Backend);
        Assert.Equal(url, CommandLine.Parse(["--backend", url, "--allow-insecure-backend"]).Backend);
    }

    [Fact]
    public void Refused_it_is_a_bad_option_exit_that_writes_nothing()
    {
        // Only a name: the folder doesn't exist yet, so finding none afterwards shows that the
        // refusal came before anything was created.
        var data = Rota.Tests.TestFolders.NewPath();
        var error = new StringWriter();
        // Console.Error belongs to the whole process, so it is put back even if the run throws.
        var before = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(GameLauncher.ExitUsage, GameLauncher.Run(["--headless", "--data-dir", data, "--backend", "http://rota.example.org/"]));
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.Contains("unencrypted", error.ToString());
        Assert.False(Directory.Exists(data));
    }
}
