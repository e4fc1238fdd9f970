/*
 * Picks a tool by the first argument and how many follow, and exits with the code that the tool
 * returns.
 */
using Plindar.Tools;

// A count or seed that is not an integer throws in int.Parse instead of falling through to Usage.
return args switch
{
    ["bench", .. var names] => Benchmark.RunAll(names),
    [Benchmark.OneCommand, var name] => Benchmark.RunOne(name),
    ["soak", var count] => Soak.Run(int.Parse(count), firstSeed: 1),
    ["soak", var count, var firstSeed] => Soak.Run(int.Parse(count), int.Parse(firstSeed)),
    ["kills", var count] => Kills.Run(int.Parse(count), seed: 1),
    ["kills", var count, var seed] => Kills.Run(int.Parse(count), int.Parse(seed)),
    ["pvp"] => Pvp.Run(isCheck: false),
    ["pvp", "check"] => Pvp.Run(isCheck: true),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        "Usage: Plindar.Tools bench [NAME...] | soak COUNT [FIRST-SEED] | kills COUNT [SEED] | pvp [check]"
    );
    // Tells a mistyped command from a failed pvp run, which returns 1.
    return 2;
}
