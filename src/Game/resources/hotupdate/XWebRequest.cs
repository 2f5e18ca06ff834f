namespace XFramework;

/// <summary>A GET whose body is written to a file: to a temporary name first, moved into place when complete.</summary>
public sealed class XWebRequest : IDisposable
{
    readonly HttpClient _http;
    readonly CancellationTokenSource _cts = new();
    public string Url { get; }
    public string SavePath { get; }

    internal XWebRequest(HttpClient http, string url, string savePath) { _http = http; Url = url; SavePath = savePath; }

    /// <summary>Sends the request; the result is null on success, else the error text.</summary>
    public async Task<string?> SendAsync()
    {
        var tmp = SavePath + ".part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
            using var resp = await _http.GetAsync(Url, _cts.Token);
            if (!resp.IsSuccessStatusCode) return $"HTTP {(int)resp.StatusCode}";
            var bytes = await resp.Content.ReadAsByteArrayAsync(_cts.Token);
            await File.WriteAllBytesAsync(tmp, bytes, _cts.Token);
            File.Move(tmp, SavePath, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or UnauthorizedAccessException)
        {
            try { if (File.Exists(tmp)) File.Delete(tmp); } catch (IOException) { }
            return e.Message;
        }
    }

    public void Dispose()
    {
        _cts.Cancel();
        _cts.Dispose();
    }
}
