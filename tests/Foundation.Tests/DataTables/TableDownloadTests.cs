/*
 * Checks how downloaded tables take the place of shipped ones, against a web server on the local
 * machine. Start offers an archive of tables and builds a game that asks this server for it. A
 * load then requests the info, fetches the archive if it has changed, and fills the tables;
 * SourceOf tells from row 1 which copy won. To test a later start, a test changes what the server
 * offers, restarts the host and loads again. The saved archive and its record outlive the restart.
 */
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.DataTables.Downloads;
using Lumeric.Foundation.UserData;
using Lumeric.Tests.Shared;
using Newtonsoft.Json;

namespace Lumeric.Foundation.Tests.DataTables;

public sealed class TableDownloadTests
{
    private const string InfoPath = "/0.0.1/info";
    private const string GoodPath = "/good.zip";

    /// <summary>
    /// The folder in "tables/Cars.csv" does not matter, but the case does: "Hats.CSV" is not found,
    /// so Hats stays shipped. Fixed.csv is there to show that a table bound to the shipped
    /// resources ignores the archive.
    /// </summary>
    private static readonly byte[] Good = Zip("downloaded", "tables/Cars.csv", "Hats.CSV", "Fixed.csv");

    public enum Fault { WrongHash, CutShort, NotAZip, RepeatedEntry, ServerError, LocalFile }

    [Fact]
    public void A_downloaded_table_replaces_the_shipped_one_unless_it_is_fixed_or_not_in_the_archive()
    {
        using var server = new LoopbackServer();
        using var game = Start(server);
        List<float> progress = [];
        game.Host.Resolve<SignalBus>().Subscribe<LoadBlueprintDataProgressSignal>(signal => progress.Add(signal.Percent));

        game.Load();

        Assert.Equal("downloaded", game.SourceOf<CarTable>());
        Assert.Equal("shipped", game.SourceOf<HatTable>());
        Assert.Equal("shipped", game.SourceOf<FixedTable>());
        Assert.Equal((0, 1), (progress[0], progress[^1]));
    }

    [Fact]
    public void An_unchanged_archive_is_downloaded_once_even_across_a_full_save()
    {
        using var server = new LoopbackServer();
        using var game = Start(server);
        game.Load();

        // A full save writes all user data, including the record of the download. If it spoiled
        // that record, the next start would fetch the archive again.
        game.Host.Run(game.Host.Resolve<IHandleUserDataServices>().SaveAll());
        game.Host.Restart();
        game.Load();

        // The second load asks for the info once more and skips the archive.
        Assert.Equal([InfoPath, GoodPath, InfoPath], server.Requests);
        Assert.Equal("downloaded", game.SourceOf<CarTable>());
    }

    /// <summary>
    /// A server error, a text that is no JSON, and valid JSON without a blueprint are treated
    /// alike: one error is logged and the archive from the first load is used.
    /// </summary>
    [Theory]
    [InlineData("", HttpStatusCode.InternalServerError)]
    [InlineData("<html>", HttpStatusCode.OK)]
    [InlineData("""{"data":{}}""", HttpStatusCode.OK)]
    public void Without_a_usable_answer_the_last_archive_serves(string body, HttpStatusCode status)
    {
        using var server = new LoopbackServer();
        using var game = Start(server);
        game.Load();

        server.Serve(InfoPath, body, status);
        game.Host.Restart();
        game.Load();

        Assert.Single(game.Host.TakeErrors());
        Assert.Equal("downloaded", game.SourceOf<CarTable>());
    }

