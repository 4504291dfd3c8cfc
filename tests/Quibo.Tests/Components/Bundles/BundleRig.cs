/*
 * Lets a test publish bundles, run an update and compare all that it reported as one line of text.
 * Offered files go to the Source folder, from which Serve answers the HTTP requests; Publish also
 * enters the content's hash in the manifest. StartUpdate clears Events and begins a run, whose
 * callbacks add to the list, and AwaitFinish keeps the game going until the finish callback has
 * added its result.
 */
using System.IO.Compression;
using System.Text;
using static Korvo.AssetsBundleUpdater;

namespace Quibo.Tests.Components;

/// <summary>A game whose shipped files are also served over HTTP, and a record of what its updates report.</summary>
public abstract class BundleRig : IDisposable
{
    protected const string ManifestKey = "AssetsBundle/Manifest.json";

    private readonly AssetsBundleManifest _manifest = new();

    protected BundleRig(HeadlessHost? host = null)
    {
        // The game comes first because Serve reads through App.Host. Dispose goes the other way
        // round, so no request arrives after the game has ended.
        Game = HeadlessGame.Empty(host);
        Server = new LoopbackServer(Serve);
    }

    protected HeadlessGame Game { get; }

    protected LoopbackServer Server { get; }

    /// <summary>As in "2 files", "begin 0", "end 1 failed", "True".</summary>
    protected List<string> Events { get; } = [];

    protected string? LastError { get; private set; }

    protected float LastProgress { get; private set; }

    /// <summary>
    /// Lies in the cache folder, which Ship makes the data folder. The same files can so be fetched
    /// over HTTP or found as shipped ones.
    /// </summary>
    protected static string Source => Path.Join(App.Host.Files.CacheFolder, "streaming");

    public void Dispose()
    {
        Server.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Key(string name, string kind = "Model") => $"AssetsBundle/{kind}/{name}.assetbundle";

    protected static string Local(string key) => Path.Join(App.Host.Files.SaveFolder, key);

    protected static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    protected static void Offer(string key, byte[] bytes) => App.Host.Files.Write(Path.Join(Source, key), bytes);

    /// <summary>
    /// Takes a detour over two scratch files because the compressor works from path to path. They
    /// are overwritten by the next call.
    /// </summary>
    protected static byte[] Packed(byte[] plain)
    {
        var scratch = Path.Join(App.Host.Files.CacheFolder, "plain");
        App.Host.Files.Write(scratch, plain);
        CryptUtils.CompressFileLZMA(scratch, scratch + ".lzma");
        return File.ReadAllBytes(scratch + ".lzma");
    }

    /// <param name="entries">Each holds a text or bytes.</param>
    protected static byte[] Zip(params (string Name, object Content)[] entries)
    {
        var file = new MemoryStream();
        // Has its own block because the zip's directory is written only on disposal. Taken any
        // earlier, the bytes would not be a readable archive.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in entries)
            {
                // Closed at the end of each round, as an archive being created allows only one
                // open entry at a time.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(content as byte[] ?? Bytes((string)content));
            }
        }

        return file.ToArray();
    }

    /// <summary>
    /// The request's path is appended as it stands, so it has to bring its own leading slash.
    /// Escaped characters are decoded first, and a file that cannot be read gives 404.
    /// </summary>
    protected static LoopbackReply Serve(LoopbackRequest request) =>
        App.Host.Files.Read(Source + Uri.UnescapeDataString(request.Path), int.MaxValue) is { } file ? new(200, file) : new(404);

    /// <summary>
    /// Rewrites the whole manifest with the entries of earlier calls still in it. The size is 1
    /// whatever the file's real length. Called alone, it lists a bundle without offering any file
    /// for it.
    /// </summary>
    protected void List(string key, string hash)
    {
        _manifest.ResHashValues[key] = new(hash, size: 1);
        Offer(ManifestKey, Bytes(_manifest.ToJson()));
    }

    /// <param name="sent">What the source holds in place of the content.</param>
    protected void Publish(string key, byte[] content, byte[]? sent = null)
    {
        Offer(key, sent ?? content);
        // The hash is that of the content even when something else is sent. A compressed file thus
        // has to match after unpacking, and a damaged one does not match.
        List(key, CryptUtils.Md5(content));
    }

    /// <summary>Makes the source the game's folder of shipped files.</summary>
    protected void Ship() => Game.Host.Files = (DiskFiles)Game.Host.Files with { DataFolder = Game.Host.Files.CacheFolder };

    protected void StartUpdate(bool isWeb = true, string? address = null, EventAssetsBundlePredownload? predownload = null)
    {
        // Must come before the start, or the result of an earlier run would satisfy AwaitFinish at
        // once.
        Events.Clear();
        predownload ??= (ref files) => Events.Add($"{files.Length} files");
        if (isWeb)
        {
            AssetsBundleManager.UpdateBundleFromWebService(Note, predownload, Finish, NoteProgress, address ?? Server.Address);
        }
        else
        {
            Ship();
            AssetsBundleManager.UpdateBundleFromStreamingAssets(Note, predownload, Finish);
        }

        void Finish(bool isSuccess) => Events.Add($"{isSuccess}");
    }

    /// <summary>Waits for the finish callback, and answers all that the run reported.</summary>
    protected string AwaitFinish()
    {
        Game.Await(() => Events is [.., "True" or "False"]);
        return string.Join(", ", Events);
    }

    protected string Update(bool isWeb = true, string? address = null)
    {
        StartUpdate(isWeb, address);
        return AwaitFinish();
    }

    private void Note(int index, ref DownloadFile[] bundles, BundleUpdateState state, string? error)
    {
        // Keeps the latest error when later reports carry none. It is not cleared between runs.
        LastError = error ?? LastError;
        Events.Add($"{state} {index}{(error is null ? "" : " failed")}");
    }

    private void NoteProgress(int index, ref DownloadFile[] bundles, float progress) => LastProgress = progress;
}
