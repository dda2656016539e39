/*
 * Holds PackedDate.Pack and TryUnpack to the 64-bit local form of DateTime.ToBinary and
 * FromBinary. The runtime works with the machine's own zone, so the comparisons use
 * TimeZoneInfo.Local, while the wrap test uses a made-up zone and checks the bits directly.
 */
namespace Noggle.Game.Tests;

public class PackedDateTests
{
    /// <summary>
    /// The last row stops a day short of the calendar's end, so adding up to 14 hours to reach UTC
    /// still gives a valid date.
    /// </summary>
    public static TheoryData<DateTime> Moments => new()
    {
        new DateTime(2026, 3, 14, 10, 0, 0),
        new DateTime(2026, 7, 1, 23, 59, 59, 999),
        new DateTime(1999, 12, 31, 12, 0, 0),
        new DateTime(9999, 12, 30, 0, 0, 0),
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void PacksAndUnpacksExactlyAsTheRuntimeBinaryFormOfALocalTime(DateTime wall)
    {
        var local = DateTime.SpecifyKind(wall, DateTimeKind.Local);
        long packed = PackedDate.Pack(wall, TimeZoneInfo.Local);
        Assert.Equal(local.ToBinary(), packed);
        Assert.True(packed < 0);   // the local kind sets the top bit
        Assert.True(PackedDate.TryUnpack(packed, TimeZoneInfo.Local, out var back));
        Assert.Equal(DateTime.FromBinary(packed), back);
        Assert.Equal(local, back);
    }

    [Fact]
    public void ATimeBeforeTheUtcStartWrapsAroundAndComesBack()
    {
        // 01:00 on the first day at UTC+3 is two hours before tick zero, so the low 62 bits hold
        // 2^62 minus two hours of ticks.
        var east = TimeZoneInfo.CreateCustomTimeZone("Test+3", TimeSpan.FromHours(3), "Test+3", "Test+3");
        var early = new DateTime(1, 1, 1, 1, 0, 0);
        long packed = PackedDate.Pack(early, east);
        long ticks = packed & ((1L << 62) - 1);
        Assert.Equal((1L << 62) - TimeSpan.FromHours(2).Ticks, ticks);
        Assert.True(PackedDate.TryUnpack(packed, east, out var back));
        Assert.Equal(early, back);
    }

    [Theory]
    [InlineData(long.MaxValue, true)]                            // just below the wrap: the first day
    [InlineData(-1L, true)]
    [InlineData(0x3FFF_0000_0000_0000L, false)]                  // past the last date
    [InlineData(unchecked((long)0xB000_0000_0000_0000UL), false)]
    public void NumbersAtTheEdgesAreReadAsTheRuntimeReadsThem(long packed, bool readable)
    {
        // Setting the top bit turns long.MaxValue into -1, so the first two rows test the same
        // number.
        var local = packed | unchecked((long)0x8000_0000_0000_0000UL);
        Assert.Equal(readable, PackedDate.TryUnpack(local, TimeZoneInfo.Local, out var date));
        if (readable) Assert.Equal(DateTime.FromBinary(local), date);
        else Assert.ThrowsAny<ArgumentException>(() => DateTime.FromBinary(local));
    }
}
