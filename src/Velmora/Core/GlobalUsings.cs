// The game's central clock shares its name with System.Threading.Timer; the alias settles it project-wide.
global using Timer = Velmora.Core.Timing.Timer;
