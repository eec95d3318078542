/*
 * Keeps a local archive of the data tables current and turns it into texts by file name.
 * LoadArchive fetches the current address and hash, downloads if the stored address or the file's
 * hash differs, saves the new info and unpacks. A download goes to a side file first, so the old
 * archive stays in place until the new one has passed its checks.
 */
using System.IO.Compression;
using Lumeric.Foundation.DataTables.Downloads;
using Lumeric.Foundation.Files;

namespace Lumeric.Foundation.DataTables;

public partial class BlueprintReaderManager
{
    /// <summary>
    /// Both must match: the stored address and the hash of the file on disk. A missing archive
    /// therefore counts as out of date.
    /// </summary>
    protected virtual async Task<bool> IsCachedBlueprintUpToDate(string? url, string? hash) =>
        (await userData.Load<BlueprintInfoData>()).Url == url && HasHash(config.BlueprintZipFilepath, hash);

    /// <summary>The texts of the archive's table files, by file name.</summary>
    protected virtual Task<Dictionary<string, string>> UnzipBlueprint()
    {
        var path = config.BlueprintZipFilepath;
        return Wait.OnWorker(() => File.Exists(path) ? Unzip(path) : []);
    }

    /// <summary>Brings the archive up to date and unpacks it. A failure is logged and gives no texts.</summary>
    private async Task<Dictionary<string, string>> LoadArchive()
    {
        try
        {
            var info = await fetchBlueprintInfo.GetBlueprintInfo(config.FetchBlueprintUri);
            if (!await IsCachedBlueprintUpToDate(info.Url, info.Hash)) await DownloadBlueprint(info);
            // Comes after the download, so a failed one throws past it and the stored info stays
            // as it was.
            await SaveInfo(info);
            return await UnzipBlueprint();
        }
        catch (Exception exception)
        {
            logService.Exception(exception);
            return [];
        }
    }

    /// <summary>Replaces the archive only by one that matches its hash and can be unpacked.</summary>
    private async Task DownloadBlueprint(BlueprintInfoData info)
    {
        var progress = new LoadBlueprintDataProgressSignal();
        Fire(progress);

        var download = config.BlueprintZipFilepath + ".part";
        try
        {
            await downloader.DownloadBlueprintAsync(info.Url, download, (received, total) =>
            {
                // An unknown or zero total reports 0, which also avoids dividing by zero; 512 of
                // 2048 bytes gives 0.25.
                progress.Percent = total > 0 ? Scalar.Clamp01((float)received / total) : 0;
                Fire(progress);
            });

            if (!HasHash(download, info.Hash)) throw new InvalidDataException("The downloaded tables do not match their hash.");
            // The texts are dropped here; unpacking serves as a test that throws on a broken
            // archive before the move replaces the old one.
            await Wait.OnWorker(() => Unzip(download));
            File.Move(download, config.BlueprintZipFilepath, overwrite: true);
        }
        finally
        {
            // Clears up after a failure; after a successful move the side file is gone and Delete
            // does nothing.
            File.Delete(download);
        }
    }

    /// <summary>Changes the store's live record, since its next full save would overwrite any other.</summary>
    private async Task SaveInfo(BlueprintInfoData info)
    {
        var stored = await userData.Load<BlueprintInfoData>();
        (stored.Version, stored.Hash, stored.Url) = (info.Version, info.Hash, info.Url);
        await userData.Save(stored, force: true);
    }

    private Dictionary<string, string> Unzip(string path)
    {
        using var archive = ZipFile.OpenRead(path);
        // Keys leave out the folder, so "a/Items.csv" becomes "Items.csv", and two entries with
        // the same name in different folders throw ArgumentException.
        return archive.Entries
            .Where(entry => entry.FullName.EndsWith(config.BlueprintFileType, StringComparison.OrdinalIgnoreCase))
            .ToDictionary(entry => entry.Name, ReadText);
    }

    private static string ReadText(ZipArchiveEntry entry)
    {
        using var reader = new StreamReader(entry.Open());
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Letter case in the hash doesn't matter; a null hash matches no file.
    /// </summary>
    private static bool HasHash(string path, string? hash) =>
        File.Exists(path) && MD5Utils.GetMD5HashFromFile(path).Equals(hash, StringComparison.OrdinalIgnoreCase);
}
