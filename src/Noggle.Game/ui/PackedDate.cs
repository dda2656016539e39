namespace Noggle.Game;

/// <summary>
/// A local date-time packed into one signed 64-bit number, the form the gift's "lastGiftTime" is
/// stored in: bits 0–61 hold the instant as 100 ns ticks since 0001-01-01 UTC (2^62 added when
/// that would be negative), bits 62–63 hold the kind, 2 for local time, so the number is negative.
/// </summary>
public static class PackedDate
{
    const long TicksCeiling = 1L << 62;
    const long TicksMask = TicksCeiling - 1;
    const long LocalKind = unchecked((long)0x8000_0000_0000_0000UL);

    /// <summary>Packs a local date-time of a time zone (its kind is not looked at).</summary>
    public static long Pack(DateTime local, TimeZoneInfo zone)
    {
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        long ticks = wall.Ticks - zone.GetUtcOffset(wall).Ticks;
        if (ticks < 0) ticks += TicksCeiling;
        return ticks | LocalKind;
    }

    /// <summary>Unpacks to the local date-time of a time zone; false when the number names no date.</summary>
    public static bool TryUnpack(long packed, TimeZoneInfo zone, out DateTime local)
    {
        local = default;
        long ticks = packed & TicksMask;
        if (ticks > TicksCeiling - TimeSpan.TicksPerDay) ticks -= TicksCeiling;
        if (ticks > DateTime.MaxValue.Ticks) return false;

        long offset = ticks < 0
            ? zone.GetUtcOffset(DateTime.MinValue).Ticks
            : zone.GetUtcOffset(new DateTime(ticks, DateTimeKind.Utc)).Ticks;
        ticks += offset;
        if (ticks < 0) ticks += TimeSpan.TicksPerDay;
        if (ticks > DateTime.MaxValue.Ticks) return false;

        local = new DateTime(ticks, zone.Equals(TimeZoneInfo.Local) ? DateTimeKind.Local : DateTimeKind.Unspecified);
        return true;
    }
}
