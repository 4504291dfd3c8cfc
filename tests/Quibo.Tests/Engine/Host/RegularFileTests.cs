namespace Quibo.Tests.Engine.Host;

public sealed class RegularFileTests
{
    // A regular file whose length the system gives as 0, and which holds its text only as it is read: the same as one that
    // grows after it was measured.
    private const string LongerThanItsLength = "/proc/self/status";

    [Fact]
    public void A_file_that_holds_more_than_it_measured_is_refused_as_one_that_grew()
    {
        Assert.Equal(0, new FileInfo(LongerThanItsLength).Length);

        var refusal = Assert.Throws<UnfitFileException>(() => RegularFile.Read(LongerThanItsLength, mostBytes: 1 << 20));
        Assert.Equal("a file that grew while it was read", refusal.What);
    }
}
