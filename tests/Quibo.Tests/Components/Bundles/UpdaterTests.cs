/*
 * Runs bundle updates from a loopback web server and from the shipped files, and compares the
 * events they raise with the files left on disk. A test lists and offers files through the
 * inherited rig, puts old copies in place with KeepOld, then calls Update or, to act while a run
 * is under way, StartUpdate and later AwaitFinish. Stored and LocalFiles read the disk directly,
 * so they show what a run really left. Faults come from the server's Answer and from hooks on the
 * host's files, which have to be set before the step they disturb.
 */
namespace Quibo.Tests.Components;

public sealed class UpdaterTests : BundleRig
{
    /// <summary>
    /// The numbers are places in the list of files to fetch, not in the manifest, so a file that is
    /// current takes none. The unzip event also comes for a file that was not packed.
    /// </summary>
    private const string TwoFiles = "2 files, begin 0, unzip 0, end 0, begin 1, unzip 1, end 1, True";

    /// <summary>
    /// New is 8889 bytes long, which leaves room to cut it at 100 bytes, or its packed form at 200,
    /// and get a broken file.
    /// </summary>
    private static readonly byte[] Old = Bytes("old"), New = Bytes(string.Join(' ', Enumerable.Range(0, 2000)));

    /// <summary>
    /// The search covers subfolders and takes files of any name, so a leftover partial file would
    /// show up in a comparison. Sorting frees the result from the order in which the file system
    /// lists.
    /// </summary>
    private static IEnumerable<string?> LocalFiles => Directory
        .GetFiles(AssetsBundlePathSetting.AssetsBundleRootPath, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetFileName(file).Replace(".assetbundle", "", StringComparison.Ordinal))
        .Order();

    [Theory]
    [InlineData(true, "")]
    [InlineData(true, "/")]
    [InlineData(false, "")]
    public void Only_what_differs_is_fetched_and_unpacked_and_the_next_run_finds_nothing(bool isWeb, string addressEnd)
    {
        // The space and the # have to be escaped in the address, as a bare # would end the path
        // there.
        Publish(Key("a #1"), New, Packed(New));
        Publish(Key("current"), Old);
        Publish(Key("z"), New);
        // "current" matches its entry and "unlisted" has none, so both are left alone. "a #1" is
        // absent and "z" differs, which makes two files.
        Array.ForEach(["current", "unlisted", "z"], KeepOld);

        Assert.Equal(TwoFiles, Update(isWeb, Server.Address + addressEnd));
        Assert.Equal(["a #1", "current", "unlisted", "z"], LocalFiles);
        Assert.Equal([New, New], [Stored("a #1"), Stored("z")]);
        Assert.DoesNotContain(Server.Requests, request => request.Path.StartsWith("//", StringComparison.Ordinal));
        // With nothing to fetch, a run reports its result alone, without a count of files.
        Assert.Equal("True", Update(isWeb));
    }

    [Fact]
    public void Each_step_takes_its_frame_and_a_second_start_is_ignored()
    {
        Publish(Key("a"), New);
        Publish(Key("b"), New);
        StartUpdate(isWeb: false);
        // This comes while the first run is under way. Had it been accepted, "intruder" would be
        // among the events compared at the end.
        AssetsBundleManager.UpdateBundleFromWebService(null, null, _ => Events.Add("intruder"), null, Server.Address);

        // The plan comes from a worker, in whichever frame it is done; from there each step takes one.
        Game.Await(() => Events.Count > 0);
        // The query is lazy: its four frames run while the array below is being filled, after the
        // first element has read Events.Count.
        var counts = Enumerable.Range(0, 4).Select(_ =>
        {
            Game.Step();
            return Events.Count;
        });
        // The file count is event 1. The first frame adds begin, unzip and end of file 0, the
        // second adds nothing, the third adds the same three for file 1, and the fourth adds the
        // result.
        Assert.Equal([1, 4, 4, 7, 8], [Events.Count, .. counts]);
        Assert.Equal(TwoFiles, AwaitFinish());
    }

