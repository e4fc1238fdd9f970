using System.Reflection;

namespace Plindar.Engine;

/// <summary>Everything that a run takes from the outside world.</summary>
public sealed record RunOptions
{
    /// <summary>The writable folder for saves, caches and logs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder of the baked content.</summary>
    public string ContentFolder { get; init; } = Assets.DefaultContentFolder;

    /// <summary>The assemblies whose marked builders are the run's scenes and templates.</summary>
    public IReadOnlyList<Assembly> Layouts { get; init; } = [];

    /// <summary>The seed of <see cref="Chance"/>; a test gives one to play the same game again.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The wall clock of <see cref="Clock.Now"/>; a test moves its own.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Carries the web requests. None means the real network.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Plays the sounds. None means silence.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>Opens links and shows notifications. None drops them.</summary>
    public IDesktop? Desktop { get; init; }

    /// <summary>The player's locale, such as "de-DE". It may be empty.</summary>
    public string Locale { get; init; } = "en-US";

    /// <summary>Receives each line of the log, diagnostics included.</summary>
    public Action<string>? Log { get; init; }
}
