/*
 * Turns the arguments into one run and its exit code. Switches handled elsewhere are first removed
 * from a copy of the list, because CommandLine.Parse refuses a flag it does not know.
 */
using Velmora.App;
using Velmora.Engine.Hosting;

HostOptions options;
BotSwitch? bot;
ReplaySwitch? replay;
try
{
    var rest = args.ToList();
    if (rest.Remove(BotJobs.kParentFlag)) BotJobs.StopWithParent();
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

if (bot is { Jobs: > 1 })
{
    if (!options.Headless)
    {
        Console.Error.WriteLine("--bot-jobs plays headless: add --headless");
        return 2;
    }
    return BotJobs.Run(args, bot, options.DataDir, Console.Error);
}

// A headless run skips the display check; otherwise a reason returned here ends the run with code
// 3.
if (!options.Headless && DisplayCheck.WhyNoDisplay() is { } why)
{
    Console.Error.WriteLine(why);
    return 3;
}

return AppRunner.Run(options, Console.Error, bot, replay);