    [Fact]
    public void The_hash_may_be_that_of_the_packed_file_or_in_lower_case()
    {
        Publish(Key("a"), Packed(New));
        Offer(Key("b"), Packed(New));
        // The listed hash is that of the unpacked content in lower case, while the file on offer
        // is packed.
        List(Key("b"), CryptUtils.Md5(New).ToLowerInvariant());

        Assert.Equal(TwoFiles, Update());
        Assert.Equal([New, New], [Stored("a"), Stored("b")]);
        // Both are fetched again. The file on disk is unpacked, so its hash is not the one listed
        // for "a", and the lower-case hash of "b" is accepted for a download but does not count as
        // equal when local files are compared.
        Assert.Equal(TwoFiles, Update());
    }

    [Theory]
    [InlineData("missing", "begin 1", "404")]
    [InlineData("dropped", "begin 1", "prematurely")]
    [InlineData("altered", "begin 1, unzip 1", "hash")]
    [InlineData("damaged", "begin 1, unzip 1", "cannot be unpacked")]
    public void A_web_file_that_fails_leaves_the_old_one_and_ends_the_run(string fault, string events, string reason)
    {
        Array.ForEach(["a", "b", "c"], name => Publish(Key(name), New));
        KeepOld("b");
        // The first two faults strike before the body is complete, so no unzip event comes.
        // "altered" unpacks properly, but to one byte more than New, which gives another hash;
        // "damaged" is the first 200 bytes of a good pack.
        var faulty = fault switch
        {
            "missing" => new LoopbackReply(404),
            "dropped" => new LoopbackReply(200, New[..100]) { MissingBytes = New.Length - 100 },
            "altered" => new LoopbackReply(200, Packed([.. New, 0])),
            _ => new LoopbackReply(200, Packed(New)[..200]),
        };
        Server.Answer = request => request.Path == "/" + Key("b") ? faulty : Serve(request);

        Assert.Equal($"3 files, begin 0, unzip 0, end 0, {events}, end 1 failed, False", Update());
        Assert.Contains(reason, LastError, StringComparison.Ordinal);
        // "c" is absent because a web run ends at the file that fails.
        Assert.Equal(["a", "b"], LocalFiles);
        Assert.Equal([New, Old], [Stored("a"), Stored("b")]);

        Server.Answer = Serve;
        // "a" is current by now, so "b" and "c" are files 0 and 1 of this run.
        Assert.Equal(TwoFiles, Update());
    }

    [Fact]
    public void A_shipped_file_that_fails_leaves_the_old_one_and_the_run_goes_on_to_fail()
    {
        // It is listed but never offered, so there is nothing to copy. A run from the shipped
        // files carries on with "b" after that and still ends in False.
        List(Key("a"), "0");
        Publish(Key("b"), New);
        KeepOld("a");

        Assert.Equal("2 files, begin 0, end 0 failed, begin 1, unzip 1, end 1, False", Update(isWeb: false));
        Assert.Equal($"拷贝StreamingAssets中的{Key("a")}错误!", LastError);
        Assert.Equal([Old, New], [Stored("a"), Stored("b")]);
    }

    [Fact]
    public void A_full_disk_fails_the_file_and_leaves_no_part_of_it()
    {
        Publish(Key("a"), New);
        KeepOld("a");
        // The write itself throws, so the old content survives only if it is not overwritten in
        // place. The check of LocalFiles also rules out a partial file under another name.
        WatchedFiles.On(Game.Host).DuringWrite = _ => throw new IOException("The disk is full.");

        Assert.Equal("1 files, begin 0, end 0 failed, False", Update());
        Assert.Equal(["a"], LocalFiles);
        Assert.Equal(Old, Stored("a"));
    }

