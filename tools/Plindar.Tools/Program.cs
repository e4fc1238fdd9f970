using Plindar.Tools;

return args switch
{
    ["bench", .. var names] => Benchmark.RunAll(names),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: Plindar.Tools bench [NAME...]");
    return 2;
}
