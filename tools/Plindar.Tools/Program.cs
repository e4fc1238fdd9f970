using Plindar.Tools;

return args switch
{
    ["bench", .. var names] => Benchmark.RunAll(names),
    ["soak", var count] => Soak.Run(int.Parse(count), firstSeed: 1),
    ["soak", var count, var firstSeed] => Soak.Run(int.Parse(count), int.Parse(firstSeed)),
    [StartingUp.BareCommand] => StartingUp.ShowBareWindow(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: Plindar.Tools bench [NAME...] | soak COUNT [FIRST-SEED]");
    return 2;
}