    [Fact]
    public void Progress_is_reported_and_only_a_long_silence_ends_a_download()
    {
        Publish(Key("a"), New);
        var release = new TaskCompletionSource();
        // The body is a quarter of the length that the reply promises, hence the progress of 0.25,
        // and the connection then stays open. Nothing is sent until release is set.
        var quarter = new LoopbackReply(200, New) { MissingBytes = 3 * New.Length, Hangs = true, After = release.Task };
        Server.Answer = request => request.Path == "/" + ManifestKey ? Serve(request) : quarter;
        StartUpdate();
        Game.Await(() => Events.Contains("begin 0"));

        Game.Advance(20);
        release.SetResult();
        Game.Await(() => LastProgress == 0.25f);
        Game.Advance(20);
        Assert.Equal("begin 0", Events[^1]);

        // By now 40 seconds have passed since the download began, but 20 since data last came.
        // These 11 make the silence 31, which is too long, so the limit counts from the last data.
        Game.Advance(11);
        Assert.Equal(("False", "Request timeout"), (Events[^1], LastError));
    }

    [Fact]
    public void A_run_goes_on_with_the_handlers_array_past_its_exception_and_through_a_scene_load()
    {
        Game.ToleratesFaults = true;
        Publish(Key("a"), New);
        Publish(Key("b"), New, Packed(New));
        StartUpdate(predownload: (ref files) =>
        {
            // The array is replaced before the exception, and the run keeps the replacement: "b"
            // becomes file 0 and "a" is not fetched.
            files = files[1..];
            throw new InvalidOperationException();
        });
        Game.Await(() => Events.Contains("unzip 0"));
        Scene.Load("Other", new SceneDefinition(() => []));

        Assert.Equal("begin 0, unzip 0, end 0, True", AwaitFinish());
        Assert.Equal(["b"], LocalFiles);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("{}")]
    public void A_missing_or_malformed_manifest_fails_every_kind_of_update_and_costs_nothing(string? manifest)
    {
        KeepOld("a");
        if (manifest is not null)
            Offer(ManifestKey, Bytes(manifest));

        Assert.Equal(["False", "False", "False"], [Update(), Update(address: "no address"), Update(isWeb: false)]);
        AssetsBundleManager.ForceReplaceBundleFromStreamingAssets();
        Assert.Equal(Old, Stored("a"));
    }

    [Fact]
    public void A_manifest_near_its_bounds_is_read_and_compared_by_a_worker_while_the_frames_go_on()
    {
        // Four characters are left for the index, so that each generated path has exactly the
        // greatest length allowed. The last index, 9999, just fits.
        var longest = new string('n', AssetsBundleManifest.LongestPath - Key("").Length - 4);
        Offer(ManifestKey, Manifest(AssetsBundleManifest.MostEntries, index => Key(index == 0 ? "held" : $"{longest}{index:D4}")));
        KeepOld("held");
        using var release = new ManualResetEventSlim();
        var comparer = 0;
        // Holds the thread that compares at its read of the one local file. The wait is bounded,
        // so a failed assertion cannot block that thread for good.
        WatchedFiles.On(Game.Host).BeforeRead = path =>
        {
            if (!path.EndsWith(Key("held"), StringComparison.Ordinal))
                return;

            comparer = Environment.CurrentManagedThreadId;
            release.Wait(TimeSpan.FromSeconds(10));
        };

        StartUpdate();
        Game.Await(() => comparer != 0);
        Game.Step(frames: 3);
        Assert.Empty(Events);
        Assert.NotEqual(Environment.CurrentManagedThreadId, comparer);

        release.Set();
        // Only the manifest is on offer, so the first file fails. The count shows that the full
        // number of entries was accepted.
        Assert.Equal($"{AssetsBundleManifest.MostEntries} files, begin 0, end 0 failed, False", AwaitFinish());
    }

