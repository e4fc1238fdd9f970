namespace Plindar.Tools;

/// <summary>
/// What a process holds in memory by kind, as the system counts it: its own pages, which the heaps and the pictures
/// fill, apart from the pages of files that it maps, its code and that of the runtime, which other processes share.
/// </summary>
internal readonly record struct ProcessMemory(long Resident, long Own, long Files)
{
    /// <summary>Of a process by its id; of this one when none is given.</summary>
    public static ProcessMemory Of(int? process = null)
    {
        var status = File.ReadAllLines($"/proc/{process?.ToString() ?? "self"}/status");
        long Kilobytes(string field) =>
            status
                .Where(line => line.StartsWith(field + ":", StringComparison.Ordinal))
                .Select(line => long.Parse(line[(field.Length + 1)..].Trim().Split(' ')[0]) * 1024)
                .DefaultIfEmpty(0)
                .First();
        return new(Kilobytes("VmRSS"), Kilobytes("RssAnon"), Kilobytes("RssFile") + Kilobytes("RssShmem"));
    }

    /// <summary>The unit in which the benchmarks print memory, of 1024 × 1024 bytes.</summary>
    public const string Unit = "MiB";

    /// <summary>
    /// The most that the game may hold at any moment, backend included, in <see cref="Unit"/>: 280 MB of a million bytes
    /// each, which is 267.0 MiB.
    /// </summary>
    public static readonly double MostForTheGame = Math.Round(Megabytes(280_000_000), 1);

    /// <summary>The bytes in <see cref="Unit"/>.</summary>
    public static double Megabytes(long bytes) => bytes / 1048576.0;
}
