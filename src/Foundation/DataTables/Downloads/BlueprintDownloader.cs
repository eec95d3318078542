using Lumeric.Engine.Hosting;

namespace Lumeric.Foundation.DataTables.Downloads;

/// <summary>Downloads a file from the web.</summary>
public sealed class BlueprintDownloader(IHost host)
{
    private const int BufferSize = 64 * 1024;

    /// <summary>The client's own timeout ends with the headers, and a silent server must not hold up the start.</summary>
    private static readonly TimeSpan StallTimeout = TimeSpan.FromSeconds(30);

    /// <param name="onProgress">Gets the bytes received and the bytes to receive, which are -1 when not announced.</param>
    /// <exception cref="UriFormatException">The address is not an absolute http or https one.</exception>
    public async Task DownloadBlueprintAsync(string? address, string filePath, Action<long, long> onProgress)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new UriFormatException("The table archive has no http or https address.");
        }

        using var stall = new CancellationTokenSource(StallTimeout);
        using var response = await host.Http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, stall.Token);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stall.Token);
        await using var file = File.Create(filePath);

        var buffer = new byte[BufferSize];
        while (await body.ReadAsync(buffer, stall.Token) is > 0 and var count)
        {
            stall.CancelAfter(StallTimeout);
            await file.WriteAsync(buffer.AsMemory(0, count));
            onProgress(file.Position, response.Content.Headers.ContentLength ?? -1);
        }
    }
}