    [Theory]
    [InlineData(Fault.WrongHash, "do not match their hash")]
    [InlineData(Fault.CutShort, "ended prematurely")]
    [InlineData(Fault.NotAZip, "InvalidDataException")]
    [InlineData(Fault.RepeatedEntry, "Cars.csv")]
    [InlineData(Fault.ServerError, "500")]
    [InlineData(Fault.LocalFile, "no http or https address")]
    public void A_bad_download_leaves_the_last_good_archive_and_its_record(Fault fault, string error)
    {
        using var server = new LoopbackServer();
        using var game = Start(server);
        // The path is taken while the first configuration is in place, and the checks at the end
        // read the same file after the restart.
        var archive = game.Host.Resolve<BlueprintConfig>().BlueprintZipFilepath;
        game.Load();

        var body = fault switch
        {
            Fault.NotAZip => "This is a web page, not an archive."u8.ToArray(),
            Fault.RepeatedEntry => Zip("bad", "a/Cars.csv", "b/Cars.csv"),
            _ => Zip("bad", "Cars.csv"),
        };
        var url = fault switch
        {
            Fault.CutShort => server.ServeCutShort("/bad.zip", body),
            Fault.ServerError => server.Serve("/bad.zip", body, HttpStatusCode.InternalServerError),
            Fault.LocalFile => new Uri(archive).AbsoluteUri,
            _ => server.Serve("/bad.zip", body),
        };
        // For WrongHash the digest belongs to other bytes. For LocalFile it fits, because the
        // address points to the saved good archive, so the scheme alone can cause the refusal. In
        // the remaining cases it matches the body, which leaves the fault under test as the cause.
        Offer(server, url, fault is Fault.WrongHash or Fault.LocalFile ? Good : body);
        game.Host.Restart();
        game.Load();

        Assert.Contains(error, Assert.Single(game.Host.TakeErrors()));
        // A refused download falls back to the shipped tables for this run, unlike an unusable
        // answer, after which the last archive still serves.
        Assert.Equal("shipped", game.SourceOf<CarTable>());
        Assert.Equal(Good, File.ReadAllBytes(archive));
        // No partial download may stay behind next to the archive.
        Assert.Equal([archive], Directory.GetFiles(game.Host.DataDirectory, "Blueprints*"));
        Assert.EndsWith(GoodPath, game.Host.Run(game.Host.Resolve<IHandleUserDataServices>().Load<BlueprintInfoData>()).Url);
    }

    [Fact]
    public void With_no_service_set_the_shipped_tables_serve()
    {
        using var game = new TableLoadingGame(new BlueprintConfig { IsResourceMode = false });

        game.Load();

        Assert.NotEmpty(game.Host.TakeErrors());
        Assert.Equal("shipped", game.SourceOf<CarTable>());
    }

    [Fact]
    public void Resource_mode_asks_the_service_nothing()
    {
        using var server = new LoopbackServer();
        using var game = Start(server, isResourceMode: true);

        game.Load();

        Assert.Empty(server.Requests);
    }

    [Fact]
    public void An_archive_that_ships_with_the_game_is_copied_to_where_its_version_is_looked_for()
    {
        using var game = new FoundationRig();
        var folder = Directory.CreateDirectory(Path.Combine(game.Content.Root, "StreamingAssets"));
        File.WriteAllBytes(Path.Combine(folder.FullName, PreProcessBlueprintMobile.FileName), Good);

        game.Host.Run(game.Get<PreProcessBlueprintMobile>().LoadStreamAsset(), realTime: true);

        // The expected path is worked out by BlueprintConfig from the version and the folder, so
        // the copy and the later lookup have to agree on both.
        var shipped = new BlueprintConfig { CurrentBlueprintVersion = "1.0", PersistentDataPath = game.Host.DataDirectory };
        Assert.Equal(Good, File.ReadAllBytes(shipped.BlueprintZipFilepath));
    }

    private static TableLoadingGame Start(LoopbackServer server, bool isResourceMode = false)
    {
        // The archive is served first because the offer has to contain its address.
        Offer(server, server.Serve(GoodPath, Good), Good);
        // Plain concatenation keeps {0} in the text for the game to fill in. Requests must arrive
        // at InfoPath, so it becomes 0.0.1.
        var address = server.Address + "/{0}/info";
        return new(new BlueprintConfig { IsResourceMode = isResourceMode, FetchBlueprintUriFormat = address });
    }

    /// <summary>The hash is in lower case, whereas the game's own digests are in upper case.</summary>
    private static void Offer(LoopbackServer server, string url, byte[] hashed)
    {
        var blueprint = new { Version = "0.0.1", Hash = Convert.ToHexStringLower(MD5.HashData(hashed)), Url = url };
        server.Serve(InfoPath, JsonConvert.SerializeObject(new { data = new { blueprint } }));
    }

    private static byte[] Zip(string source, params string[] entries)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken. ToArray still works on the stream, which is closed along with it.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var entry in entries)
            {
                // With a byte-order mark, as spreadsheets write it.
                using var writer = new StreamWriter(archive.CreateEntry(entry).Open(), Encoding.UTF8);
                writer.Write($"Id,Source\n1,{source}");
            }
        }

        return bytes.ToArray();
    }
}
