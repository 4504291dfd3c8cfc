/*
 * Checks the digests, checksums, ciphers and LZMA files of CryptUtils against known values and
 * against the xz tool, which must be installed along with sh and mkfifo. Each test works in its
 * own temporary folder with the paths Plain, Packed and Unpacked, and Dispose deletes the folder.
 * WritePlain makes the input and Xz runs the tool on a file in place. Several tests list the
 * folder afterwards, because a failed call must leave no output behind. The asynchronous jobs need
 * a headless game, whose frames deliver their answers.
 */
using System.Diagnostics;
using System.Security.Cryptography;

namespace Quibo.Tests.Frame;

public sealed class CryptUtilsTests : IDisposable
{
    private const string Md5OfAbc = "900150983CD24FB0D6963F7D28E17F72";

    private readonly string _folder = Directory.CreateTempSubdirectory("quibo-crypt-").FullName;

    private string Plain => Path.Combine(_folder, "plain");

    /// <summary>
    /// The suffix matters to xz, which removes .lzma when it unpacks and adds it when it packs.
    /// </summary>
    private string Packed => Path.Combine(_folder, "packed.lzma");

    private string Unpacked => Path.Combine(_folder, "unpacked");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Digests_and_checksums_are_the_standard_ones()
    {
        File.WriteAllText(Plain, "abc");
        Assert.Equal((Md5OfAbc, Md5OfAbc), (CryptUtils.Md5("abc"), CryptUtils.Md5FromFile(Plain)));
        // The usual check value of CRC-32 has its top bit set, so it fits an int only through an
        // unchecked cast, as a negative number.
        Assert.Equal(unchecked((int)0xCBF43926), CryptUtils.CRC32("123456789"));
        Assert.Equal(("wkEkNQ==", "AAAAAA=="), (CryptUtils.CRC32Base64FromFile(Plain), CryptUtils.CRC32Base64("")));
    }

    [Theory]
    [InlineData("C", "0123456789abcdef", "12345678")]
    [InlineData("1", "0123456789abcdefghijklmn", "12345678")]
    [InlineData("T", "0123456789abcdefghijklmnopqrstuv", "1234567890123456")]
    public void Ciphers_give_the_text_back_and_refuse_a_wrong_key_length(string type, string key, string iv)
    {
        var secret = CryptUtils.Encrypt("cut 关卡", key, iv, type);
        // Replacing the first character keeps the key's length valid, so a different result shows
        // that the key is really used.
        Assert.NotEqual(secret, CryptUtils.Encrypt("cut 关卡", "x" + key[1..], iv, type));
        Assert.Equal("cut 关卡", CryptUtils.Decrypt(secret, key, iv, type));
        var refusal = Record.Exception(() => CryptUtils.Encrypt("cut", key + "x", iv, type));
        // Either type will do, because a wrong length may be refused by the cipher itself or by a
        // check of the arguments.
        Assert.True(refusal is CryptographicException or ArgumentException);
    }

