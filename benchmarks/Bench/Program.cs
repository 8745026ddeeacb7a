using Everfray.Bench;

Benchmark[] benchmarks =
[
    new("speed", "headless", HeadlessSpeed.Run),
];

if (args.FirstOrDefault(name => !benchmarks.Any(benchmark => benchmark.IsCalled(name))) is { } unknown)
{
    var names = benchmarks.SelectMany(benchmark => new[] { benchmark.Half, benchmark.Name }).Distinct();
    Console.Error.WriteLine($"bench: \"{unknown}\" is none of {string.Join(", ", names)}.");
    return 1;
}

foreach (var benchmark in benchmarks.Where(benchmark => args.Length == 0 || args.Any(benchmark.IsCalled)))
    benchmark.Run();
return 0;
