namespace Plindar.Server;

/// <summary>What a <see cref="Backend"/> listens on and where it keeps its files.</summary>
public sealed record BackendOptions
{
    /// <summary>The folder of the database; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The baked content: <c>gameinfo.zip</c>, <c>bundles.json</c> and <c>bundles/</c>.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The addresses to listen on. With none, a free loopback port is taken.</summary>
    public IReadOnlyList<string> Urls { get; init; } = [];

    /// <summary>Lets its bearer fetch, replace and delete any player's data. While unset, nobody may.</summary>
    public string? OperatorToken { get; init; }

    /// <summary>
    /// Whether a database that has been damaged on disk is set aside for a new one, so that the server still starts.
    /// That suits the backend inside the game, whose own saves fill it again; a shared server had better not start.
    /// </summary>
    public bool RenewsDamagedDatabase { get; init; }

    /// <summary>Whether a new database starts with the sample players of the content folder, for friends to visit.</summary>
    public bool AddsSamplePlayers { get; init; } = true;

    /// <summary>Hears what the server refused and why, such as a stranger's relay socket.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Hears of every request that failed through a fault of the server's own.</summary>
    public Action<Exception>? ReportError { get; init; }

    /// <summary>How long a relay socket may stay silent, its pings unanswered, before it is let go; tests shorten it.</summary>
    internal TimeSpan RelayPatience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How long a relay socket that fell behind has to take its goodbye before it is cut off.</summary>
    internal TimeSpan RelayGoodbyePatience { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>The clock of the matches and of the players' rates; tests move it on.</summary>
    internal TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The length of the database's log that sends it back to its start; tests shorten it.</summary>
    internal long MaxLogBytes { get; init; } = LogFolding.DefaultMaxLogBytes;
}