    [Fact]
    public void Other_cipher_types_pass_the_text_or_nothing()
    {
        // Type N hands the text back as it is and 9 gives the empty text, while the lowercase c
        // below throws instead of doing either.
        Assert.Equal(("cut", ""), (CryptUtils.Encrypt("cut", "", "", "N"), CryptUtils.Decrypt("cut", "", "", "9")));
        Assert.Throws<ArgumentException>(() => CryptUtils.Encrypt("cut", "", "", "c"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(300_000)]
    public void LZMA_files_are_read_by_us_and_by_xz_and_theirs_by_us(int length)
    {
        var bytes = WritePlain(length);
        CryptUtils.CompressFileLZMA(Plain, Packed);
        // The header has 13 bytes: one for the coder's properties, four for the dictionary size
        // with the lowest first, here 4 MiB, and eight for the unpacked length.
        Assert.Equal([0x5D, 0, 0, 0x40, 0, .. BitConverter.GetBytes((long)length)], File.ReadAllBytes(Packed)[..13]);
        Assert.Equal((true, false), (CryptUtils.IsLZMACompressFile(Packed), CryptUtils.IsLZMACompressFile(Plain)));
        CryptUtils.DecompressFileLZMA(Packed, Unpacked);
        Assert.Equal(bytes, File.ReadAllBytes(Unpacked));

        // Both runs replace their input: packed.lzma by packed, and back.
        Xz("--decompress", Packed);
        Assert.Equal(bytes, File.ReadAllBytes(Path.ChangeExtension(Packed, null)));
        Xz("--compress", Path.ChangeExtension(Packed, null));
        // The earlier output goes first, so that the last comparison cannot pass on old bytes.
        File.Delete(Unpacked);
        CryptUtils.DecompressFileLZMA(Packed, Unpacked);
        Assert.Equal(bytes, File.ReadAllBytes(Unpacked));
    }

    [Fact]
    public void A_damaged_LZMA_file_is_refused_and_leaves_no_output()
    {
        WritePlain(20_000);
        CryptUtils.CompressFileLZMA(Plain, Packed);
        var good = File.ReadAllBytes(Packed);
        // In turn: an empty file, cuts inside the header, right after it, in the middle and 8
        // bytes before the end; then a properties byte out of range, a dictionary of almost 2 GiB,
        // an impossible length, and a body inverted after its first byte. That byte stays because
        // a decoder expects it to be zero, so the damage is met later.
        byte[][] damaged =
        [
            [], good[..9], good[..13], good[..(good.Length / 2)], good[..^8],
            [0xFF, .. good[1..]],
            [0x5D, 0xFF, 0xFF, 0xFF, 0x7F, .. good[5..]],
            [.. good[..5], .. BitConverter.GetBytes(long.MaxValue), .. good[13..]],
            [.. good[..14], .. good[14..].Select(each => (byte)~each)],
        ];

        Assert.All(damaged, bytes =>
        {
            File.WriteAllBytes(Packed, bytes);
            Assert.Throws<InvalidDataException>(() => CryptUtils.DecompressFileLZMA(Packed, Unpacked));
            // Checked after each case, so neither a half-written output nor a temporary file may
            // remain.
            Assert.Equal([Packed, Plain], Directory.GetFiles(_folder).Order());
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unpacking_stops_at_its_limit_whether_or_not_the_header_states_a_size(bool statesSize)
    {
        var length = WritePlain(100_000).Length;
        if (statesSize)
        {
            CryptUtils.CompressFileLZMA(Plain, Packed);
        }
        else
        {
            // The tool writes no length into the header, so the limit can be noticed only while
            // unpacking. It replaces plain by plain.lzma, which is why the length was taken
            // before.
            Xz("--compress", Plain);
            File.Move(Plain + ".lzma", Packed);
        }

        // The limit is inclusive: 99,999 refuses the 100,000 bytes and 100,000 lets them through.
        Assert.Throws<InvalidDataException>(() => CryptUtils.DecompressFileLZMA(Packed, Unpacked, sizeLimit: length - 1));
        Assert.Empty(Directory.GetFiles(_folder, "unpacked*"));
        CryptUtils.DecompressFileLZMA(Packed, Unpacked, sizeLimit: length);
        Assert.Equal(length, new FileInfo(Unpacked).Length);
    }

    // A bundle's file may have 256 MiB: read whole, each would take as much memory, and several at once more than a machine has.
    [Fact]
    public void Files_are_read_piece_by_piece_so_that_their_size_costs_no_memory()
    {
        const int Size = 16 << 20;
        // Random bytes do not shrink, so the packed file is about as large as the plain one and
        // reading either whole would far exceed the limit of a quarter.
        File.WriteAllBytes(Plain, RandomNumberGenerator.GetBytes(Size));
        // The shell takes the first argument after its script as $0 and the next as $1. Writing to
        // the standard output keeps the plain file for the readers, and -0 keeps the dictionary
        // small; the 4 MiB that CompressFileLZMA states would equal the whole allowance.
        using (var xz = Process.Start("sh", ["-c", "xz --format=lzma -0 --stdout \"$0\" > \"$1\"", Plain, Packed]))
            xz.WaitForExit();
        Action[] readers =
            [() => CryptUtils.Md5FromFile(Plain), () => CryptUtils.CRC32FromFile(Plain), () => CryptUtils.DecompressFileLZMA(Packed, Unpacked)];

        foreach (var read in readers)
        {
            // The counter covers this thread alone, so the readers have to do their work on the
            // calling thread to be measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            read();
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Size / 4);
        }

        Assert.Equal(File.ReadAllBytes(Plain), File.ReadAllBytes(Unpacked));
    }

    [Fact]
    public void A_file_larger_than_a_bundle_can_hold_is_refused_unread()
    {
        using (var file = File.Create(Plain))
            file.SetLength((256 << 20) + 1);
        Action[] readers = [() => CryptUtils.Md5FromFile(Plain), () => CryptUtils.CRC32FromFile(Plain), () => CryptUtils.CompressFileLZMA(Plain, Packed)];

        Assert.All(readers, read => Assert.Equal(
            $"{Plain} is larger than 256 MiB, the most that it can hold.", Assert.Throws<UnfitFileException>(read).Message));
    }

    // A pipe that is opened waits for a writer: without the mend the test would wait for ever.
    [Fact]
    public async Task A_pipe_is_refused_unread_by_every_reader_of_a_file()
    {
        await Process.Start("mkfifo", [Plain]).WaitForExitAsync();
        Action[] readers =
        [
            () => CryptUtils.Md5FromFile(Plain), () => CryptUtils.CRC32FromFile(Plain), () => CryptUtils.IsLZMACompressFile(Plain),
            () => CryptUtils.CompressFileLZMA(Plain, Packed), () => CryptUtils.DecompressFileLZMA(Plain, Unpacked),
        ];

        foreach (var read in readers)
        {
            // A reader that blocks on the pipe ends in a TimeoutException after 30 seconds, which
            // the type check below turns into a failure.
            var refusal = await Record.ExceptionAsync(() => Task.Run(read).WaitAsync(TimeSpan.FromSeconds(30)));
            Assert.Equal($"{Plain} is a pipe, not a file.", Assert.IsType<UnfitFileException>(refusal).Message);
        }

        Assert.Equal([Plain], Directory.GetFiles(_folder));
    }

    [Fact]
    public void Each_MD5_job_answers_its_own_digest_and_a_failed_one_the_empty_text()
    {
        using var game = HeadlessGame.Empty();
        byte[][] inputs = ["abc"u8.ToArray(), null!, new byte[1_000_000]];
        var digests = new Dictionary<int, string>();
        foreach (var (job, bytes) in inputs.Index())
            CryptUtils.Md5Asyn(bytes, digest => digests.Add(job, digest));
        game.Await(() => digests.Count == inputs.Length);

        Assert.Equal((Md5OfAbc, "", CryptUtils.Md5(inputs[2])), (digests[0], digests[1], digests[2]));
        Assert.Single(game.Errors);
        Assert.Null(Scene.Find("__MD5Thread__"));
    }

    [Fact]
    public void A_job_begun_with_no_thread_to_be_had_runs_on_a_shared_one()
    {
        using var game = HeadlessGame.Empty();
        var digest = "";
        CryptUtils.Md5Asyn("abc"u8.ToArray(), answer => digest = answer);
        // The shortage lasts for this one step, so the job must try to start its thread during the
        // frame and not in the call above.
        using (new NoFreeFiles())
            game.Step();
        game.Await(() => digest.Length > 0);

        Assert.Equal(Md5OfAbc, digest);
        Assert.True(game.Logged("MD5Thread runs on a shared thread"));
    }

    [Fact]
    public void An_LZMA_job_answers_its_key_whether_it_worked_or_not()
    {
        using var game = HeadlessGame.Empty();
        WritePlain(1000);
        var keys = new List<string>();
        CryptUtils.CompressFileLZMAAsyn(Plain, Packed, "good", keys.Add);
        CryptUtils.DecompressFileLZMAAsyn(Plain, Unpacked, "bad", keys.Add);
        game.Await(() => keys.Count == 2);

        // The jobs run side by side, so the keys are sorted before they are compared. The bad one
        // unpacks a file that was never packed and must still answer, with one error and no
        // output.
        Assert.Equal(["bad", "good"], keys.Order());
        Assert.Equal([Packed, Plain], Directory.GetFiles(_folder).Order());
        Assert.Contains("is damaged", Assert.Single(game.Errors), StringComparison.Ordinal);
    }

    private static void Xz(string mode, string file)
    {
        using var xz = Process.Start("xz", ["--format=lzma", mode, file]);
        xz.WaitForExit();
        Assert.Equal(0, xz.ExitCode);
    }

    /// <summary>
    /// The length is also the seed, so a length gives the same bytes in every run. They are drawn
    /// from twelve given ones, which leaves the packer something to shrink.
    /// </summary>
    private byte[] WritePlain(int length)
    {
        var bytes = new Random(length).GetItems("equal shares"u8, length);
        File.WriteAllBytes(Plain, bytes);
        return bytes;
    }
}
