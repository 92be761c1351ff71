/*
 * Checks that a missing or truncated game file stops the game with a message that names it.
 * CutAssets stands in for the host's files and spoils a single path, while other reads go to the
 * shipped files. Pictures and tables are met during the start, whereas fonts are chosen with
 * Fonts.Use and checked by Fonts.Verify.
 */
namespace TwoTurns.Tests;

public sealed class DamagedAssetTests : IDisposable
{
    const string Picture = "assets/emoji/1f34e.webp", Font = "assets/fonts/NotoSansKR_700Bold.ttf";

    readonly GameDriver game = new();

    public void Dispose()
    {
        // The chosen font is shared beyond one test, so the theme's own is put back before the
        // next test verifies fonts.
        Theme.UseFonts();
        game.Dispose();
    }

    [Theory]
    [InlineData(Picture, 0.5, "The picture assets/emoji/1f34e.webp is damaged.")]
    [InlineData(Picture, 0, "The picture assets/emoji/1f34e.webp is damaged.")]
    [InlineData(Picture, -1, "The game file assets/emoji/1f34e.webp is missing or can't be read.")]
    [InlineData("tables/StageInfo.tsv", -1, "The game file tables/StageInfo.tsv is missing or can't be read.")]
    public void ABadGameFileEndsTheStartBeforeTheSaveIsTouched(string path, double kept, string message)
    {
        game.Host.Assets = new CutAssets(path, kept);
        game.Host.Storage.Files["preferences.json"] = """{"FreeVersion":"not read yet"}""";

        Assert.Equal(message, Assert.Throws<FatalException>(() => game.Start()).Message);
        // One file with its old content means that the failed start neither added a save nor
        // rewrote the one it found.
        Assert.Equal(["preferences.json"], game.Host.Storage.Files.Keys);
        Assert.Equal("""{"FreeVersion":"not read yet"}""", game.Host.Storage.Files["preferences.json"]);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.999)]
    [InlineData(0.001)]
    [InlineData(0)]
    public void AFontThatWasCutShortIsDamaged(double kept)
    {
        // A path of its own, since a font that has been read once is kept for good.
        string cut = $"assets/fonts/cut-{kept}.ttf";
        game.Host.Assets = new CutAssets(cut, kept, Font);
        Fonts.Use(cut);

        Assert.Equal($"The font {cut} is damaged.", Assert.Throws<FatalException>(Fonts.Verify).Message);
    }

    /// <summary>The shipped files, with one of them cut to a fraction of its length, or missing when the fraction is negative.</summary>
    sealed class CutAssets(string path, double kept, string? from = null) : IAssets
    {
        public byte[] Read(string asset)
        {
            if (asset != path)
                return FolderAssets.BesideProgram.Read(asset);
            // Reads from a folder that doesn't exist, so the error is the one FolderAssets itself
            // raises.
            if (kept < 0)
                return new FolderAssets(Path.Combine(AppContext.BaseDirectory, "nowhere")).Read(asset);
            // An invented path borrows the bytes of another file here. A fraction of 0 gives an
            // empty array, which is a file that exists but holds nothing.
            byte[] whole = FolderAssets.BesideProgram.Read(from ?? path);
            return whole[..(int)(whole.Length * kept)];
        }
    }
}
