using System.Reflection;

namespace Plindar.Engine;

/// <summary>Everything that a run takes from the outside world.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Assets.DefaultContentFolder;

    /// <summary>The assemblies whose marked builders are the run's scenes and templates.</summary>
    public IReadOnlyList<Assembly> Layouts { get; init; } = [];

    public int Seed { get; init; } = Environment.TickCount;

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
