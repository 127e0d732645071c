// Benchmarks: run with `dotnet run -c Release --project bench/Velmora.Bench [-- --quick]`.
Console.WriteLine("Velmora benchmarks: none registered yet.");
