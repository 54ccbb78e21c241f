/*
 * Runs ElfSymbols.Find on the Linux Raylib library in the test output and on a plain text file.
 * Names it finds become keys with non-zero values; names it doesn't find are left out, without an
 * exception.
 */
using Rota.Desktop.Platform;

namespace Rota.Desktop.Tests.Platform;

/// <summary>The quick-click hook finds the window library's callback setter in the shipped Raylib build.</summary>
public class ElfSymbolsTests
{
    [Fact]
    public void The_shipped_linux_raylib_holds_both_symbols_the_hook_needs()
    {
        var library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

        var found = ElfSymbols.Find(library, ["InitWindow", "glfwSetMouseButtonCallback", "NoSuchSymbol"]);

        // Sorted ordinally so the result's own order doesn't matter; capitals come first, hence
        // InitWindow before glfwSetMouseButtonCallback.
        Assert.Equal(["InitWindow", "glfwSetMouseButtonCallback"], found.Keys.Order(StringComparer.Ordinal));
        Assert.All(found.Values, value => Assert.NotEqual(0UL, value));
    }

    [Fact]
    public void A_file_that_is_not_elf_gives_no_symbols()
    {
        var file = Path.Combine(Rota.Tests.TestFolders.Create(), "not-a-library");
        File.WriteAllText(file, "not a library");

        Assert.Empty(ElfSymbols.Find(file, ["InitWindow"]));
    }
}
