using Velmora.ContentHost;

// Runs the content host by hand: dotnet run --project tools/Velmora.ContentHost -- --folder content/Host --port 8080
string? folder = null;
int port = 0;
for (int i = 0; i < args.Length - 1; i++)
{
    if (args[i] == "--folder") folder = args[i + 1];
    if (args[i] == "--port" && !int.TryParse(args[i + 1], out port))
    {
        Console.Error.WriteLine("--port needs a number");
        return 2;
    }
}

using var host = new ContentHostServer(folder, port).Start();
Console.Out.WriteLine($"Serving {folder ?? "(memory)"} at {host.BaseAddress} - press Enter to stop");
Console.In.ReadLine();
return 0;
