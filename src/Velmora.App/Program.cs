using Velmora.App;
using Velmora.Engine.Hosting;

HostOptions options;
BotSwitch? bot;
ReplaySwitch? replay;
try
{
    var rest = args.ToList();
    bot = BotSwitch.Extract(rest);
    replay = ReplaySwitch.Extract(rest);
    options = CommandLine.Parse(rest);
}
catch (HelpRequestedException)
{
    Console.Out.WriteLine(CommandLine.kUsage);
    return 0;
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(CommandLine.kUsage);
    return 2;
}

if (!options.Headless && DisplayCheck.WhyNoDisplay() is { } why)
{
    Console.Error.WriteLine(why);
    return 3;
}

return AppRunner.Run(options, Console.Error, bot, replay);