    [Theory]
    [InlineData("entries", true, "more than 10000 entries")]
    [InlineData("entries", false, "more than 10000 entries")]
    [InlineData("path", true, "longer than 200 characters")]
    [InlineData("path", false, "longer than 200 characters")]
    [InlineData("bytes", true, "longer than 4194304 bytes")]
    [InlineData("bytes", false, "more than the 4194304 that one may have")]
    public void A_manifest_over_a_bound_fails_the_update_and_costs_nothing(string bound, bool isWeb, string reason)
    {
        // One entry too many, a path one character too long, or a sound manifest followed by as
        // many zero bytes as a whole text may have.
        var text = bound switch
        {
            "entries" => Manifest(AssetsBundleManifest.MostEntries + 1, index => Key($"{index}")),
            "path" => Manifest(1, _ => Key(new string('n', AssetsBundleManifest.LongestPath - Key("").Length + 1))),
            _ => [.. Manifest(1, _ => Key("a")), .. new byte[AssetsBundleManifest.LargestText]],
        };
        Offer(ManifestKey, text);
        KeepOld("a");

        Assert.Equal("False", Update(isWeb));
        Assert.Contains(Game.Errors, error => error.StartsWith("AssetsBundleUpdater: The manifest", StringComparison.Ordinal)
            && error.Contains(reason, StringComparison.Ordinal));
        Assert.Equal(Old, Stored("a"));
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("../escaped")]
    [InlineData("/AssetsBundle/escaped")]
    [InlineData("C:/escaped")]
    [InlineData("AssetsBundle/../prefs.json")]
    [InlineData(@"AssetsBundle/..\prefs.json")]
    [InlineData("AssetsBundleX/escaped")]
    [InlineData("AssetsBundle/a\0b")]
    public void A_manifest_with_a_hostile_path_is_refused_before_any_file_is_touched(string path)
    {
        Publish(Key("a"), New);
        List(path, CryptUtils.Md5(New));
        KeepOld("a");

        Assert.Equal(["False", "False"], [Update(), Update(isWeb: false)]);
        AssetsBundleManager.ForceReplaceBundleFromStreamingAssets();
        // Two updates and the forced replacement are refused once each. The one request is for the
        // manifest, so not even the sound file "a" was asked for.
        Assert.Equal(3, Game.Errors.Count(error => error.Contains("is refused", StringComparison.Ordinal)));
        Assert.Single(Server.Requests);
        Assert.Equal(Old, Stored("a"));
    }

    [Fact]
    public void Forced_replacement_leaves_just_the_shipped_files_that_are_sound()
    {
        // The pack of "a" is cut short and "b" has no file, yet neither keeps "c" from being put
        // in place.
        Publish(Key("a"), New, Packed(New)[..200]);
        List(Key("b"), "0");
        Publish(Key("c"), New, Packed(New));
        KeepOld("unlisted");
        Ship();

        AssetsBundleManager.ForceReplaceBundleFromStreamingAssets();
        Assert.Equal(["c"], LocalFiles);
        Assert.Equal(New, Stored("c"));
        Assert.True(Directory.Exists(Local("AssetsBundle/Scene")));
    }

    [Fact]
    public void A_single_shipped_file_is_copied_only_within_the_games_folders()
    {
        Offer("note", New);
        Ship();
        var updater = SceneObject.Create("Updater").Add<AssetsBundleUpdater>();

        // The first call climbs out through its source and the second through its destination. The
        // third succeeds with plain names, so the refusals were not due to a missing file.
        Assert.False(updater.CopyStreamingAssetsToPersistent("../streaming/note", "copy"));
        Assert.False(updater.CopyStreamingAssetsToPersistent("note", "../copy"));
        Assert.True(updater.CopyStreamingAssetsToPersistent("note", "copy"));
        Assert.Equal(New, File.ReadAllBytes(Local("copy")));
    }

    /// <summary>A manifest of this many entries, each of them new.</summary>
    private static byte[] Manifest(int entries, Func<int, string> key) => Bytes(
        $"[{string.Join(',', Enumerable.Range(0, entries).Select(index =>
            $$"""{"path":"{{key(index)}}","size":"1","hash":"{{CryptUtils.Md5(New)}}"}"""))}]");

    private static void KeepOld(string name) => App.Host.Files.Write(Local(Key(name)), Old);

    private static byte[] Stored(string name) => File.ReadAllBytes(Local(Key(name)));
}
