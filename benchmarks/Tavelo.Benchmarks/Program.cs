using Tavelo.Benchmarks;

// Run with -c Release. Each figure stands beside its floor from the same run; a few are measured in processes of their own.
switch (args)
{
    case [Launches.BareMode]:
        Launches.RunBare();
        return 0;
    case [Memory.Mode]:
        Memory.Run();
        return 0;
}

var users = args is [var count] && int.TryParse(count, out var given) ? given : 10_000;
var table = new Table();

// The window's frames need a screen that holds twice the phone's size.
using (var display = new Display(new SKSizeI(Rig.PhoneSize.Width * 2 + 40, Rig.PhoneSize.Height * 2 + 40)))
{
    display.Adopt();
    Frames.Measure(table);
}

Launches.Measure(table);
StillScreens.Measure(table);
Timekeeping.Measure(table);
Memory.Measure(table);
VirtualUsers.Measure(table, users);

Console.WriteLine($"Tavelo, {Environment.ProcessorCount} processors, {DateTime.UtcNow:yyyy-MM-dd}");
table.Print(Console.Out);
Console.WriteLine(table.Shortfalls == 0 ? "Every figure keeps its limit." : $"{table.Shortfalls} figures fall short.");
return table.Shortfalls == 0 ? 0 : 1;
